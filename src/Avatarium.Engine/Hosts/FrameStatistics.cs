using System.Globalization;
using System.Text;

namespace Avatarium.Engine;

/// <summary>
/// Frame times grouped by the screen that was on top, summarised as percentiles: one line per screen,
/// "NAME frames=N p50=… p95=… p99=… max=… over33=N", in milliseconds, in the order the screens first appeared.
/// </summary>
public sealed class FrameStatistics
{
    public const double BudgetMilliseconds = 33.0;

    private readonly Dictionary<string, List<double>> _byScreen = new(StringComparer.Ordinal);
    private readonly List<string> _order = new();

    public void Record(string screen, double milliseconds)
    {
        if (!_byScreen.TryGetValue(screen, out List<double>? times))
        {
            times = new List<double>();
            _byScreen[screen] = times;
            _order.Add(screen);
        }
        times.Add(milliseconds);
    }

    public IReadOnlyList<string> Lines()
    {
        var lines = new List<string>(_order.Count);
        foreach (string screen in _order)
        {
            List<double> times = _byScreen[screen].Order().ToList();
            lines.Add(string.Format(CultureInfo.InvariantCulture, "{0} frames={1} p50={2:0.00} p95={3:0.00} p99={4:0.00} max={5:0.00} over33={6}",
                screen, times.Count, Percentile(times, 0.50), Percentile(times, 0.95), Percentile(times, 0.99), times[^1],
                times.Count(t => t > BudgetMilliseconds)));
        }
        return lines;
    }

    public void Write(string path)
    {
        string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null) Directory.CreateDirectory(dir);
        var text = new StringBuilder();
        foreach (string line in Lines()) text.Append(line).Append('\n');
        File.WriteAllText(path, text.ToString());
    }

    /// <summary>Nearest-rank percentile of sorted times.</summary>
    private static double Percentile(List<double> sorted, double p) =>
        sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];
}
