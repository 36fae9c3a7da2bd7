namespace Kestrovar.Tests;

/// <summary>Writes down the contacts of its object: "+name" for a beginning and "-name" for an end.</summary>
sealed class ContactRecorder : Component, IContactBegan, IContactStayed, IContactEnded
{
    public List<string> Heard { get; } = [];
    public int Stays { get; private set; }
    public Action<Contact>? OnBegan { get; set; }

    public void ContactBegan(Contact contact)
    {
        Heard.Add($"+{contact.Other.Name}");
        OnBegan?.Invoke(contact);
    }

    public void ContactStayed(Contact contact) => Stays++;

    public void ContactEnded(Contact contact) => Heard.Add($"-{contact.Other.Name}");
}
