namespace Kestrovar.Tests;

/// <summary>Keeps <see cref="RunAfterRunTests"/> from running beside any other test.</summary>
[CollectionDefinition(nameof(RunAfterRunCollection), DisableParallelization = true)]
public sealed class RunAfterRunCollection;
