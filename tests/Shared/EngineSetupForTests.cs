using System.Runtime.CompilerServices;
using Avatarium.App;

namespace Avatarium.Tests;

/// <summary>Gives the engine the app's facts (design size, pool root name) before any test builds a host, as the app
/// does at start-up; the values never change, so tests share them safely.</summary>
internal static class EngineSetupForTests
{
    [ModuleInitializer]
    internal static void Apply() => EngineSetup.Apply();
}
