using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>Readies on spare cores, while the window opens, the code that the first picture would otherwise wait for:
/// the window's thread compiles whatever it runs for the first time.</summary>
static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The rasteriser, by drawing a few glyphs of every typeface.</summary>
    public static void Typefaces()
    {
        foreach (var typeface in Directory.GetFiles(Path.Combine(ResourceFolder.Shipped.Root, "Fonts"), "*.ttf"))
            GlyphAtlas.Rehearse(typeface);
    }

    /// <summary>The painter's own code and the window library's, which cannot run before the window is open.</summary>
    public static void Painting()
    {
        Type[] painting =
        [
            typeof(Painter), typeof(QuadBatch), typeof(SheetTextures), typeof(SheetImage), typeof(TextPainter),
            typeof(GlyphAtlas), typeof(GameWindow), typeof(WindowEvents), typeof(Letterbox), typeof(FramePacer),
            typeof(Game), typeof(GraphicsDeviceManager), typeof(GraphicsDevice), typeof(Texture), typeof(Texture2D),
            typeof(Effect), typeof(EffectPass), typeof(BasicEffect), typeof(SamplerState), typeof(BlendState),
            typeof(RasterizerState),
            // The library's own window and its calls into OpenGL are not public.
            .. new[] { "MonoGame.OpenGL.GL", "Microsoft.Xna.Framework.SdlGamePlatform", "Microsoft.Xna.Framework.SdlGameWindow" }
                .Select(typeof(Game).Assembly.GetType).OfType<Type>(),
        ];
        foreach (var method in painting.SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))))
        {
            if (method.IsAbstract || method.ContainsGenericParameters)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is ArgumentException or NotSupportedException)
            {
                // Compiled when it first runs, as without this.
            }
        }
    }
}
