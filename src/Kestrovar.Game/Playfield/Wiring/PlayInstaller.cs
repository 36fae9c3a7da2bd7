using Kestrovar.Gameplay.Components;
using Kestrovar.IoC.Factories;

namespace Kestrovar.IoC.Installers;

/// <summary>Builds what the play scene and the tutorial scene have in common, short of their pools.</summary>
static class PlayInstaller
{
    public static Wiring Install(Scene scene)
    {
        var wiring = new Wiring(scene.Root.Child("Field")) { Canvas = scene.BaseCanvas() };
        yard(wiring.Field);
        ninja(wiring);
        borders(wiring);
        RunTopBar.Build(wiring);
        wiring.LevelPanel = LevelPanel.Build(wiring.Field);
        wiring.BuildEnergy(wiring.LevelPanel);
        wiring.BlockSpawnerHolder = wiring.Field.Child("BlockSpawners").Attach(new BlockSpawnerHolder(wiring, wiring.Score));
        wiring.BuildCoinsAndUpgrades(wiring.CoinPanel);
        return wiring;
    }

    /// <summary>A window has no notch, so the borders are the screen's own edges.</summary>
    static void borders(Wiring wiring) => wiring.AutoSize = wiring.Canvas.Attach(new UI.CanvasAutoSize
    {
        MainUI = wiring.Canvas.Cover("MainUI").Require<Rect>(),
        TopBorder = wiring.Canvas.Child("TopBorder", y: Screen.Height / 2f),
        BottomBorder = wiring.Canvas.Child("BottomBorder", y: -Screen.Height / 2f),
        JoyStick = wiring.Joystick.Node,
    });

    static void yard(Node field)
    {
        field.Child("Sand").Attach(new Sprite { Picture = Resources.Picture("Backdrops/yard") }.At(FieldDepth.Sand));
        field.Child("Petals").Attach(new Rig("Rigs/Petals").At(FieldDepth.Yard, nudge: 40)).Play("idle", loop: true);
        Boundary.Build(field);
    }

    /// <summary>Input comes first and the gun last, so that a throw follows the aim of its own frame.</summary>
    static void ninja(Wiring wiring)
    {
        var field = wiring.Field;
        wiring.InputController = field.Child("Input").Attach(new InputController());
        var mouse = field.Child("Mouse").Attach(new MouseController());
        wiring.Joystick = AimingTemplates.Joystick(wiring.Canvas, wiring.InputController);
        wiring.AimSupport = AimingTemplates.AimLine(field);
        wiring.BallStartPosition = field.Child("Shurikens");
        wiring.SpecialAttackFactory = new SpecialAttackFactory(field);
        wiring.Gun = NinjaTemplate.Build(field, wiring.SpecialAttackFactory);
        mouse.Init(wiring.Gun, wiring.Joystick);
    }
}
