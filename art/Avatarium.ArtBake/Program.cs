/*
 * Command-line entry of the art tool: picks a mode, reads its options and returns the exit code.
 * The first argument names the mode, and Opt looks up named values anywhere in the list. Paths are
 * resolved before the switch because each working mode starts from them or shares that step. Wrong
 * usage returns 2.
 */
using Avatarium.ArtBake.Bake;
using Avatarium.ArtBake.Gen;
using Avatarium.ArtBake.Preview;

// Modes: "bake" (default; run by the app build), "generate" (rewrite the part sources), "contact-sheet OUT.png".
var argList = args.ToList();
// A leading option means no mode was given, so "--force" alone still bakes.
string mode = argList.Count > 0 && !argList[0].StartsWith("--", StringComparison.Ordinal) ? argList[0] : "bake";
string? Opt(string name)
{
    int i = argList.IndexOf(name);
    // Yields null when the option is absent or is the last argument, which lets callers supply
    // defaults with ??.
    return i >= 0 && i + 1 < argList.Count ? argList[i + 1] : null;
}

var paths = RepoPaths.Find(Opt("--repo"));
switch (mode)
{
    case "bake":
        return new Baker(paths, argList.Contains("--force")).Run();
    case "generate":
        return new Generator(paths).Run();
    case "contact-sheet":
        if (argList.Count < 2)
        {
            Console.Error.WriteLine("usage: contact-sheet OUT.png --from DIR [--size PX] [--columns N] | contact-sheet OUT.png [--count N] [--seed S] [--size PX] [--type T [--faces F1,F2] [--only TEXT1,TEXT2] [--wear PIC1,PIC2]] [--columns N] [--region L,T,W,H]");
            return 2;
        }
        // With --from, existing PNG files are tiled and the avatar options below are not read.
        if (Opt("--from") is string folder)
            return ContactSheet.Tile(argList[1], folder, int.Parse(Opt("--size") ?? "250"), int.Parse(Opt("--columns") ?? "6"));
        return new ContactSheet(paths).Run(argList[1],
            int.Parse(Opt("--count") ?? "12"), int.Parse(Opt("--seed") ?? "1"), int.Parse(Opt("--size") ?? "300"), Opt("--type"),
            Opt("--faces")?.Split(','), Opt("--only")?.Split(','), int.Parse(Opt("--columns") ?? "4"),
            Opt("--region") is string r ? ParseRegion(r) : null, Opt("--wear")?.Split(','));
    default:
        Console.Error.WriteLine($"unknown mode {mode}; use bake, generate or contact-sheet");
        return 2;
}

// "L,T,W,H" in the 750 avatar space.
static SkiaSharp.SKRect ParseRegion(string text)
{
    var v = text.Split(',').Select(x => float.Parse(x, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
    // The last two numbers are a size, not a corner: "100,200,300,150" spans (100, 200) to (400,
    // 350). Fewer than four numbers throws.
    return SkiaSharp.SKRect.Create(v[0], v[1], v[2], v[3]);
}
