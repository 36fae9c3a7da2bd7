namespace Kestrovar.Engine;

/// <summary>What the disk did with a write of <see cref="SafeFile"/>, to be told on the game thread.</summary>
/// <param name="Fault">Why the file was not written; null once it has been swapped in.</param>
/// <param name="BackupBlocked">A folder had the backup's name, so the file went without one.</param>
/// <param name="Unflushed">
/// The new file was swapped in, but the folder refused to flush its name: the backup holds the last write that landed.
/// </param>
public readonly record struct WriteOutcome(Exception? Fault, bool BackupBlocked, bool Unflushed = false)
{
    /// <summary>The write was refused for its length alone, which no disk mends.</summary>
    public bool IsTooLong => Fault is SafeFile.TooLongException;
}
