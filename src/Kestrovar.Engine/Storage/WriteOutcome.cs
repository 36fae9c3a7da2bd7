namespace Kestrovar.Engine;

/// <summary>What the disk did with a write of <see cref="SafeFile"/>, to be told on the game thread.</summary>
/// <param name="Fault">Why the file was not written; null once it has been swapped in.</param>
/// <param name="BackupBlocked">A folder had the backup's name, so the file went without one.</param>
/// <param name="Unflushed">
/// The new file was swapped in, but the folder refused to flush its name: the backup holds the last write that landed.
/// </param>
/// <param name="Written">
/// Which file the write put at the name, as the system tells files apart; none where it did not swap it in, or on Windows.
/// </param>
/// <param name="Stranger">
/// What the new file replaced was neither read as the record nor written by the game, so it did not become the backup.
/// </param>
public readonly record struct WriteOutcome(Exception? Fault, bool BackupBlocked, bool Unflushed = false,
    FileId? Written = null, bool Stranger = false)
{
    /// <summary>The write was refused for its length alone, which no disk mends.</summary>
    public bool IsTooLong => Fault is SafeFile.TooLongException;
}
