namespace Kestrovar.Engine;

/// <summary>A component that hears, after the physics step, that a shape of its object has met another.</summary>
public interface IContactBegan
{
    void ContactBegan(Contact contact);
}
