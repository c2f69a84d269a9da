namespace Avatarium.Tests.Gpu;

/// <summary>GPU tests share one GL device and the global world, so they run one at a time.</summary>
[CollectionDefinition("Gpu", DisableParallelization = true)]
public sealed class GpuCollection;
