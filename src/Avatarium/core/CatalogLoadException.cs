namespace Avatarium.Core;

/// <summary>The packaged catalog cannot be loaded; names the resource and, where known, the line.</summary>
public sealed class CatalogLoadException : Exception
{
    public CatalogLoadException(string file, long? line, string reason, Exception? inner = null)
        : base(Describe(file, line, reason), inner)
    {
        File = file;
        Line = line;
    }

    /// <summary>The resource path that failed, such as "Make/face".</summary>
    public string File { get; }

    /// <summary>1-based line number, when the fault is on one line.</summary>
    public long? Line { get; }

    private static string Describe(string file, long? line, string reason) =>
        line is long n ? string.Format("{0}, line {1}: {2}", file, n, reason) : string.Format("{0}: {1}", file, reason);
}
