using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace Kestrovar.Desktop;

/// <summary>The sheets as textures with premultiplied colours and mipmaps, each loaded when it is first drawn.</summary>
sealed class SheetTextures : IDisposable
{
    readonly GraphicsDevice _device;
    readonly Dictionary<Sheet, Texture2D> _textures = [];
    readonly Texture2D _white;

    public SheetTextures(GraphicsDevice device)
    {
        _device = device;
        _white = new(device, 1, 1);
        _white.SetData([uint.MaxValue]);
    }

    /// <summary>Plain white for no sheet.</summary>
    public Texture2D For(Sheet? sheet)
    {
        if (sheet is null)
            return _white;
        if (!_textures.TryGetValue(sheet, out var texture))
            _textures[sheet] = texture = Load(sheet.ImageFile);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values.Append(_white))
            texture.Dispose();
    }

    Texture2D Load(string file)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
        var (texels, width, height) = (image.Data, image.Width, image.Height);
        Premultiply(texels);

        var texture = new Texture2D(_device, width, height, mipmap: true, SurfaceFormat.Color);
        for (int level = 0; level < texture.LevelCount; level++)
        {
            texture.SetData(level, null, texels, 0, width * height * 4);
            Halve(texels, ref width, ref height);
        }
        return texture;
    }

    static void Premultiply(Span<byte> texels)
    {
        for (int i = 0; i < texels.Length; i += 4)
            for (int channel = 0; channel < 3; channel++)
                texels[i + channel] = (byte)((texels[i + channel] * texels[i + 3] + 127) / 255);
    }

    /// <summary>Averages each two-by-two square, in place.</summary>
    static void Halve(Span<byte> texels, ref int width, ref int height)
    {
        int stride = width * 4;
        int right = width > 1 ? 4 : 0;
        int below = height > 1 ? stride : 0;
        (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0, to = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                for (int from = y * 2 * stride + x * 8, end = from + 4; from < end; from++)
                    texels[to++] = (byte)((texels[from] + texels[from + right] + texels[from + below] + texels[from + below + right] + 2) / 4);
    }
}
