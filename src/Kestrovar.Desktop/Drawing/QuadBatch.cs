using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kestrovar.Desktop;

/// <summary>Collects quads in world space and sends them to the graphics card whenever the texture or the clip changes.</summary>
sealed class QuadBatch : IDisposable
{
    const int MaxQuads = 2048;

    readonly GraphicsDevice _device;
    readonly ScreenShape _screen;
    readonly BasicEffect _effect;
    readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuads * 4];
    readonly short[] _indices = new short[MaxQuads * 6];
    readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // The nearest mipmap, leaning to the sharper one: half the work of blending two, which a software renderer feels.
    readonly SamplerState _sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.4f,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    Texture2D? _texture;
    Box? _clip;
    int _count;

    public QuadBatch(GraphicsDevice device, ScreenShape screen)
    {
        _device = device;
        _screen = screen;
        _effect = new(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            Projection = Xna.Matrix.CreateOrthographic(screen.View.Width, screen.View.Height, -1, 1),
        };
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < _indices.Length; i++)
            _indices[i] = (short)(i / 6 * 4 + corners[i % 6]);
    }

    /// <summary>Maps the camera's view onto a part of the current render target.</summary>
    public void Begin(Viewport viewport)
    {
        _device.Viewport = viewport;
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _clipping;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.SamplerStates[0] = _sampler;
        _clip = null;
        ClipTo(_screen.View);
    }

    /// <summary>False when the box is empty, so that nothing can be seen.</summary>
    public bool ClipTo(Box clip)
    {
        if (clip != _clip)
        {
            Flush();
            _clip = clip;
            var (left, top) = ToPixel(new(clip.Min.X, clip.Max.Y));
            var (right, bottom) = ToPixel(new(clip.Max.X, clip.Min.Y));
            _device.ScissorRectangle = new(left, top, right - left, bottom - top);
        }
        return clip is { Width: > 0, Height: > 0 };
    }

    public void Add(Texture2D texture, ReadOnlySpan<Vertex> quads)
    {
        if (texture != _texture)
            Flush();
        _texture = texture;

        foreach (ref readonly var vertex in quads)
        {
            if (_count == _vertices.Length)
                Flush();

            // With premultiplied colours, light that covers nothing adds to what is behind it: one blend state serves both.
            var (r, g, b, a) = vertex.Color;
            a = Math.Clamp(a, 0, 1);
            _vertices[_count++] = new(
                new(vertex.Position.X, vertex.Position.Y, 0),
                new Xna.Color(r * a, g * a, b * a, a),
                new(vertex.Uv.X, vertex.Uv.Y));
        }
    }

    public void Add(Texture2D texture, Box box, Box uv, in Matrix3x2 toWorld, Color color) => Add(texture,
    [
        new(Vector2.Transform(box.Min, toWorld), new(uv.Min.X, uv.Max.Y), color),
        new(Vector2.Transform(new(box.Max.X, box.Min.Y), toWorld), uv.Max, color),
        new(Vector2.Transform(box.Max, toWorld), new(uv.Max.X, uv.Min.Y), color),
        new(Vector2.Transform(new(box.Min.X, box.Max.Y), toWorld), uv.Min, color),
    ]);

    /// <summary>Stretches a texture over the whole view.</summary>
    public void Fill(Texture2D texture)
    {
        Add(texture, _screen.View, new(Vector2.Zero, Vector2.One), Matrix3x2.Identity, Color.White);
        Flush();
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        // Making a texture in mid-frame binds it behind the device's back; clearing the slot forces a fresh binding.
        _device.Textures[0] = null;
        _device.Textures[0] = _texture;
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _count, _indices, 0, _count / 2);
        _count = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipping.Dispose();
        _sampler.Dispose();
    }

    (int X, int Y) ToPixel(Vector2 worldPoint)
    {
        var viewport = _device.Viewport;
        var share = Vector2.Clamp(_screen.FromWorld(worldPoint) / _screen.Size, Vector2.Zero, Vector2.One);
        var pixel = Vector2.Round(new Vector2(share.X * viewport.Width, (1 - share.Y) * viewport.Height));
        return (viewport.X + (int)pixel.X, viewport.Y + (int)pixel.Y);
    }
}
