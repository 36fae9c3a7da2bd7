using Kestrovar.Gameplay.Components;

namespace Kestrovar.Playtest;

/// <summary>The bot's eyes: picks what to throw at, from nothing but what the screen shows.</summary>
sealed class Lookout
{
    // How far off the nearest enemy must be for an item, or for the chest, to be worth the time.
    const float RoomForItem = 2.5f;
    const float RoomForChest = 5;

    /// <summary>A target is kept until another is this much nearer, as nobody flits between two for a hair's breadth.</summary>
    const float Loyalty = 1;

    /// <summary>What moves faster than this has jumped, and is not led.</summary>
    const float FastestWalk = 6;

    readonly BattleField _battleField;
    readonly float _reactionSeconds;
    readonly List<FieldItem> _items = [];
    (Node? Node, Vector2 Position) _last;

    public Lookout(Wiring field, float reactionSeconds)
    {
        (_battleField, _reactionSeconds) = (field.BattleField, reactionSeconds);
        _battleField.OnAdded += added =>
        {
            if (added is FieldItem item)
                _items.Add(item);
        };
    }

    public Sighting? Glance()
    {
        var (target, last) = (Choose(), _last);
        _last = (target, target?.Position ?? default);
        if (target is null)
            return null;

        var velocity = target == last.Node ? (target.Position - last.Position) / _reactionSeconds : Vector2.Zero;
        if (velocity.Length() > FastestWalk)
            velocity = Vector2.Zero;
        var place = target.Position + velocity * _reactionSeconds;
        return new(place, place + velocity * place.Length() / G.ProfileService.GetCurrentShuriken().Speed);
    }

    Node? Choose()
    {
        _items.RemoveAll(item => !item.Exists || item.Health.IsDead);
        var enemy = _battleField.GetAllBlocks()
            .Where(block => !block.Health.IsDead && IsInSight(block))
            .Select(block => block.Node)
            .MinBy(node => node.Position.Length() - (node == _last.Node ? Loyalty : 0));
        float room = enemy?.Position.Length() ?? float.MaxValue;
        return _items.Find(item => item is not RewardBox && room > RoomForItem)?.Node
            ?? _items.Find(item => room > RoomForChest && Screen.View.Contains(item.Node.Position))?.Node
            ?? enemy;
    }

    static bool IsInSight(Block block) =>
        block.Health.CanAffect && block.Node.Get<BlockInvisible>() is not { HasInvisible: true, ActiveAfterSeconds: <= 0 };
}
