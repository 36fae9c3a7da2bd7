/*
 * Reports the start and end of runs, unlock progress, and coins or items earned and spent. Both
 * end-of-run reports build their parameters in runDetail, which also picks up the killer, skill
 * and power-up held in the shared state. Earning and spending meet in sendResourceUpdate and
 * differ by the flow they name.
 */
namespace Kestrovar.Utils;

// How runs begin and end, and what they bring in.
public static partial class TrackingManager
{
    const string Earn = "Earn";
    const string Spend = "Spend";

    public static void TrackNewGameStart(string shurikenName, string katanaName, string outfitName) => send(
        EventName.NewGameStart,
        (EventParam.ItemName, makeStandardString(shurikenName)),
        (EventParam.KatanaName, makeStandardString(katanaName)),
        (EventParam.MaskName, makeStandardString(outfitName)));

    public static void TrackStartGameConfig(string controlName) =>
        send(EventName.StartGameConfig, (EventParam.ControlType, controlName));

    public static void TrackFirstTimeGameOver(int score, float durationInSeconds)
    {
        // Claiming comes first, so both events below go out at most once for an install. With
        // analytics off the claim fails without saving the flag, which leaves it for a later game
        // over.
        if (!claimFirstTime(C.PlayerPrefKeys.FirstGameOver))
            return;
        if (GetDaysSinceJoining() < 1)
            send(EventName.FirstGameOverDay1);
        // The cast drops the fraction, so 59.9 seconds is reported as 59.
        send(EventName.FirstGameOver, (EventParam.Score, score), (EventParam.Duration, (int)durationInSeconds));
    }

    public static void TrackGameOverDetail(
        int score, float durationInSeconds, int coin, bool isBreakBestScore, int coinRewardedMilestone)
    {
        var detail = runDetail(score, (int)durationInSeconds, coin, isBreakBestScore);
        // The spread copies the shared parameters and puts the milestone coins last, so runDetail
        // stays the same for both kinds of run.
        send(EventName.GameOverDetail, [.. detail, (EventParam.RewardBoxCoins, coinRewardedMilestone)]);
    }

    public static void TrackOMCDetail(int score, float durationInSeconds, int coin, bool isBreakBestScore) =>
        send(EventName.OMCDetail, runDetail(score, (int)durationInSeconds, coin, isBreakBestScore));

    public static void TrackRetryAfterFirstGame() => send(EventName.RetryAfterFirstGame);

    public static void TrackUnlockProgress(string itemName, int numGame) => send(EventName.UnlockProgress,
        (EventParam.ItemName, makeStandardString(itemName)), (EventParam.NumGame, numGame),
        (EventParam.DaysFromFirstLaunch, GetDaysSinceJoining()));

    public static void TrackEarnCoin(int amount, string source, string id) => TrackEarnItem(amount, source, Category.Coins, id);

    public static void TrackEarnItem(int amount, string source, string catelogy, string id) =>
        sendResourceUpdate(Earn, catelogy, id, amount, source);

    /// <summary>
    /// Spaces in the name become underscores here, while TrackEarnItem passes its id on unchanged.
    /// </summary>
    public static void TrackSpendCoin(int amount, string catelogy, string name, string source) =>
        sendResourceUpdate(Spend, catelogy, makeStandardString(name), amount, source);

    /// <summary>
    /// Reads KillerName, SpecialSkill and PowerUp at the moment of the call, so report a run before
    /// ResetParamsValue clears them. The ranges are coarse groups: 90 seconds gives 1.5 and 95
    /// gives 2, since a remainder under 31 adds a half and a larger one adds a whole; a score of 47
    /// gives 4.
    /// </summary>
    static (string, object)[] runDetail(int score, int seconds, int coin, bool isBreakBestScore) =>
    [
        (EventParam.Score, score),
        (EventParam.Duration, seconds),
        (EventParam.Coins, coin),
        (EventParam.NewBestScore, isBreakBestScore ? 1 : 0),
        (EventParam.DurationRange, getMinuteRange(seconds)),
        (EventParam.ScoreRange, getScoreRange(score)),
        (EventParam.Killer, KillerName),
        (EventParam.SpecialSkill, SpecialSkill),
        (EventParam.PowerUp, PowerUp),
    ];

    static void sendResourceUpdate(string flow, string category, string name, int amount, string source) => send(
        EventName.ResourceUpdate,
        (EventParam.Flow, flow), (EventParam.ItemCategory, category), (EventParam.ItemName, name),
        (EventParam.Amount, amount), (EventParam.TriggerSource, source));
}
