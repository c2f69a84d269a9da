using Avatarium.Bench;
using BenchmarkDotNet.Running;

// "make-store DIR N" writes a data folder with N saved avatars for real-window measurements; anything else runs the
// benchmark classes of this assembly (pass --filter to pick some).
if (args is ["make-store", string dir, string count])
{
    SavedAvatarsStore.Write(dir, int.Parse(count, System.Globalization.CultureInfo.InvariantCulture));
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
