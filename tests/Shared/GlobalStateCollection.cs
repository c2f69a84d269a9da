namespace Avatarium.Tests.Utils;

/// <summary>Tests that replace process-wide state (the clock, the random seed, the log switch) run alone,
/// so no other test draws from the generator or reads the clock while they do.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GlobalStateCollection
{
    public const string Name = "Global state";
}
