using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>A mark that a block wears for one life. It is made off with the block and stays on it in the pool: a
/// crowded field marks blocks all the time, and a mark that came and went with each would leave garbage every time.</summary>
public abstract class BlockMark : Component
{
    /// <summary>A mark is worn from the moment it is put on until the block's next life begins, so that whoever hears
    /// of a death still finds it.</summary>
    public bool IsOn { get; private set; }

    /// <summary>The mark of this kind that the block wears, if any.</summary>
    public static T? On<T>(Node block) where T : BlockMark => block.Get<T>() is { IsOn: true } mark ? mark : null;

    public static bool IsOnBlock<T>(Node block) where T : BlockMark => On<T>(block) is not null;

    /// <summary>Puts the mark on, with the one the block wore before if it has it.</summary>
    public static T Put<T>(Node block) where T : BlockMark, new()
    {
        var mark = block.EnsureComponent<T>();
        mark.IsOn = true;
        return mark;
    }

    /// <summary>Takes every mark off, as a new life of the block begins.</summary>
    public static void ClearAll(Node block)
    {
        foreach (var component in block.Components)
            if (component is BlockMark { IsOn: true } mark)
                mark.SwitchOff();
    }

    protected virtual void SwitchOff() => IsOn = false;
}
