/*
 * Runs the two tabs and the loading of their pages. A tab press goes to select, which clears the
 * page and either starts a load or shows what was loaded earlier; Frame polls for the end of a
 * load. Both ways end in showLoadedPage, where assigning data lays out the rows.
 */
using Kestrovar.Utils;
using Tap = Kestrovar.Utils.TrackingManager.ButtonName.Leaderboard;

namespace Kestrovar.UI;

/// <summary>The leaderboard's list and its two tabs. Each tab is loaded once while the screen is open.</summary>
public sealed partial class LeaderboardManager : XList<ItemLeaderboard>
{
    bool isLoading;
    bool isFirstTimeLoadGlobal;
    bool isFirstTimeLoadNearMe;
    LeaderboardTab currentLeaderboard;

    public enum LeaderboardTab
    {
        NONE,
        GLOBAL,
        NEAR_ME,
    }

    public required XButton TabLeaderboardGlobal { get; init; }
    public required XButton TabLeaderboardNearMe { get; init; }

    /// <summary>The picture of the chosen tab, then that of the other.</summary>
    public required Picture[] SpriteTabChoosed { get; init; }

    public required Node ImgLoading { get; init; }

    bool IsGlobal => currentLeaderboard == LeaderboardTab.GLOBAL;
    /// <summary>
    /// Gives the flag itself, not a copy, so Frame can write through it. It follows
    /// currentLeaderboard, which must be set before this is read.
    /// </summary>
    ref bool IsFirstTimeLoad => ref IsGlobal ? ref isFirstTimeLoadGlobal : ref isFirstTimeLoadNearMe;

    public void Init()
    {
        TabLeaderboardNearMe.OnClicked += _ => OnTabLeaderboardNearMeClick();
        TabLeaderboardGlobal.OnClicked += _ => OnTabLeaderboardGlobalClick();
        isLoading = false;
        isFirstTimeLoadGlobal = isFirstTimeLoadNearMe = true;
        // With no tab chosen, the call below gets past the check in select even if the global tab
        // was open last time.
        currentLeaderboard = LeaderboardTab.NONE;
        OnTabLeaderboardGlobalClick();
    }

    public void Hidden()
    {
        data.Clear();
        TabLeaderboardNearMe.RemoveAllListeners();
        TabLeaderboardGlobal.RemoveAllListeners();
    }

    public void OnTabLeaderboardGlobalClick() =>
        select(LeaderboardTab.GLOBAL, G.GameCenterManager.LoadLeaderboardGlobal, Tap.Global);

    public void OnTabLeaderboardNearMeClick() =>
        select(LeaderboardTab.NEAR_ME, G.GameCenterManager.LoadLeaderboardNearMe, Tap.Local);

    public void SetLoading(bool loading) => ImgLoading.Active = isLoading = loading;

    protected override void Frame()
    {
        // Tabs cannot change during a load, so the current tab is still the one whose page was
        // requested.
        if (isLoading && (IsGlobal ? G.GameCenterManager.IsLoadingGlobalDone : G.GameCenterManager.IsLoadingNearMeDone))
        {
            IsFirstTimeLoad = false;
            SetLoading(false);
            showLoadedPage();
        }

        // Checked on every frame because the player may scroll the row in or out of view at any
        // time.
        if (isCheckPlayerInfo)
            pinPlayer();
    }

    void select(LeaderboardTab tab, Action load, string buttonId)
    {
        if (isLoading || currentLeaderboard == tab)
            return;

        // Set before the pictures and the loading flag are looked up, since both depend on the
        // current tab.
        currentLeaderboard = tab;
        TabLeaderboardGlobal.Image!.Picture = SpriteTabChoosed[IsGlobal ? 0 : 1];
        TabLeaderboardNearMe.Image!.Picture = SpriteTabChoosed[IsGlobal ? 1 : 0];
        // Hides the other tab's rows at once, so they do not stand under this tab while it loads.
        clearPage();
        if (IsFirstTimeLoad)
        {
            SetLoading(true);
            load();
        }
        else
        {
            showLoadedPage();
        }

        TrackingManager.TrackTapButton(buttonId);
    }

    void showLoadedPage() =>
        data = IsGlobal ? G.GameCenterManager.DataLeaderboardGlobal : G.GameCenterManager.DataLeaderboardNearMe;
}
