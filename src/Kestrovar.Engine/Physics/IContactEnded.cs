namespace Kestrovar.Engine;

/// <summary>A component that hears that a contact of its object is over.</summary>
/// <remarks>
/// Shapes that drift apart are reported after the step. One that is switched off or destroyed is reported at that very
/// moment, while its object is still what it was: a step later a pool may have made something else of it.
/// </remarks>
public interface IContactEnded
{
    void ContactEnded(Contact contact);
}
