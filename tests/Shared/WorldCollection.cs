namespace Avatarium.Tests.Engine;

/// <summary>The engine's world is one static tree and clock: tests that use it run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WorldCollection
{
    public const string Name = "World";
}
