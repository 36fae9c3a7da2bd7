/*
 * Checks the life of pooled copies: cloned from a template, given back through Destroy, and handed
 * out again. A headless engine is started for each test, because destruction and delays depend on
 * its frames. The template made by Pooled carries a listener that records each spawn and recycle.
 */
using Kestrovar.ZPool;

namespace Kestrovar.Tests;

/// <summary>Pooled copies of templates.</summary>
public sealed class PoolTests : IDisposable
{
    readonly Headless _engine = Headless.StartEngine();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheLastCopyReturnedIsReusedAndReturningItTwiceCountsOnce()
    {
        var template = Pooled(dontReparent: false);
        var (first, second) = (Assets.Clone(template), Assets.Clone(template, new Node("Field")));

        Assets.Destroy(first);
        Assets.Destroy(second);
        Assets.Destroy(second);
        // The copy was cloned into Field, yet returning it moves it under its pool and switches it
        // off.
        Assert.Equal(("ZPools/Star Pool/Star", false), (second.ToString(), second.Active));

        // The last one returned comes out first. Had the double return counted, the second copy
        // would come out twice.
        Assert.Equal([second, first], [Assets.Clone(template), Assets.Clone(template)]);
        Assert.DoesNotContain(Assets.Clone(template), new[] { first, second });
        Assert.True(second.Active);
        Assert.Equal(["spawn", "recycle", "spawn"], second.Require<Listener>().Heard);
    }

    [Fact]
    public void ASpareThatWasDestroyedWithItsSceneIsNotHandedOut()
    {
        // With DontReparent the spare stays under Field and is destroyed along with it, so the
        // pool must notice and supply a living copy.
        var template = Pooled(dontReparent: true);
        var field = new Node("Field");
        var spare = Assets.Clone(template, field);
        Assets.Destroy(spare);
        Assert.Same(field, spare.Parent);

        field.Destroy();
        _engine.Step();

        Assert.True(Assets.Clone(template).Exists);
    }

    [Fact]
    public void CopiesWithoutAPoolAreDestroyed()
    {
        var plain = Assets.Clone(new Template("Plain", _ => { }));
        // Copy goes round Assets.Clone, so this node has a Poolable but no pool to return to.
        var stray = Pooled(dontReparent: false).Copy();
        var late = new Node("Late") { Active = false };

        Assets.Destroy(plain);
        Assets.Destroy(stray);
        Assets.Destroy(late, delay: 1);
        // 0.9 is short of the delay of 1, and the further 0.2 passes it. The node is inactive, so
        // the delay must not depend on its being active.
        _engine.Pass(0.9);
        Assert.Equal([false, false, true], [plain.Exists, stray.Exists, late.Exists]);

        _engine.Pass(0.2);
        Assert.False(late.Exists);
    }

    [Fact]
    public void APathKeepsTheTypeItWasFirstAskedFor()
    {
        Assert.Null(Assets.GetAsset<Picture>("Ui/no_such_picture"));
        Assert.NotNull(Assets.GetAsset<Picture>("Ui/coin"));
        Assert.Throws<InvalidCastException>(() => Assets.GetAsset<string>("Ui/coin"));
    }

    static Template Pooled(bool dontReparent) => new("Star", node =>
    {
        node.Attach(new Poolable { DontReparent = dontReparent });
        node.Attach(new Listener());
    });

    sealed class Listener : Component, IPoolListener
    {
        public List<string> Heard { get; } = [];

        public void OnSpawn() => Heard.Add("spawn");

        public void OnRecycle() => Heard.Add("recycle");
    }
}
