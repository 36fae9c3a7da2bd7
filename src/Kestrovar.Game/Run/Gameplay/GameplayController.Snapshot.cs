using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using Snapshot = Kestrovar.Profile.GameData;

namespace Kestrovar.Scenes;

// A run outlives the window: it is written down when the game is left, and rebuilt behind a countdown.
public sealed partial class GameplayController
{
    const int CountdownSeconds = 3;
    const float ResumeDelaySeconds = 0.5f;

    int continueTimeScalerId;
    Tween? _countdown;

    public required Node ContinueGamePanel { private get; init; }
    public required XText CountdownToContinue { private get; init; }

    void onSaveGameData(Snapshot data)
    {
        // Before the start the record may still be that of the run which is about to be resumed.
        if (State is GameState.None or GameState.GameOver)
            return;

        data.LevelSpawnBlock = blockSpawnerHolder.GetTurnCountBlockSpawner();
        data.Score = score.Current;
        data.IsBreakBestScore = score.IsBreakBestScore;
        data.Energy = energyBar.Current;
        data.GameState = (int)State;
        data.CanDoOMC = canDoOMC;
        data.IndexCurrentReward = unlockProgress.GetCurrentIndexRewardMilestone();
        data.GunData = new() { FireRate = gun.FireRate, Level = gun.Level };
        data.Balls = [.. Balls.Select(ball => new Snapshot.Ball { Position = ball.Node.Position, Director = ball.Director })];
        data.Blocks = battleField.GetAllBlocks().ConvertAll(block => block.Save());
        data.IsFromTutorial = false;
        data.HasSaved = true;
        data.PowerUpSpanwer = powerUpItemsSpawner.GameData;
        data.UpgradeGunSpanwer = upgradeGunSpawner.GameData;
        data.ProgressOneGameQuest = G.QuestService.SaveProgressOneGameToGameData();
    }

    void onLoadGameData(Snapshot data)
    {
        coinCollector.IsLoadingSaved = true;
        rebuildField(data);
        if (data.IsFromTutorial)
        {
            surviveQuestController.Init(G.QuestService.GetListQuestIDHaveSurviveType());
            data.IsFromTutorial = coinCollector.IsLoadingSaved = false;
            return;
        }

        surviveQuestController.Init(G.QuestService.LoadProgressOneGameFromGameData(data.ProgressOneGameQuest));
        continueTimeScalerId = TimeScaler.Register(0);
        if (data.GameState == (int)GameState.OMC)
        {
            (State, isLosing) = (GameState.OMC, true);
            pause();
        }
        if (!IsControlOfferDue)
            beginResume();
    }

    void rebuildField(Snapshot data)
    {
        gun.Init(data.GunData.FireRate, InitAngle, data.GunData.Level);
        score.Init(data.Score, data.IsBreakBestScore);
        energyBar.LoadData(data.Energy);
        powerUpItemsSpawner.LoadData(data.PowerUpSpanwer);
        upgradeGunSpawner.LoadData(data.UpgradeGunSpanwer);
        canDoOMC = data.CanDoOMC;
        unlockProgress.UpdateIndexMilestoneFromGameData(data.IndexCurrentReward);

        foreach (var saved in data.Balls)
        {
            var ball = createBall();
            ball.Node.Position = saved.Position;
            ball.Shoot(saved.Director);
        }
        blockSpawnerHolder.LoadData(data.Blocks);
        blockSpawnerHolder.LoadTurnCountBlockSpawner(data.LevelSpawnBlock);
    }

    /// <summary>Leads a rebuilt run back to where it was left: by a countdown, or to its offer of one more chance.</summary>
    void beginResume()
    {
        if (continueTimeScalerId == 0)
            return;

        if (State == GameState.OMC)
            thisRun.Run(showOneMoreChance(ResumeDelaySeconds, endResume));
        else
            startCountdown();
    }

    void startCountdown()
    {
        ContinueGamePanel.Active = true;
        showCount(CountdownSeconds);
        _countdown = Tween.Count(ContinueGamePanel, CountdownSeconds, 0, CountdownSeconds, showCount)
            .Eased(Ease.Linear).Delayed(ResumeDelaySeconds).Unscaled().Then(endResume);
    }

    void showCount(int seconds)
    {
        CountdownToContinue.ShowNumber(seconds);
        // On every step, since a pause popup that closes takes the blur with it.
        Camera.Main?.Blur = true;
    }

    /// <summary>Lets a rebuilt run go: its countdown or its offer is over, or the player has given the run up.</summary>
    void endResume()
    {
        if (continueTimeScalerId == 0)
            return;

        _countdown?.Kill();
        ContinueGamePanel.Active = coinCollector.IsLoadingSaved = false;
        TimeScaler.Unregister(ref continueTimeScalerId);
        // Under a popup the blur is the popup's, and goes with it.
        if (SceneManager.Top() == this)
            Camera.Main?.Blur = false;
    }
}
