namespace Kestrovar.Framework.Interface;

/// <summary>Where a remote value comes from: nowhere, the game's defaults, or the server.</summary>
public enum ValueSource
{
    Static,
    Default,
    Remote,
}
