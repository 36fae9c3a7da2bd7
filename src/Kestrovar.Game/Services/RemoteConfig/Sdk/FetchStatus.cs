namespace Kestrovar.Framework.Interface;

/// <summary>What the last fetch brought.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
