namespace PawHouse.Engine.Tests.TestSupport;

/// <summary>
/// Tests that count the bytes their thread allocates (with <see cref="PawHouse.TestSupport.AllocationCount"/>) run
/// alone, after the parallel ones: the count holds off garbage collection for the whole process while it runs.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCounts
{
    public const string Name = "Allocation counts";
}
