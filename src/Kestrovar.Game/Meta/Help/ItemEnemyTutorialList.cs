using static Kestrovar.C.GameConfig.BlockConfig;

namespace Kestrovar.UI;

/// <summary>The enemy gallery. It keeps its rows, and brings them up to date whenever it is shown.</summary>
public sealed class ItemEnemyTutorialList : XList<ItemEnemyTutorial>
{
    /// <summary>The rows that are open before the profile counts any.</summary>
    const int AlwaysKnown = 2;

    public required IReadOnlyList<Picture> SpriteEnemeyLocked { get; init; }
    public required IReadOnlyList<Template> EnemyTemplates { get; init; }

    public void SetDataItemTutorial()
    {
        for (int i = 0; i < EnemyTemplates.Count; i++)
        {
            var row = i < Count ? getItem(i) : addItem();
            if (i < G.ProfileService.BlockTypeUnlocked + AlwaysKnown)
                row.SetDataItemUnlocked(i, EnemyTemplates[i]);
            else
                row.SetDataItemLocked(ScoreToUnlockNewBlock[i - 1], SpriteEnemeyLocked[i]);
        }
    }

    protected override void Activated() => SetDataItemTutorial();
}
