using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>The mark of a block that has come close. Of all marked blocks the first to arrive shows the alert.</summary>
public sealed class DangerEffect : Component
{
    DangerAlert? _currentEffect;

    /// <summary>Oldest first.</summary>
    static List<DangerEffect> Instances => Runtime.Shared<List<DangerEffect>>();

    public static void ClearAllEffect()
    {
        Instances.ForEach(mark => mark.Remove());
        Instances.Clear();
    }

    /// <summary>Takes the place in the order that a block had before it merged into this one.</summary>
    public void SetEffectWhenBlockCombine(DangerEffect dangerEffect)
    {
        if (!Instances.Contains(dangerEffect))
            return;

        Instances.Remove(this);
        Instances[Instances.IndexOf(dangerEffect)] = this;
    }

    protected override void FirstFrame()
    {
        if (!Instances.Contains(this))
            Instances.Add(this);
        alertOldest();
    }

    protected override void Destroyed()
    {
        Instances.Remove(this);
        // An alert that has ended already may be back from its pool over another block.
        if (_currentEffect?.Node.Parent == Node)
            _currentEffect.DoDestroy();
        alertOldest();
    }

    // A block that left in this same frame, or whose screen is hidden, is passed over.
    static void alertOldest() => Instances.Find(mark => mark.IsLive)?.createEffect();

    void createEffect()
    {
        if (_currentEffect is not null)
            return;

        _currentEffect = Assets.Clone(DangerAlert.Template, Node).Require<DangerAlert>();
        _currentEffect.Node.LocalPosition = Vector2.UnitY;
        _currentEffect.Init();
        _currentEffect.SetTarget(Node.Require<IBattleObject>());
    }
}
