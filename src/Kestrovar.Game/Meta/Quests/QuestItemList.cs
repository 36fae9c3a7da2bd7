namespace Kestrovar.UI;

/// <summary>The rows of the quest screen.</summary>
public sealed class QuestItemList : XList<QuestItem>
{
    /// <summary>The ids of the quests to list.</summary>
    public IEnumerable<string> Data
    {
        set
        {
            removeAllItems();
            foreach (var id in value)
                addItem().QuestID = id;
        }
    }
}
