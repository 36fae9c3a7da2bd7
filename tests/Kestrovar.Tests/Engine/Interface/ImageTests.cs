/*
 * Draws images on a canvas and checks the vertices and the clip: a sliced picture by its area and
 * texture coordinates, a group and a mask by colour and clip.
 */
namespace Kestrovar.Tests;

/// <summary>Sliced pictures, masks and opacity groups.</summary>
public class ImageTests : InterfaceFixture
{
    [Theory]
    [InlineData(Fill.Horizontal, 600, 200, 1)]
    [InlineData(Fill.Horizontal, 20, 200, 1)]
    [InlineData(Fill.Horizontal, 600, 200, 0.3f)]
    [InlineData(Fill.Vertical, 600, 10, 0.5f)]
    [InlineData(Fill.Radial, 200, 200, 0.625f)]
    [InlineData(Fill.Radial, 200, 200, 1)]
    [InlineData(Fill.Radial, 200, 200, 0)]
    public void ASlicedPictureCoversJustItsShareOfAnyBox(Fill fill, float width, float height, float amount)
    {
        var picture = Resources.Picture("Ui/button_green");
        Panel(Page, "Image", width, height).Attach(new Image { Picture = picture, Fill = fill, FillAmount = amount });

        var vertices = Player.Draw().Vertices.ToArray();

        Assert.Equal(width * height * amount, vertices.Chunk(4).Sum(Area), 1f);
        Assert.All(vertices, vertex => Near.Equal(Vector2.Clamp(vertex.Uv, picture.Uv.Min, picture.Uv.Max), vertex.Uv));
    }

    [Fact]
    public void GroupsFadeAndMasksClipEverythingBelowThem()
    {
        var window = Panel(Page, "Window", 160, 160);
        window.Attach(new Mask());
        window.Attach(new OpacityGroup()).FadeTo(0.5f, 0.1f);
        Panel(window, "Inside", 800, 800).Attach(new Image { Color = Color.White.WithAlpha(0.5f) });
        Player.Pass(0.1);

        var list = Player.Draw();

        // The image's alpha 0.5 times the group's 0.5 is 0.25. The clip ends at half the window,
        // 80 pixels or one unit, though the image reaches 400.
        Assert.Equal(0.25f, list.Vertices[0].Color.A);
        Near.Equal(Vector2.One, list.Commands[0].Clip.Max);
    }

    /// <summary>
    /// Half the cross product of the diagonals is the area even of a quad that is no rectangle. The
    /// scale is applied twice, to turn square units into square pixels.
    /// </summary>
    static float Area(Vertex[] quad) =>
        MathF.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2 *
        Screen.PixelsPerUnit * Screen.PixelsPerUnit;
}
