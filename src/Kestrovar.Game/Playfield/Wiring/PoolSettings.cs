namespace Kestrovar.IoC.Pooling;

/// <summary>How many objects a pool starts with, and whether it doubles or adds one when it runs dry.</summary>
public readonly record struct PoolSettings(int InitialSize, bool Doubles = false);
