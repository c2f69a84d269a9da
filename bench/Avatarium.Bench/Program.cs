using Avatarium.Bench;
using BenchmarkDotNet.Running;

// "make-store DIR N [DRAGONS]" writes a data folder with N saved avatars (and as many dragons) for real-window measurements. Anything else runs the
// benchmark classes of this assembly; pass --filter to pick some. The assembly is named through one of its own
// types: "Program" would be ambiguous, since the app's entry point is visible here too.
if (args is ["make-store", string dir, string count, .. string[] rest] && rest.Length <= 1)
{
    int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
    SavedAvatarsStore.Write(dir, Number(count), rest.Length == 1 ? Number(rest[0]) : 0);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(BenchStore).Assembly).Run(args);
