namespace Kestrovar.Framework.Interface;

/// <summary>How the work of a fetch ended, whatever it brought.</summary>
public enum FetchEnding
{
    Completed,
    Canceled,
    Faulted,
}
