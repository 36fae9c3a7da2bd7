using Kestrovar.ZPool;

namespace Kestrovar.UI;

/// <summary>A place for a picture that a screen chooses.</summary>
public sealed class XImage(Image image) : Component
{
    Vector2 _originalSize;

    public Image Graphic => image;

    /// <summary>An empty path clears the picture.</summary>
    public string? ImagePath
    {
        set
        {
            Show(string.IsNullOrEmpty(value) ? null : Assets.GetAsset<Picture>(value));
            if (image.Picture is null && !string.IsNullOrEmpty(value))
                Log.Error($"There is no picture \"{value}\".");
        }
    }

    public void SetSprite(Picture? sprite)
    {
        if (sprite is not null)
            Show(sprite);
    }

    public void SetColor(Color color) => image.Color = color;

    public void SetNativeSize() => image.SetNativeSize();

    /// <summary>Remembers the present size for <see cref="SetOriginalSize"/>.</summary>
    public void GetOriginalSize() => _originalSize = image.Rect.Size;

    public void SetOriginalSize() => image.Rect.Size = _originalSize;

    void Show(Picture? picture)
    {
        image.Picture = picture;
        // Without a picture an image would paint its whole rectangle.
        image.Enabled = picture is not null;
    }
}
