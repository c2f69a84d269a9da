namespace Avatarium.Tests.Store;

/// <summary>
/// Every test that opens the store (a process-wide static) joins this collection, so none run in parallel against it.
/// Other rooms' tests join with [Collection("Store")] and open a <see cref="TempStore"/>.
/// </summary>
[CollectionDefinition("Store", DisableParallelization = true)]
public sealed class StoreCollection
{
}
