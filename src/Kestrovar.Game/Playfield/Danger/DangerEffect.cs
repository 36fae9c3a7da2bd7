using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>The mark of a block that has come close. Of all marked blocks the first to arrive shows the alert.</summary>
public sealed class DangerEffect : BlockMark
{
    DangerAlert? _currentEffect;

    /// <summary>Oldest first.</summary>
    static List<DangerEffect> Instances => Runtime.Shared<List<DangerEffect>>();

    public static void ClearAllEffect()
    {
        foreach (var mark in Instances)
        {
            mark.SwitchOff();
            mark.dropAlert();
        }
        Instances.Clear();
    }

    /// <summary>Marks the block and joins the order, unless it is marked already.</summary>
    public static void Put(Node block)
    {
        bool wasOn = IsOnBlock<DangerEffect>(block);
        var mark = Put<DangerEffect>(block);
        if (!wasOn)
            mark.join();
    }

    /// <summary>Takes the place in the order that a block had before it merged into this one.</summary>
    public void SetEffectWhenBlockCombine(DangerEffect dangerEffect)
    {
        if (!Instances.Contains(dangerEffect))
        {
            join();
            return;
        }

        Instances.Remove(this);
        Instances[Instances.IndexOf(dangerEffect)] = this;
    }

    /// <summary>The block has left the field: the next marked one takes the alert over.</summary>
    public void Leave()
    {
        Instances.Remove(this);
        dropAlert();
        alertOldest();
    }

    protected override void Destroyed()
    {
        if (IsOn)
            Leave();
    }

    // A block that left in this same frame, or whose screen is hidden, is passed over.
    static void alertOldest() => Instances.Find(mark => mark.IsLive)?.createEffect();

    void join()
    {
        if (!Instances.Contains(this))
            Instances.Add(this);
        alertOldest();
    }

    void dropAlert()
    {
        // An alert that has ended already may be back from its pool over another block.
        if (_currentEffect?.Node.Parent == Node)
            _currentEffect.DoDestroy();
        _currentEffect = null;
    }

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
