namespace Voidlark.Tests;

/// <summary>
/// Tests that race a short deadline of wall time against the thread pool: they run on their own, after the parallel
/// ones, so that a busy pool cannot make them miss it.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Sequential
{
    public const string Name = "Sequential";
}
