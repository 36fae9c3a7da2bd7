using Kestrovar.Gameplay.Components;

namespace Kestrovar.Gameplay.Controllers;

/// <summary>Dresses the ninja and chooses his clip: appearing, throwing, wielding the katana, knocked over.</summary>
public sealed class AnimationCharacterController : Component
{
    const int Track = 1;
    const int Sectors = 8;

    // The clips' names by number, held here: the runtime keeps its own table of an enum's names only weakly, and makes
    // it again after a collection, in whichever frame the ninja next turns.
    static readonly string[] ClipNames = Enum.GetNames<CharacterAnimation>();

    float _currentRotate = C.GameConfig.Gun.InitAngle;
    CharacterState _characterState;
    CharacterAnimation _currentAnim;
    bool _continueAttack;

    enum CharacterState { Appear, Rotate, Pre_Special_Attack, Special_Attack, Special_Idle, Over }

    public required Rig SkeletonAnimation { get; init; }

    /// <summary>Never shown: it only lends the ninja the pictures of the equipped katana.</summary>
    public required Rig KatanaAnimation { get; init; }

    public void Init()
    {
        _currentRotate = C.GameConfig.Gun.InitAngle;
        _continueAttack = false;
        dress();
        SkeletonAnimation.Enabled = true;
        SetActive(true);
        enter(CharacterState.Appear, CharacterAnimation.appear, then: CancelSpecialAttack);
    }

    public void SetRotate(float rotate, PowerUp.Type type)
    {
        if (_characterState != CharacterState.Rotate)
            return;

        _currentRotate = rotate;
        var animation = throwAnimation(sectorOf(rotate), type);
        if (animation != _currentAnim)
            enter(CharacterState.Rotate, animation);
    }

    public void PrepareSpecialActtack()
    {
        if (_characterState == CharacterState.Pre_Special_Attack)
            return;

        Log.Info("Prepare");
        enter(CharacterState.Pre_Special_Attack, CharacterAnimation.special_appear, then: () => wield(_continueAttack));
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.KatanaSwordAttack);
    }

    public void UseSpecialAttack(bool active)
    {
        if (active && _characterState == CharacterState.Pre_Special_Attack)
            _continueAttack = true;
        else if (_characterState != (active ? CharacterState.Special_Attack : CharacterState.Special_Idle))
            wield(active);
    }

    /// <summary>Back to plain throwing, the way he last faced.</summary>
    public void CancelSpecialAttack()
    {
        _characterState = CharacterState.Rotate;
        SetRotate(_currentRotate, PowerUp.Type.NORMAL);
    }

    public void GameOver()
    {
        enter(CharacterState.Over, CharacterAnimation.over_appear,
            then: () => SkeletonAnimation.Play(nameof(CharacterAnimation.over_idle), track: Track));
    }

    public void SetActive(bool active) => SkeletonAnimation.Speed = active ? 1 : 0;

    /// <summary>0 to 7, counter-clockwise from the right. A limit belongs to the sector that follows it.</summary>
    static int sectorOf(float angle) =>
        angle is >= -180 and <= 180 ? ((int)Math.Floor(angle / (360.0 / Sectors) + 0.5) + Sectors) % Sectors : 0;

    static CharacterAnimation throwAnimation(int sector, PowerUp.Type type) => type switch
    {
        PowerUp.Type.FIRE_BREATH => CharacterAnimation.fire1_3375_225 + sector,
        PowerUp.Type.DOUBLE_THROW => CharacterAnimation.shuriken1_3375_225_back + 2 * sector,
        _ => CharacterAnimation.shuriken1_3375_225 + 2 * sector,
    };

    void dress()
    {
        SkeletonAnimation.ResetToSetupPose();
        SkeletonAnimation.DressAsPlayer(KatanaAnimation);
    }

    void wield(bool striking)
    {
        _continueAttack = false;
        if (striking)
            enter(CharacterState.Special_Attack, CharacterAnimation.special_use);
        else
            enter(CharacterState.Special_Idle, CharacterAnimation.special_idle);
    }

    void enter(CharacterState state, CharacterAnimation animation)
    {
        (_characterState, _currentAnim) = (state, animation);
        SkeletonAnimation.Play(ClipNames[(int)animation], loop: true, Track);
    }

    /// <summary>Plays a clip once. What should follow is dropped when another clip cuts in.</summary>
    void enter(CharacterState state, CharacterAnimation animation, Action then)
    {
        (_characterState, _currentAnim) = (state, animation);
        SkeletonAnimation.Play(ClipNames[(int)animation], loop: false, Track, _ => then());
    }
}
