namespace Kestrovar.Engine;

/// <summary>A component that hears of a contact of its object again after every further step that it lasts.</summary>
public interface IContactStayed
{
    void ContactStayed(Contact contact);
}
