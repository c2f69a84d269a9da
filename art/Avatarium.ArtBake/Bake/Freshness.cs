namespace Avatarium.ArtBake.Bake;

/// <summary>Decides whether an output must be rebuilt: missing, or older than its source or than this tool.</summary>
public sealed class Freshness
{
    private readonly DateTime _toolTime;

    public Freshness(bool force)
    {
        Force = force;
        string? tool = typeof(Freshness).Assembly.Location;
        _toolTime = string.IsNullOrEmpty(tool) ? DateTime.MaxValue : File.GetLastWriteTimeUtc(tool);
    }

    public bool Force { get; }

    public bool IsStale(string output, params string[] sources)
    {
        if (Force || !File.Exists(output))
            return true;
        var outTime = File.GetLastWriteTimeUtc(output);
        if (outTime < _toolTime)
            return true;
        foreach (var s in sources)
        {
            if (File.GetLastWriteTimeUtc(s) > outTime)
                return true;
        }
        return false;
    }
}
