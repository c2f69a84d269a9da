using Avatarium.Bench;
using BenchmarkDotNet.Running;

// "make-store DIR N" writes a data folder with N saved avatars for real-window measurements. Anything else runs the
// benchmark classes of this assembly; pass --filter to pick some. The assembly is named through one of its own
// types: "Program" would be ambiguous, since the app's entry point is visible here too.
if (args is ["make-store", string dir, string count])
{
    SavedAvatarsStore.Write(dir, int.Parse(count, System.Globalization.CultureInfo.InvariantCulture));
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(BenchStore).Assembly).Run(args);
