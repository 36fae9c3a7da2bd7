/*
 * Stages each special attack in a game of its own, with nine blocks in an oval around the centre,
 * and saves pictures of it. Most attacks pass their gesture to Photograph, which takes one picture
 * before it and one straight after. A gesture must therefore pass whatever time its effect needs
 * to show. Energy, AttackFirstTime and the double-click picture fill or load the energy
 * themselves.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Playtest;

/// <summary>Energy and the six special attacks: each as it waits for its gesture, and as it strikes.</summary>
static class AttackStops
{
    public static void Energy(Album album)
    {
        using var game = Surrounded("ktn001");
        game.Field.EnergyBar.LoadData(60);
        game.PlaceBlock(new(2.6f, 1.6f), health: 40, Block.Type.RiceBall_2);
        game.PlaceBlock(new(-0.2f, -3.2f), health: 1);
        game.Field.Gun.SetEnable(true);
        // The bar was loaded with exactly 60, so the first gain ends the wait, and the picture
        // follows a quarter of a second later.
        game.Until(() => game.Field.EnergyBar.Current > 60);
        game.Pass(0.25);
        album.Take(game, "Energy");
    }

    public static void AttackFirstTime(Album album)
    {
        using var game = Surrounded("ktn001", Player.Graduate.With(profile => profile.IsUnlockKatana = true));
        game.FillEnergy();
        game.Pass(1);
        album.Take(game, "AttackFirstTime");
    }

    public static void AttackSword(Album album) => Photograph(album, "ktn001", "AttackSword", Slash);

    public static void AttackKeenSword(Album album)
    {
        using (var game = Surrounded("ktn002"))
        {
            // Fills the energy without ReadyAttack, to catch the stage before the gesture, where
            // this katana takes a double click.
            game.FillEnergy();
            game.Pass(1.1);
            album.Take(game, "AttackKeenSwordDoubleClick");
        }

        Photograph(album, "ktn002", "AttackKeenSword", Slash);
    }

    public static void AttackLightning(Album album) =>
        Photograph(album, "ktn003", "AttackLightning", game => game.Hit(Key.Space, 82));

    public static void AttackStatue(Album album) => Photograph(album, "ktn004", "AttackStatue", game =>
    {
        foreach (var point in (Vector2[])[new(-3.6f, 5.6f), new(3.9f, -3.6f), new(3, 5.6f)])
        {
            game.Click(point);
            game.Pass(0.45);
        }
    });

    public static void AttackTornado(Album album) => Photograph(album, "ktn005", "AttackTornado", game =>
    {
        game.Drag(new(0, 0), new(1, 2));
        game.Pass(1);
    });

    public static void AttackVortex(Album album) =>
        Photograph(album, "ktn006", "AttackVortex", game => game.DrawCircles(laps: 6));

    /// <summary>
    /// An oval reaching 4.6 units across and 6.6 up, shared by the blocks and the slash so that the
    /// stroke runs along where they were placed.
    /// </summary>
    static Vector2 OnRing(float degrees) => Vectors.FromAngle(degrees) * new Vector2(4.6f, 6.6f);

    static void Slash(GameDriver game)
    {
        game.Press(OnRing(220));
        // Eleven points, from 204 down to 44 degrees; the next, 28, ends the loop. Nothing here
        // releases the button, so the picture follows the last point directly.
        for (int degrees = 204; degrees > 30; degrees -= 16)
            game.Point(OnRing(degrees));
    }

    static void Photograph(Album album, string katana, string name, Action<GameDriver> gesture)
    {
        using var game = Surrounded(katana);
        game.ReadyAttack();
        game.Pass(1);
        album.Take(game, $"{name}Ready");
        gesture(game);
        album.Take(game, name);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static GameDriver Surrounded(string katana, Player? player = null)
    {
        var game = GameDriver.StartRunWith(katana, player);
        // Spreads the blocks 40 degrees apart, from 10 to 330, while health cycles through four
        // values and type through five. For i = 6 that is 250 degrees, health 60 and type 2.
        for (int i = 0; i < 9; i++)
            game.PlaceBlock(OnRing(40 * i + 10), health: 10 + 25 * (i % 4), (Block.Type)(i % 5 + 1));
        game.Pass(1);
        return game;
    }
}
