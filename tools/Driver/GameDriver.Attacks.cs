namespace Kestrovar.Driver;

// Special attacks, and the gestures that no other screen needs.
public partial class GameDriver
{
    /// <summary>A run on an empty field with a katana, retired or not, and a ninja who throws nothing.</summary>
    public static GameDriver StartRunWith(string katana, Player? player = null)
    {
        bool retired = C.GameConfig.Dojo.HideItem.KatanasIdHidden.Contains(katana);
        player ??= Player.Regular;
        var game = StartGame(retired ? player : player.Equipping(katana));
        if (retired)
            game.EquipRetired(katana);
        game.OpenRun(spawners: false);
        game.Field.Gun.SetEnable(false);
        game.Settle();
        return game;
    }

    public void FillEnergy()
    {
        Field.EnergyBar.LoadData(C.GameConfig.SASystemConfig.MaxEnergy);
        Step();
    }

    /// <summary>Fills the bar, double-clicks if the katana wants that, and waits until the attack may begin.</summary>
    public void ReadyAttack()
    {
        FillEnergy();
        if (G.ProfileService.GetCurrentKatana().Id == "ktn002")
            DoubleClick(new(0, 5));
        Until(() => Field.SpecialAttackController.ReadyToAttack, seconds: 1);
    }

    public void DoubleClick(Vector2 point)
    {
        Click(point);
        Click(point);
    }

    /// <summary>A drag at a brisk 1.5 units a frame.</summary>
    public void Swipe(Vector2 from, Vector2 to) => Drag(from, to, frames: Math.Max(1, (int)(Vector2.Distance(from, to) / 1.5f)));

    /// <summary>Holds the button and goes round the ninja from above him, half a second a lap.</summary>
    public void DrawCircles(int laps, float radius = C.GameConfig.SASystemConfig.DefaultRopeCircleSize)
    {
        Press(new(0, radius));
        for (int degrees = 12; degrees <= 360 * laps; degrees += 12)
            Point(Vectors.FromAngle(90 - degrees) * radius);
        Release();
    }
}
