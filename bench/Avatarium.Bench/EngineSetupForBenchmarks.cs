using System.Runtime.CompilerServices;
using Avatarium.App;

namespace Avatarium.Bench;

/// <summary>Gives the engine the app's facts (design size, pool root name) before any benchmark builds a host, as the app
/// does at start-up; the values never change, so benchmarks share them safely.</summary>
internal static class EngineSetupForBenchmarks
{
    [ModuleInitializer]
    internal static void Apply() => EngineSetup.Apply();
}
