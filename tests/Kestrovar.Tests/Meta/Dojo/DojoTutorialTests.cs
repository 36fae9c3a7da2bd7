/*
 * Checks that the dojo's tutorials run in order, hold the player only while they can be completed,
 * and survive a quit. Players are prepared with Owed, which marks lessons as pending, and
 * TutorialFlag tells afterwards whether each is done or still waiting. A lesson in progress
 * swallows Back and stray clicks, so a Back that reaches the main menu is used as proof that none
 * is running.
 */
using Kestrovar.Profile;
using Kestrovar.Scenes;
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.Tests;

/// <summary>The dojo's four lessons, none of which may hold the player for good.</summary>
public sealed class DojoTutorialTests
{
    /// <summary>
    /// Only records which shuriken and character were won first; a test that needs them in hand
    /// adds Owning or Equipping.
    /// </summary>
    static Player Winner =>
        Player.Regular.WithPreference(FirstSurikentUnlocked, "srk016").WithPreference(FirstCharaterUnlocked, "chr002");

    [Fact]
    public void TheLessonsFollowOneAnotherAndEachLeavesOneThingToDo()
    {
        using var game = GameDriver.StartInDojo(Winner.WithCoins(30).Owning("srk016", "chr002")
            .Owed(KatanaTutorial, PowerUpTutorial, SurikenTutorial, CharacterTutorial));
        var dojo = game.The<Dojo>();

        Learn("ktn001", "Equip");
        // The katana's own upgrade would take the coins that the next lesson needs.
        game.Click(dojo.ItemInfo.UpgradeBt.Node.Position);
        game.AwaitScreen(C.Scenes.SpecialAttack);
        game.Back();
        Learn("pw002", "Upgrade");
        Learn("srk016", "Equip");
        Learn("chr002", "Equip");

        Assert.All(TutorialFlag.Keys, key => Assert.True(TutorialFlag.IsDone(key)));
        // Only the text after the last equals sign is kept and Equip_ is cut from it, so
        // Equip_ktn_1 becomes ktn_1 while Upgrd_1 stays whole.
        Assert.Equal(
            ["ktn_1", "ktn_2", "ktn_3", "Upgrd_1", "Upgrd_2", "shu_1", "shu_2", "msk_1", "msk_2"],
            game.Events().Where(line => line.Contains("=Equip_") || line.Contains("=Upgrd_"))
                .Select(line => line.Split('=')[^1].Replace("Equip_", "")));
        game.Pass(1.6);
        Assert.True(dojo.CloseHandTutorial.IsLive);

        int before = game.Events().Count;
        game.Click("powerup");
        Assert.EndsWith("scr_dojo_power", Assert.Single(game.Events().Skip(before)));
        Assert.False(dojo.CloseHandTutorial.IsLive);
        game.Click("Close");
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Open("Shop");

        void Learn(string id, string button)
        {
            game.Until(() => dojo.Tutorial.Active);
            game.Pass(0.6);
            // Back, the close button, another tab, another card and the wheel are all tried; the
            // lesson must keep both its screen and its item.
            game.Back();
            game.Click(dojo.CloseBt.Node.Position);
            game.Click(dojo.ItemTypes.GetToggleByName("katana").Position);
            game.Click(dojo.Items.getItem(2).Node.Position);
            game.TurnWheel(-1);
            game.Pass(0.6);
            Assert.Equal((C.Scenes.Dojo, id), (game.TopScreen, dojo.ItemInfo.Data.Id));
            game.Click(button);
        }
    }

    [Theory]
    [InlineData(PowerUpTutorial, false)]
    [InlineData(PowerUpTutorial, true)]
    [InlineData(SurikenTutorial, false)]
    [InlineData(CharacterTutorial, false)]
    public void ALessonThatCouldNotBeFinishedDoesNotBegin(string tutorial, bool isMastered)
    {
        // An upgrade lesson has nothing to teach when all is mastered, and the shuriken and
        // character rows lack the item itself.
        using var game = GameDriver.StartInDojo((isMastered ? Winner.Rich().FullyUpgraded() : Winner).Owed(tutorial));
        game.Back();

        Assert.Equal(C.Scenes.MainMenu, game.TopScreen);
        Assert.True(TutorialFlag.IsPending(tutorial));
    }

    [Theory]
    [InlineData(SurikenTutorial, "srk016")]
    [InlineData(CharacterTutorial, "chr002")]
    public void ALessonSurvivesAQuitAndCanBeFinishedWithItsItemAlreadyInUse(string tutorial, string id)
    {
        using var game = GameDriver.StartInDojo(Winner.Equipping(id).Owed(tutorial));
        game.Relaunch();
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Open("Dojo");
        // The item is already equipped, yet the lesson must still offer the button, or it could
        // not be completed.
        game.Click("Equip");
        game.Back();

        Assert.Equal(C.Scenes.MainMenu, game.TopScreen);
        Assert.True(TutorialFlag.IsDone(tutorial));
    }
}
