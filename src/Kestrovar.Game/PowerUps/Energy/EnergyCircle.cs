using static Kestrovar.C.GameConfig.SASystemConfig;

namespace Kestrovar.Gameplay.Components;

/// <summary>The rope round the ninja. Food that dares to cross it carries energy from then on.</summary>
public sealed class EnergyCircle(EffectSpawner effectSpawner, CircleShape collider, Node ropeCircleImage, Node levelPanel)
    : Component, IContactBegan
{
    readonly Vector2 _originLevelPanelPos = levelPanel.LocalPosition;
    float _energy = EnergyValue;
    float _energyScale = 1;

    public event Action<Block>? OnBlockCollide;

    /// <summary>What is seen of the energy bar; nothing, for a player without a katana.</summary>
    public required Node PowerUpBar { get; init; }

    public void Init()
    {
        Init(DefaultRopeCircleSize, EnergyValue, 1);
        PowerUpBar.Active = G.ProfileService.IsUnlockKatana;
    }

    /// <param name="energy">What a block that crosses the rope is worth.</param>
    /// <param name="scale">The size of its orb.</param>
    public void Init(float radius, float energy, float scale)
    {
        (_energy, _energyScale) = (energy, scale);
        collider.Radius = radius;
        ropeCircleImage.LocalScale = new(radius / DefaultRopeCircleSize);
        levelPanel.LocalPosition = _originLevelPanelPos * radius / DefaultRopeCircleSize;
    }

    public float GetRadiusSize() => collider.Radius;

    void IContactBegan.ContactBegan(Contact contact)
    {
        if (contact.Other.Tag != C.GameConfig.Tag.Block || !G.ProfileService.IsUnlockKatana)
            return;

        var block = contact.Other.Require<Block>();
        OnBlockCollide?.Invoke(block);
        if (G.ProfileService.TutorialStep < C.GameConfig.TotalTutorialSteps)
            return;

        BlockMark.Put<BlockEnergy>(block.Node).Init(_energy);
        block.Node.Get<BlockInvisible>()?.StopInvisibleNow();
        var orb = (EnergyEffect)effectSpawner.SpawnOn(Effect.Type.ENERGY, block);
        orb.Node.LocalRotation = -block.Node.Rotation;
        orb.UpdateOriginScale(new(_energyScale));
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.EnergyUp);
    }
}
