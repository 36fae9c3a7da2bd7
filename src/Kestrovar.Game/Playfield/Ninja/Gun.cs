using System.Diagnostics.CodeAnalysis;
using Kestrovar.Gameplay.Controllers;

namespace Kestrovar.Gameplay.Components;

/// <summary>The ninja as the run sees him: his throwing clock, his aim, and the loss when a block reaches him.</summary>
public sealed partial class Gun : Component, IContactBegan
{
    float _rotate;
    PowerUp.Type _powerUpType;

    /// <summary>Raised once, until he gets one more chance or a new run starts.</summary>
    public event Action<Block>? OnLose;

    public required AnimationCharacterController CharacterController { private get; init; }
    public required Template BackthrowReceivedEffect { private get; init; }

    public bool IsDead { get; private set; }
    public Outfit? Outfit { get; set; }

    /// <summary>The power-up in force. His clip follows it at the next change of aim.</summary>
    public PowerUp.Type PowerUpType
    {
        get => _powerUpType;
        set
        {
            _powerUpType = value;
            if (value == PowerUp.Type.DOUBLE_THROW)
                showBackthrowReceived();
        }
    }

    RendererOrder Order => CharacterController.Node.Require<RendererOrder>();

    public void Init(float fireRate, float rotate, int level)
    {
        IsDead = false;
        _powerUpType = PowerUp.Type.NORMAL;
        StopCurrentPowerUp();
        initClock(fireRate, level);
        CharacterController.Init();
        SetRotate(rotate);
        Order.Init();
    }

    public bool Wears(Outfit.Type outfit) => Outfit?.OutfitType == outfit;

    /// <param name="rotate">Degrees counter-clockwise from the right.</param>
    public void SetRotate(float rotate)
    {
        _rotate = rotate;
        CharacterController.SetRotate(_rotate, _powerUpType);
        _currentAttack?.SetRotate(_rotate);
    }

    public void PrepareSpecialAttack() => CharacterController.PrepareSpecialActtack();

    /// <summary>He wields every katana alike.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The run names the attack, though he wields every katana alike.")]
    public void UseSpecialAttack(SpecialAttackController.Type attackType, bool active) =>
        CharacterController.UseSpecialAttack(active);

    public void CancelSpecialAttack() => CharacterController.CancelSpecialAttack();

    public void GameOver() => CharacterController.GameOver();

    public void DoAnimation(bool active) => CharacterController.SetActive(active);

    public void DoOneMoreChance() => IsDead = false;

    public void Forward(Node? obj) => Order.Forward(obj);

    public void Backward(Node? obj) => Order.Backward(obj);

    void IContactBegan.ContactBegan(Contact contact)
    {
        if (IsDead || contact.Other.Tag != C.GameConfig.Tag.Block)
            return;

        // A block that is dying, or that a tornado carries, is harmless.
        var block = contact.Other.Require<Block>();
        if (block.Health.Current < 1 || !block.Enable)
            return;

        OnLose?.Invoke(block);
        IsDead = true;
    }

    void showBackthrowReceived()
    {
        var effect = BackthrowReceivedEffect.Copy(Node.Parent);
        effect.Position = Node.Position;
        effect.Require<Effect>().Init();
    }
}
