using Avatarium.Bench;
using BenchmarkDotNet.Running;

// Runs every benchmark class of this assembly; pass --filter to pick some. The assembly is named through one of
// its own types: "Program" would be ambiguous, since the app's entry point is visible here too.
BenchmarkSwitcher.FromAssembly(typeof(BenchStore).Assembly).Run(args);
