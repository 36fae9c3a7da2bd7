/*
 * Checks the timing, place and strength of the items that two spawners send out, and what shooting
 * an upgrade does. Most timing tests open an Idle run and let Watch switch one spawner on and note
 * the second of each arrival. Idle keeps the gun off, so items live on with the health they came
 * with. The last test takes saved state in through LoadData and reads it back through GameData.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;

namespace Kestrovar.Tests;

/// <summary>When and where power-ups and gun upgrades appear.</summary>
public class ItemSpawnerTests
{
    [Fact]
    public void PowerUpsComeEveryHalfMinuteEachTougherThanTheLast()
    {
        using var game = Idle();
        var arrivals = Watch(game, game.Field.PowerUpItemsSpawner, seconds: 130);

        Assert.Equal([5, 6, 7, 8], arrivals.Select(arrival => arrival.Item.Health.Current));
        Assert.All(arrivals.Index(), entry =>
        {
            // The first gap is measured from the start of the watch. Gaps of 27 to 32 s fit
            // exactly four arrivals into 130 s, as 4 * 32 = 128 and 5 * 27 = 135.
            Assert.InRange(entry.Item.Second - (entry.Index == 0 ? 0 : arrivals[entry.Index - 1].Second), 27, 32);
            // Absolute values fold the four corners into one: each coordinate must be 2.5 to 5.5
            // from the centre, on either side.
            var place = Vector2.Abs(entry.Item.Item.Node.Position);
            Assert.All([place.X, place.Y], distance => Assert.InRange(distance, 2.5f, 5.5f));
        });
    }

    /// <summary>
    /// The gaps grow by a second each time: 23, 24, 25. After the tutorial the early upgrade at 2 s
    /// is left out and the first comes at 24 s.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 2, 25, 49, 74 })]
    [InlineData(true, new[] { 24, 47, 71 })]
    public void UpgradesComeAtEverLongerIntervals(bool isFromTutorial, int[] seconds)
    {
        using var game = Idle();
        G.GameDataService.GetGameData().IsFromTutorial = isFromTutorial;
        // The flag has to be set before Init, which starts the countdown according to it.
        game.Field.UpgradeGunSpawner.Init();

        Assert.Equal(seconds, Watch(game, game.Field.UpgradeGunSpawner, seconds: 75).Select(arrival => arrival.Second));
    }

    [Fact]
    public void NoUpgradeComesWhileASpecialAttackIsBeingPrepared()
    {
        using var game = Idle();
        game.Field.UpgradeGunSpawner.IsPrepareSpecialAttack = true;

        // Three seconds would normally bring the first upgrade, due at 2 s. N stays at 1, so the
        // one held back is not counted as sent.
        Assert.Empty(Watch(game, game.Field.UpgradeGunSpawner, seconds: 3));
        Assert.Equal(1, game.Field.UpgradeGunSpawner.N);
    }

    [Fact]
    public void AnUpgradeSpeedsHimUpAtOnceAndRaisesHisTagWhenItLands()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithQuest("Easy06"));
        float rate = game.Field.Gun.FireRate;
        game.Until(() => game.All<UpgradeGun>().Any());

        game.ShootDown(game.The<UpgradeGun>());
        // The rate rises at the kill, while the tag still shows the old level until the effect has
        // landed.
        Assert.Equal(rate + G.DataService.GetLevelUpFirerate(), game.Field.Gun.FireRate);
        Assert.Equal(1, G.ProfileService.GetProgressScoreByID("Easy06"));
        Assert.True(game.Shows("lv: 1"));

        game.Pass(1.8);
        Assert.True(game.Shows("lv: 2"));
        Assert.Equal(1, game.Audio.TimesPlayed("level_up"));
        Assert.Empty(game.All<LevelUpEffect>());
    }

    [Theory]
    [InlineData(PowerUp.Type.BOMB)]
    [InlineData(PowerUp.Type.FREEZE_WIND)]
    [InlineData(PowerUp.Type.LEVEL_UP)]
    public void AnItemCannotBeHitUntilItHasAppeared(PowerUp.Type kind)
    {
        using var game = GameDriver.StartRun(spawners: false);
        game.Pass(2);
        var item = game.PlaceItem(kind, new(0, -2), health: 20);

        // Nothing may count at 0.35 s, yet by 0.75 s the same item must have been hit, so the
        // protection has to end in between.
        game.Pass(0.35);
        Assert.Equal(20, item.Health.Current);
        game.Pass(0.4);
        Assert.True(item.Health.Current < 20);
    }

    [Fact]
    public void RebuiltItemsAreAsTheyWereSavedAndGoWithTheRun()
    {
        using var game = Idle();
        var (items, upgrades) = (game.Field.PowerUpItemsSpawner, game.Field.UpgradeGunSpawner);
        // Type, health and position differ from item to item, because Equivalent ignores the order
        // of a collection and a mix-up must still show. Types 1 and 2 stand closer than 2.5 on one
        // axis, so saved places have to be taken as they are.
        Profile.GameData.PowerUpSpawner savedItems = new()
        {
            CoolDownInSeconds = 7,
            CurrentCounter = 9,
            ActivePowerUpItems = [.. new[] { 5, 1, 3, 2 }.Select(type =>
                new Profile.GameData.PowerUp { Type = type, Health = type + 1, Position = new Vector2(type, 3) })],
        };
        Profile.GameData.UpgradeGunSpawner savedUpgrades = new()
        {
            CoolDownInSeconds = 11,
            N = 4,
            ActiveUpgradeGun = [new() { Amount = 1.75f, Health = 3, Position = new Vector2(-4, 3) }],
        };

        items.LoadData(savedItems);
        upgrades.LoadData(savedUpgrades);
        Assert.Equivalent(savedItems, items.GameData, strict: true);
        Assert.Equivalent(savedUpgrades, upgrades.GameData, strict: true);

        var ofTutorial = upgrades.Spawn(new(1, -1));
        // A place that is asked for too near the centre is pushed outwards on its own side, here
        // from (1, -1) to at least 2.5 on both axes.
        Assert.True(ofTutorial.Node.Position is { X: >= 2.5f, Y: <= -2.5f });
        // The upgrade just spawned is not part of the saved state, which still holds the loaded
        // one alone.
        Assert.Single(upgrades.GameData.ActiveUpgradeGun);

        game.The<GameplayController>().resetGame(startOver: false);
        game.Step();
        Assert.Empty(game.All<FieldItem>());
    }

    /// <summary>A run in which nothing comes and he throws nothing.</summary>
    static GameDriver Idle()
    {
        var game = GameDriver.StartRun(spawners: false);
        game.Field.Gun.SetEnable(false);
        return game;
    }

    static List<(int Second, FieldItem Item)> Watch<T>(GameDriver game, Spawner<T> spawner, double seconds) where T : class
    {
        List<(int, FieldItem)> arrivals = [];
        long start = game.FrameCount;
        // Frames are turned into seconds at 60 a second and rounded, so frame 119 counts as second
        // 2. The cast goes through object because the compiler allows none straight from T to
        // FieldItem.
        spawner.OnCreated += item => arrivals.Add(((int)Math.Round((game.FrameCount - start) / 60.0), (FieldItem)(object)item));
        // Switched on only after the handler is attached, so that no arrival is missed.
        spawner.Enabled = true;
        game.Pass(seconds);
        return arrivals;
    }
}
