namespace Kestrovar.UI;

/// <summary>One countdown row for each survive quest of a run.</summary>
public sealed class ListSurviveItem : XList<SurviveTimeItem>
{
    Dictionary<string, double> _data = [];

    /// <summary>Seconds to survive, by quest id. Setting it starts every row afresh.</summary>
    public Dictionary<string, double> Data
    {
        get => _data;
        set
        {
            _data = value;
            RemoveAllItems();
            foreach (var (questID, seconds) in value)
                addItem().Init(questID, seconds);
        }
    }

    public SurviveTimeItem GetItem(int index) => getItem(index);

    public void RemoveAllItems() => removeAllItems();
}
