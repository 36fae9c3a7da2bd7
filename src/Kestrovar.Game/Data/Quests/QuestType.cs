namespace Kestrovar.Data;

/// <summary>Whether a quest counts within one run or adds up over many.</summary>
public enum QuestType
{
    OneGame,
    MultiGame,
}
