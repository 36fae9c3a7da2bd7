using Kestrovar.Data;
using Kestrovar.ZPool;
using static Kestrovar.Scenes.GameplayController;

namespace Kestrovar.Gameplay.Components;

/// <summary>The template of each shuriken in the table. Their pools outlive the scenes, so they are made once.</summary>
public sealed class ShurikenTemplates
{
    const float Radius = 0.28f;

    readonly BallTemplateMapper[] _all =
    [
        .. G.DataService.Shurikens
            .Where(shuriken => shuriken.Id != DojoItem.ComingSoonId)
            .Select(shuriken => new BallTemplateMapper(shuriken.Id, new(shuriken.Id, node => build(node, shuriken)))),
    ];

    public static IReadOnlyList<BallTemplateMapper> All => Runtime.Shared<ShurikenTemplates>()._all;

    /// <exception cref="InvalidOperationException">The shuriken has no template.</exception>
    public static Template For(string id) => All.First(entry => entry.BallId == id).Template;

    /// <summary>How far from its middle a shuriken of this kind hits.</summary>
    public static float RadiusOf(Shuriken shuriken) => Radius * scaleOf(shuriken);

    /// <summary>From three quarters of the picture at one pip of the dojo's size bar to a third more than it at ten.</summary>
    static float scaleOf(Shuriken shuriken) => 0.7f + 0.06f * shuriken.Size;

    static void build(Node node, Shuriken shuriken)
    {
        node.Tag = C.GameConfig.Tag.Ball;
        node.LocalScale = new(scaleOf(shuriken));
        node.Attach(new Poolable());
        node.Attach(new Sprite { Picture = Resources.Picture(shuriken.ImagePath) }.At(FieldDepth.Shurikens));
        node.Attach(new Trail(node.Attach(new Streak
        {
            Picture = Resources.Picture("Effects/trail"),
            Seconds = 0.1f,
            StartWidth = 1.5f * RadiusOf(shuriken),
            EndWidth = 0.4f * RadiusOf(shuriken),
            StartColor = Color.White.WithAlpha(0.85f),
            EndColor = Color.White.WithAlpha(0),
        }.At(FieldDepth.Trails))));

        var circle = node.Attach(new CircleShape(Radius) { IgnoredLayers = FieldLayers.Ninja });
        node.Attach(new Damage());
        node.Attach(new Ball { RigidBody = node.Attach(new Body(circle)) });
    }
}
