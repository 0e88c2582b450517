namespace Bakery.Engine.Tests.Support;

/// <summary>
/// Tests that count the bytes their own thread allocates run alone. The runtime's shared caches (the one
/// behind type checks, say) are swapped for larger empty ones as other tests' threads fill them, and the
/// counting thread then pays for refilling them at a moment nobody chose.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCountCollection
{
    public const string Name = "Allocation counts";
}
