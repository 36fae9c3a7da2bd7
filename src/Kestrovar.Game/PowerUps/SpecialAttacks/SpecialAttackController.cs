/*
 * Runs the special attack of the equipped katana. Init subscribes to the input of one type, and
 * ReadyToAttack opens or closes a turn. Within a turn, gestures go through createAttack, which
 * replaces _currentAttack, and announceAttack, which raises the events. Swords are made anew for
 * each swipe, while lightning and winds keep one attack for the turn. Destroy ends the turn and
 * drops both the subscriptions and the pending block routines.
 */
using Kestrovar.IoC.Factories;
using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>Turns the gesture of the equipped katana into its attack, for as long as the run says that it is ready.</summary>
public sealed partial class SpecialAttackController(
    BattleField battleField, InputController inputController, SpecialAttackFactory specialFactory) : Component
{
    /// <summary>How far a touch must get from one frame to the next to be a swipe.</summary>
    const float SwipeStep = 1;

    /// <summary>Stuns and releases run on their blocks, so that they end with them; they also end with the run.</summary>
    readonly List<Routine> _pending = [];

    /// <summary>
    /// At most one attack is current; createAttack destroys the old one before it makes the next.
    /// </summary>
    ISpecialAttack? _currentAttack;
    Type _attackType;
    Vector3 _lastPosition;
    bool _readyToAttack;

    /// <summary>The next gesture begins a new attack.</summary>
    bool _canAttack;

    /// <summary>Raised by the first gesture of a turn, and by every new sword.</summary>
    public event Action? OnStartAttack;

    /// <summary>The ninja strikes (true), or rests between two swipes (false).</summary>
    public event Action<bool>? OnActiveAttack;

    public event Action? OnDoubleTap;

    public bool ReadyToAttack
    {
        get => _readyToAttack;
        set
        {
            // There is no check for an unchanged value: setting true again ends the current attack
            // and begins a fresh turn.
            _readyToAttack = _canAttack = value;
            _blockQuantity = C.GameConfig.SASystemConfig.Lighting1.StartBlockQuantity;
            destroyCurrentAttack();
            if (value && _attackType == Type.WIND_1)
                createTornado();
            else if (value && _attackType == Type.WIND_2)
                createVortex();
        }
    }

    bool IsSword => _attackType is Type.KATANA_BASIC or Type.KATANA_ADVANCED;

    static int KatanaDamage => MathHelper.RoundToInt(G.DataService.GetKatanaDamage());

    public void Init(Type attackType)
    {
        // Must come before the new type is stored, since releaseHeldBlocks looks at the old type
        // to free a tornado's blocks. It also keeps a second Init from doubling the handlers.
        Destroy();
        _attackType = attackType;
        if (IsSword)
        {
            inputController.OnTouchBegan += onTouchBegan;
            inputController.OnTouchMoved += onTouchMoved;
            inputController.OnTouchEnded += onTouchEnded;
        }

        switch (attackType)
        {
            case Type.KATANA_ADVANCED: inputController.OnDoubleTouched += onDoubleTouched; break;
            case Type.LIGHTING_1: inputController.OnShaked += onShaked; break;
            case Type.LIGHTING_2: inputController.OnTouchBegan += onTapped; break;
            case Type.WIND_1: inputController.OnFlicked += onFlicked; break;
            case Type.WIND_2: inputController.OnCircled += beginWind; break;
        }
    }

    public void Destroy()
    {
        // Every handler is removed whatever the type, as removing one that was not added does
        // nothing. A new subscription in Init needs its match here.
        inputController.OnTouchBegan -= onTouchBegan;
        inputController.OnTouchMoved -= onTouchMoved;
        inputController.OnTouchEnded -= onTouchEnded;
        inputController.OnDoubleTouched -= onDoubleTouched;
        inputController.OnShaked -= onShaked;
        inputController.OnTouchBegan -= onTapped;
        inputController.OnFlicked -= onFlicked;
        inputController.OnCircled -= beginWind;
        ReadyToAttack = false;
        // Stopped after the turn is closed, so that a release queued while the attack is destroyed
        // goes too. The stopped actions are not run.
        _pending.ForEach(routine => routine.Stop());
        _pending.Clear();
    }

    public void OnGameOver() => Destroy();

    void onDoubleTouched(Vector3 position) => OnDoubleTap?.Invoke();

    void onTouchBegan(Vector3 position) => _lastPosition = position;

    void onTouchMoved(Vector3 position)
    {
        if (_readyToAttack && PointerDispatcher.IsOverInterface)
        {
            // A stroke that passes over the interface cannot draw a sword until the finger is
            // lifted. A sword already drawn goes on.
            _canAttack = false;
        }
        else if (_readyToAttack && _canAttack && Vector3.Distance(_lastPosition, position) >= SwipeStep)
        {
            var sword = createAttack<Sword>(AttackType.SWORD);
            sword.Init(KatanaDamage, _lastPosition);
            // The sword subscribes in Init while this very move is being raised, and would first
            // hear of the next one, so it is given this move by hand.
            sword.OnTouchMoved(position);
            announceAttack();
        }

        // Updated at every move, so SwipeStep measures one move and not the whole stroke: steps of
        // 0.5 never draw a sword, however many there are.
        _lastPosition = position;
    }

    void onTouchEnded(Vector3 position)
    {
        // Lets the next touch draw a new sword, as announceAttack allows just one for each touch.
        _canAttack = true;
        destroyCurrentAttack();
        if (_readyToAttack)
            OnActiveAttack?.Invoke(false);
    }

    T createAttack<T>(AttackType template) where T : Component, ISpecialAttack
    {
        destroyCurrentAttack();
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.SpecialMoveSwipe1);
        var attack = specialFactory.Create(template).Require<T>();
        _currentAttack = attack;
        return attack;
    }

    void announceAttack()
    {
        // Cleared before the events, so that their handlers already find the attack begun.
        _canAttack = false;
        OnStartAttack?.Invoke();
        OnActiveAttack?.Invoke(true);
    }

    void destroyCurrentAttack()
    {
        _currentAttack?.DestroyAttack();
        _currentAttack = null;
        // Runs even when there was no attack, and after DestroyAttack, so that the tornado is
        // dismissed before its blocks are freed.
        releaseHeldBlocks();
    }

    void later(Block block, float seconds, Action action)
    {
        // Finished routines are dropped at each addition, which keeps the list from growing
        // through a run.
        _pending.RemoveAll(static routine => routine.IsDone);
        _pending.Add(block.After(seconds, action));
    }
}
