using Kestrovar.Data;

namespace Kestrovar.Gameplay.Components;

/// <summary>An item that quests count by name when the sword cuts it down.</summary>
public interface IBooster
{
    TargetType QuestTarget { get; }
}
