using System.Diagnostics;
using System.Globalization;
namespace Avatarium.App;

/// <summary>
/// The render command's progress line, "Avatarium render: 120 / 1000 avatars, 85.3 per second". On a terminal the
/// line is redrawn in place; into a file or a pipe a line is written at most once a second, so logs stay short.
/// Safe to call from the writer threads.
/// </summary>
public sealed class RenderProgress
{
    private readonly int _total;
    private readonly TextWriter _output;
    private readonly bool _inPlace;
    private readonly TimeSpan _every;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly object _gate = new();
    private TimeSpan _lastShown;
    private bool _lineOpen;
    private int _done;

    public RenderProgress(int total, TextWriter output, bool inPlace)
    {
        _total = total;
        _output = output;
        _inPlace = inPlace;
        _every = TimeSpan.FromSeconds(inPlace ? 0.2 : 1);
    }

    public int Done => Volatile.Read(ref _done);

    /// <summary>One more avatar finished (written or failed); shows the line when it is due.</summary>
    public void Step()
    {
        int done = Interlocked.Increment(ref _done);
        lock (_gate)
        {
            if (done < _total && _clock.Elapsed - _lastShown < _every) return;
            _lastShown = _clock.Elapsed;
            Show(done);
        }
    }

    /// <summary>Ends the progress line (on a terminal the next text starts on a fresh line).</summary>
    public void Finish()
    {
        lock (_gate) CloseLine();
    }

    /// <summary>Writes a problem to <paramref name="errors"/> on a line of its own, not glued to the progress line.</summary>
    public void Problem(TextWriter errors, string message)
    {
        lock (_gate)
        {
            CloseLine();
            errors.WriteLine(message);
        }
    }

    private void CloseLine()
    {
        if (!_lineOpen) return;
        _output.WriteLine();
        _lineOpen = false;
    }

    /// <summary>The text of the line after <paramref name="done"/> avatars in <paramref name="elapsed"/>.</summary>
    public static string Line(int done, int total, TimeSpan elapsed)
    {
        double perSecond = elapsed.TotalSeconds > 0 ? done / elapsed.TotalSeconds : 0;
        return string.Format(CultureInfo.InvariantCulture, "Avatarium render: {0} / {1} avatars, {2:0.0} per second", done, total, perSecond);
    }

    private void Show(int done)
    {
        string line = Line(done, _total, _clock.Elapsed);
        if (_inPlace)
        {
            _output.Write("\r" + line);
            _lineOpen = true;
        }
        else
        {
            _output.WriteLine(line);
        }
    }
}
