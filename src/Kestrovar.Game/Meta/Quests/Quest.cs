/*
 * Runs the quest screen from opening to hiding. OnActive builds a row for each active quest and
 * listens to its claim and skip events; OnHidden takes all of that down again. A claim or a
 * confirmed skip goes to the quest service first, and then the row redraws itself from what the
 * services report. Coins in flight are kept in _effects, so that they can be destroyed if the
 * screen hides before they land.
 */
using Kestrovar.Scenes.Popup;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using Tap = Kestrovar.Utils.TrackingManager.ButtonName.Quest;

namespace Kestrovar.Scenes;

/// <summary>The quest screen: the three active quests, to be claimed or skipped.</summary>
public sealed class Quest : Controller
{
    /// <summary>
    /// One length for all flights, on which the removal of the oldest effect in ClaimQuest relies.
    /// </summary>
    const float CoinFlightSeconds = 4;

    readonly List<CollectCoinEffect> _effects = [];

    public required CoinPanel CoinPanel { get; init; }
    public required XButton BtnClose { get; init; }
    public required QuestItemList QuestItemList { get; init; }
    public required Node EffectRoot { get; init; }

    public override string SceneName() => C.Scenes.Quest;

    public override void OnActive(ZZ.Data? data)
    {
        CoinPanel.Init(true);
        // Setting Data creates the rows, so it has to come before the loop that subscribes to
        // them.
        QuestItemList.Data = G.ProfileService.GetAllQuestID();
        foreach (var row in QuestItemList.Items)
        {
            row.OnClaimQuest += ClaimQuest;
            row.OnCloseQuest += SkipQuest;
            row.Init();
        }
        BtnClose.OnClicked += _ => close();
        Sdks.Current.CrashReporter.LeaveBreadcrumb("Quest onActive");
    }

    public override void OnHidden()
    {
        // The close handler is a lambda that no field keeps, so it can't be unsubscribed by itself
        // as the row handlers are.
        BtnClose.RemoveAllListeners();
        CoinPanel.OnHidden();
        foreach (var row in QuestItemList.Items)
        {
            row.OnClaimQuest -= ClaimQuest;
            row.OnCloseQuest -= SkipQuest;
            row.OnRemoveItem();
        }
        _effects.ForEach(effect => effect.DestroyEffect());
        _effects.Clear();
    }

    void close()
    {
        TrackingManager.TrackTapButton(Tap.Close);
        // QuestIcon shows its Available badge only while this flag is 1, so closing the screen
        // here counts the quests as seen.
        Prefs.SetInt(C.PlayerPrefKeys.NewQuest, 0);
        CloseSelf();
    }

    void ClaimQuest(QuestItem row)
    {
        // Taken before the claim, because UpdateData sets the row's Prize anew, while the coins
        // and the tracking need the claimed one.
        var (id, prize) = (row.QuestID, row.Prize);
        // Every flight takes as long as the next, so the oldest is the one that ends.
        _effects.Add(CollectCoinEffect.Launch(
            EffectRoot, row.Node.Position, CoinPanel.Icon.Position, CoinFlightSeconds, () => _effects.RemoveAt(0)));

        G.QuestService.ClaimQuest(id);
        // Must follow the claim: the row asks the profile whether its quest is claimed, and only
        // then switches to the countdown.
        row.UpdateData();
        TrackingManager.TrackQuestRewardClaim(id, prize);
        G.ProfileService.AddCoin(prize, true);
        TrackingManager.TrackEarnCoin(prize, TrackingManager.SceneOpenQuest + "_quest", id);
        TrackingManager.TrackTapButton(Tap.Claim);
    }

    /// <summary>
    /// Nothing about the quest changes until the player says yes.
    /// </summary>
    static void SkipQuest(QuestItem row)
    {
        TrackingManager.TrackTapButton(Tap.Skip);
        YesNo.Open(
            "warning_skip_quest", "content_skip_quest",
            yes: () => giveUp(row),
            no: () => TrackingManager.TrackTapButton(Tap.NoSkip),
            screenName: "warning_skip_quest");
    }

    static void giveUp(QuestItem row)
    {
        G.QuestService.SkipQuest(row.QuestID);
        G.QuestService.CountdownQuest();
        // Comes after both service calls, since the row draws whatever the services hold at this
        // moment.
        row.UpdateData();
        TrackingManager.TrackTapButton(Tap.YesSkip);
    }

    /// <summary>Carries only the opener's callbacks.</summary>
    public sealed class Data : ZZ.Data;
}
