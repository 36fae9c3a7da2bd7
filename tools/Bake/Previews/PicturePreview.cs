/*
 * Renders each SVG of a folder at the given scale and puts it on a contact sheet under its file
 * name.
 */
using SkiaSharp;

namespace Kestrovar.Bake;

/// <summary>Shows every picture of a folder, drawn from its source.</summary>
static class PicturePreview
{
    public static ContactSheet Draw(Workspace workspace, string folder, float scale)
    {
        var files = workspace.PicturesIn(folder);
        if (files.Length == 0)
            throw new InvalidDataException($"There are no pictures in {Path.Combine(workspace.Pictures, folder)}");

        var sheet = new ContactSheet();
        foreach (var picture in files.Select(file => new SvgPicture(file)))
        {
            using var bitmap = picture.Render(scale);
            // The image is not disposed of here, because the sheet draws it only when it is saved,
            // after this loop has ended.
            var image = SKImage.FromBitmap(bitmap);
            sheet.Add(picture.Name, image.Info.Rect, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        }
        return sheet;
    }
}
