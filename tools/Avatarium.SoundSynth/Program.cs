using Avatarium.SoundSynth;

// Renders every sound effect and the music loop of the app into its Sounds folder.
// Usage: dotnet run --project tools/Avatarium.SoundSynth [-- --out DIR]
string? outDir = null;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--out" && i + 1 < args.Length)
    {
        outDir = args[++i];
    }
    else
    {
        Console.Error.WriteLine("usage: Avatarium.SoundSynth [--out DIR]");
        return 2;
    }
}
outDir ??= DefaultOutputDirectory();
if (outDir == null)
{
    Console.Error.WriteLine("Avatarium.slnx not found above the current directory; give --out DIR");
    return 2;
}
Directory.CreateDirectory(outDir);

foreach ((string name, Func<float[]> render) in ClipCatalog.Clips)
{
    float[] clip = ClipCatalog.Finish(render());
    WavFile.Write(Path.Combine(outDir, name + ".wav"), clip);
    Console.WriteLine($"{name}.wav  {clip.Length / (double)Synth.SampleRate:0.00} s");
}
float[] music = BackgroundMusic.Render();
WavFile.Write(Path.Combine(outDir, "BackgroundMusic.wav"), music);
Console.WriteLine($"BackgroundMusic.wav  {music.Length / (double)Synth.SampleRate:0.00} s");
return 0;

// The app's Sounds folder, found from the solution file above the working directory.
static string? DefaultOutputDirectory()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Avatarium.slnx")))
            return Path.Combine(dir.FullName, "src", "Avatarium", "assets", "Sounds");
    }
    return null;
}
