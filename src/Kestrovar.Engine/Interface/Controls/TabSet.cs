namespace Kestrovar.Engine;

/// <summary>Toggles of which one at most is on, and which a click never switches off.</summary>
public sealed class TabSet
{
    readonly List<Toggle> _members = [];

    internal void Add(Toggle member) => _members.Add(member);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in _members)
            if (member != chosen)
                member.IsOn = false;
    }
}
