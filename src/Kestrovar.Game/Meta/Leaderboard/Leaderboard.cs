/*
 * Opens and closes the ranking screen, leaving tabs, loading and rows to LeaderboardManager.
 * OnActive adds listeners and starts the list, and OnHidden undoes both, so a reopened screen does
 * not answer one press twice.
 */
using Kestrovar.UI;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

/// <summary>The ranking: the best scores of all, and those around the player's own.</summary>
public sealed class Leaderboard : Controller
{
    public required XButton CloseBtn { get; init; }
    public required LeaderboardManager List { get; init; }
    public required Rig Character { get; init; }

    public override string SceneName() => C.Scenes.Leaderboard;

    public override void OnActive(ZZ.Data? data)
    {
        CloseBtn.OnClicked += _ => CloseSelf();
        Character.Skin = G.ProfileService.GetCurrentCharacter().SkinName;
        List.Init();
    }

    public override void OnHidden()
    {
        CloseBtn.RemoveAllListeners();
        List.Hidden();
    }

    public override void OnKeyBack() => CloseSelf();
}
