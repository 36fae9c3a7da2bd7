namespace Kestrovar.Framework.Interface;

/// <summary>The state of the last fetch. A failure with a time is the server asking to be left alone until then.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime? ThrottledUntil = null);
