/*
 * Shows one enemy's name, description and moving icon for two seconds, then closes itself.
 * OnActive turns the block type into an enemy id, fills the texts, copies the matching icon
 * template and starts the closing timer; the back key takes the same way out. The icon copy on
 * show is kept in _currentIcon and destroyed before the next is made or when the scene is hidden.
 */
using System.Collections;
using Kestrovar.UI;
using Kestrovar.ZZ;
using static Kestrovar.C.GameConfig;

namespace Kestrovar.Scenes.Popup;

/// <summary>Introduces a newly unlocked enemy and goes away by itself. The run goes on under it.</summary>
public sealed class UnlockEnemy : Controller
{
    const float ShownSeconds = 2;

    Node? _currentIcon;

    public required XText Name { get; init; }
    public required XText Description { get; init; }
    public required Node Icon { get; init; }
    public required IReadOnlyList<IconDataItem> IconTemplates { get; init; }

    public override string SceneName() => C.Scenes.UnlockEnemy;

    public override void OnActive(ZZ.Data? data)
    {
        // Other data, or none, leaves the texts and icon alone, yet the timer below still starts.
        if (data is Data unlocked)
            introduce(getEnemyDataByType(unlocked.BlockType));
        // A timer left from an earlier showing would close this one too soon.
        StopRoutines();
        Run(TurnOffScene());
    }

    public override void OnHidden() => removeIcon();

    public override void OnKeyBack() => close();

    /// <summary>
    /// The clamp makes -1 read the first entry and an index past the end the last; a name without a
    /// case becomes "riceball".
    /// </summary>
    static string getEnemyDataByType(int type) =>
        BlockConfig.BlockOrder[Math.Clamp(type, 0, BlockConfig.BlockOrder.Length - 1)] switch
        {
            BlockConfig.Name.Teleport => "sakura",
            BlockConfig.Name.Invisible => "mochi",
            BlockConfig.Name.Split => "egg",
            BlockConfig.Name.Spiral => "kakigori",
            BlockConfig.Name.Absorb => "gummy_bear",
            _ => "riceball",
        };

    void introduce(string id)
    {
        var enemy = G.DataService.Enemies.Find(enemy => enemy.Id == id);
        (Name.Value, Description.Value) = (enemy?.Name, enemy?.Description);
        removeIcon();
        _currentIcon = IconTemplates.FirstOrDefault(icon => icon.id == id)?.Template.Copy(Icon);
    }

    void removeIcon()
    {
        _currentIcon?.Destroy();
        _currentIcon = null;
    }

    IEnumerator TurnOffScene() => Wait.RealSeconds(ShownSeconds).Then(close);

    void close()
    {
        StopRoutines();
        CloseSelf();
    }

    /// <summary>Which enemy it is.</summary>
    public sealed class Data : ZZ.Data
    {
        /// <summary>Its place in the unlock order.</summary>
        public int BlockType { get; set; }
    }

    /// <summary>An enemy's id and its moving picture.</summary>
    public sealed record IconDataItem(string id, Template Template);
}
