namespace Kestrovar;

/// <summary>The store that the game came from.</summary>
public interface IAppStore
{
    /// <summary>Shows the page behind a "market://" address.</summary>
    void Open(string address);
}
