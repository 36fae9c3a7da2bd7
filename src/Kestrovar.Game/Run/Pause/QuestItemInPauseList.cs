namespace Kestrovar.UI;

/// <summary>The pause popup's quest rows.</summary>
public sealed class QuestItemInPauseList : XList<QuestItemInPause>
{
    const int Slots = 3;

    /// <summary>The ids of the quests to list. Without any, each slot says how to get one.</summary>
    public List<string> Data
    {
        set
        {
            RemoveAllItems();
            foreach (var id in value)
            {
                var row = addItem();
                row.QuestID = id;
                row.RegisterEvent();
            }
            while (value.Count == 0 && Count < Slots)
                addItem().UpdateDataWhenNoHaveQuest(slot: Count);
        }
    }

    public void RemoveAllItems()
    {
        foreach (var row in Items)
            row.UnRegisterEvent();
        removeAllItems();
    }
}
