/*
 * Follows a run from the moment a block reaches the ninja, through the offer of one more chance,
 * to either continued play or the game over popup. Each test calls Begin first, brings about the
 * loss and answers the offer with coins, an advert or a refusal. AssertPlaying, AwaitOffer and
 * AwaitGameOver then tell which way the run went. The tests also cover what goes on around the
 * offer: its countdown, notices above it, special attacks, music and power-ups.
 */
using Kestrovar.Data;
using Kestrovar.Scenes.Popup;
using PowerUp = Kestrovar.Gameplay.Components.PowerUp;

namespace Kestrovar.Tests;

/// <summary>A block reaches the ninja, and the offer of one more chance.</summary>
public sealed class LossTests : RunFixture
{
    [Fact]
    public void CoinsBuyOneChanceWhichClearsTheBlocksNearbyAndTheSecondLossEndsTheRun()
    {
        Begin(Player.Regular.WithCoins(450));
        // This block stands about 7.0 from the origin and the other about 9.7. Only the second
        // survives the chance, so the cleared area has to end between them.
        Game.PlaceBlock(new(4.4f, 5.5f));
        var far = Game.PlaceBlock(new(-5.5f, 8), walks: true);
        Game.Lose();
        // Neither Back nor the pause button may act between the loss and the offer, otherwise
        // another screen would be listed below.
        Game.Back();
        Game.Click(Game.Field.PauseBt);

        var offer = Game.AwaitOffer();
        Assert.Equal([C.Scenes.Gameplay, C.Scenes.OMCPopup], Game.OpenScreens);
        Game.Click(offer.PayCoinBtn);
        // Taken before AssertPlaying, so that the later comparison shows the surviving block
        // walking again.
        var stood = far.Node.Position;
        AssertPlaying();
        Assert.Equal([far], Blocks);
        Assert.NotEqual(stood, far.Node.Position);
        // The chance costs 200 coins: 450 become 250.
        Assert.Equal((250, 0), (G.ProfileService.Coin, Game.Field.Score.Current));
        Assert.Equal("250", Game.Field.CoinPanel.CoinValue.Value);

        // The chance is used up, so this loss leads straight to the game over popup, and the offer
        // is reported only once.
        Game.Lose();
        Game.AwaitGameOver();
        Assert.Single(Game.Reported("OMC_DETAIL"));
        Assert.Equal("Sushi", (string?)Game.Reported("GAMEOVER_DETAIL").Single()["KILLER"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOfferHoldsPayAndCloseBackForFourSecondsOrUntilATouchBesideItAndTooFewCoinsBuyNothing(bool skips)
    {
        // One coin short of the price of 200.
        Begin(Player.Regular.WithCoins(199));
        Game.Lose();
        var offer = Game.AwaitScreen<OneMoreChance>(C.Scenes.OMCPopup);
        // A touch in the middle is not one beside the offer, so the countdown goes on and both
        // buttons stay locked.
        Game.Click(Vector2.Zero);
        Assert.True(Game.Shows("3s"));
        Assert.False(Game.CanClick(offer.PayCoinBtn.Node) || Game.CanClick(offer.CloseBtn.Node));

        if (skips)
            Game.Click(new Vector2(0, -11));
        else
            Game.Pass(4);
        // The countdown stays where it stopped.
        Game.Pass(2);
        Assert.True(Game.Shows(skips ? "3s" : "0s"));
        Game.Click(offer.PayCoinBtn);
        Assert.Equal((199, C.Scenes.OMCPopup), (G.ProfileService.Coin, Game.TopScreen));
        // The press on the pay button is recorded even though it bought nothing, while the touch
        // in the middle leaves no entry.
        Assert.Equal(skips ? ["btn_omc_skip", "btn_omc_paycoin"] : ["btn_omc_paycoin"], Game.Taps());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdvertWatchedToItsEndContinuesTheRunAndOneLeftEarlyEndsIt(bool watched)
    {
        Begin(Player.Regular);
        Game.Lose();
        Game.Click(Game.AwaitOffer().WatchAdBtn);
        if (watched)
        {
            Game.WatchAdvert();
            AssertPlaying();
        }
        else
        {
            Game.CloseAdvert();
            Game.AwaitGameOver();
        }
    }

    [Fact]
    public void WithoutAnAdvertThePlayerIsToldAndTheOfferStays()
    {
        Begin(Player.Regular, adverts: false);
        Game.Lose();
        Game.Click(Game.AwaitOffer().WatchAdBtn);
        Game.AwaitScreen(C.Scenes.Warning);
        // The first Back closes only the warning. The second, further down, declines the offer and
        // so ends the run.
        Game.Back();
        Assert.Equal(C.Scenes.OMCPopup, Game.TopScreen);

        Game.Back();
        Game.Click(Game.AwaitGameOver().HomeBtn);
        AssertInMenuWithNothingToResume();
    }

    [Fact]
    public void TheOfferClosesItselfAndNotANoticeAboveIt()
    {
        Begin(Player.Regular.Rich().WithQuest("Easy02", progress: 1));
        Game.Lose();
        var offer = Game.AwaitOffer();
        // Completes the quest while the offer is open, which puts a notice on top. Paying then has
        // to close the offer itself and not whichever screen is uppermost.
        G.QuestService.TrackingQuestProgress(ActionType.Complete, TargetType.Game, false, ConditionType.None, 1);
        Game.AwaitScreen(C.Scenes.NoticeCompleteQuest);

        Game.Click(offer.PayCoinBtn);
        AssertPlaying();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALossAroundASpecialAttackLeavesTheAttackToBeFinishedAfterTheChance(bool hasBegun)
    {
        Begin(Player.Regular.Rich());
        // In one case the loss comes nine seconds after the swipe that starts the attack; in the
        // other the energy fills up only after the loss.
        if (hasBegun)
        {
            Game.ReadyAttack();
            Game.Swipe(new(-4, -6), new(4, -6));
            Game.Pass(9);
            Game.Lose();
        }
        else
        {
            Game.Lose();
            Game.Field.EnergyBar.LoadData(100);
        }

        Game.Click(Game.AwaitOffer().PayCoinBtn);
        Game.Pass(1.5);
        Game.Swipe(new(-4, -6), new(4, -6));
        // Empty energy is the sign that the attack was carried out after the chance.
        Game.Until(() => Game.Field.EnergyBar.Current == 0);
        Game.Pass(1.5);
        AssertPlaying();
    }

    /// <summary>
    /// The music changes about three seconds into a run, so one loss falls before the change and
    /// the other after it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TheLoopIsSilentUnderTheOfferAndBackAfterItEvenThroughTheMusicSwitch(double secondsBeforeLoss)
    {
        Begin(Player.Regular.Rich());
        Game.Pass(secondsBeforeLoss);
        Game.Lose();
        var offer = Game.AwaitOffer();
        Assert.Contains(C.AudioIds.Sound.OMC, Game.Audio.Audible);
        Assert.DoesNotContain(Game.Audio.Audible, IsLoop);

        Game.Click(offer.PayCoinBtn);
        AssertPlaying();
        Assert.Single(Game.Audio.Audible, IsLoop);

        var pause = Game.OpenPause();
        // Switching the music off and on must bring back one loop, not start a second beside it.
        Game.Click(pause.MusicBtn);
        Game.Click(pause.MusicBtn);
        Assert.Single(Game.Audio.Audible, IsLoop);

        static bool IsLoop(string id) => id is C.AudioIds.Music.GameplayBG_1 or C.AudioIds.Music.GameplayBG_2;
    }

    [Fact]
    public void NothingOfALostRunActsAfterIt()
    {
        Begin(Player.Regular.WithQuest("Easy09"), spawners: true);
        // Both power-ups are collected just before the loss, so that their effects would still be
        // running when the run ends.
        Game.ShootDown(Game.PlaceItem(PowerUp.Type.DOUBLE_THROW, new(0, -3)));
        Game.ShootDown(Game.PlaceItem(PowerUp.Type.FREEZE_WIND, new(0, -3)));
        Game.PlaceBlock(new(0, 0.5f), health: 99);
        Game.Click(Game.AwaitOffer().CloseBtn);
        // ConvertAll builds a new list, which keeps the places as they were when the offer was
        // declined. Thirty seconds later nothing may have moved, vanished or arrived.
        var field = Blocks.ConvertAll(block => (block, block.Node.Position));

        Game.AwaitGameOver();
        Game.Pass(30);

        Assert.Equal(field, Blocks.ConvertAll(block => (block, block.Node.Position)));
        Assert.Empty(Run.Balls);
        Assert.Empty(G.QuestService.ProgressOneGameQuest);
        Assert.Empty(Game.Audio.Audible);
    }
}
