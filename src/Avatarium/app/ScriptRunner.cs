using System.Collections;
using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.App;

/// <summary>
/// Runs a UI script on the frame loop, one command after another, injecting input the way a person would.
/// It runs as a timed sequence, so it drives the real window and the headless host alike.
/// </summary>
/// <param name="takeScreenshot">Asks for a screenshot into the file; the second argument hears, within two frames, why it could not be written.</param>
public sealed class ScriptRunner(IReadOnlyList<ScriptCommand> commands, Func<string, Action<string>, bool> takeScreenshot, TextWriter output)
{
    private const int DragSteps = 8;

    /// <summary>Set when a line failed: the message names the line and the reason.</summary>
    public string? Failure { get; private set; }
    public bool Finished { get; private set; }

    public IEnumerator Run()
    {
        // The arrangement the lines after a "when" are meant for: one script serves a tall and a wide window, whose
        // screens hold some nodes under other paths (a grid row of three parts in one is a row of four in the other).
        string only = "any";
        foreach (ScriptCommand c in commands)
        {
            if (c.Verb == "when")
            {
                only = c.Args[0];
                continue;
            }
            if (only != "any" && only != (Screen.IsWide ? "wide" : "tall")) continue;
            IEnumerator? steps = null;
            try
            {
                steps = Steps(c);
            }
            catch (Exception e) when (e is UiDriverException or ArgumentException)
            {
                Fail(c, e.Message);
                yield break;
            }
            while (true)
            {
                bool more;
                try
                {
                    more = steps.MoveNext();
                }
                catch (Exception e) when (e is UiDriverException or IOException or ArgumentException or InvalidOperationException)
                {
                    Fail(c, e.Message);
                    yield break;
                }
                if (!more) break;
                yield return steps.Current;
            }
            if (c.Verb == "quit") break;
        }
        Finished = true;
    }

    private void Fail(ScriptCommand c, string reason)
    {
        Failure = $"script line {c.LineNo} \"{c.Verb} {string.Join(' ', c.Args)}\": {reason}";
        Finished = true;
    }

    private IEnumerator Steps(ScriptCommand c)
    {
        return c.Verb switch
        {
            "tap" => Tap(c.Args[0]),
            "drag" => Drag(c.Args[0], c.Number(1), c.Number(2)),
            "wheel" => Wheel(c.Args[0], (int)c.Number(1)),
            "key" => Key(c.Args[0]),
            "wait" => WaitSeconds(c.Number(0)),
            "frames" => Frames((int)c.Number(0)),
            "screenshot" => Screenshot(c.Args[0]),
            "dump" => Dump(),
            _ => Empty(),
        };
    }

    private static IEnumerator Tap(string path)
    {
        Vector2 at = Reach(path);
        Input.PointerDown(0, at);
        yield return null;
        Input.PointerUp(0, at);
        yield return null;
        yield return null;
    }

    private static IEnumerator Drag(string path, float dx, float dy)
    {
        Vector2 start = Reach(path);
        Input.PointerDown(0, start);
        yield return null;
        for (int i = 1; i <= DragSteps; i++)
        {
            Input.PointerMove(0, start + new Vector2(dx, dy) * (i / (float)DragSteps));
            yield return null;
        }
        Input.PointerUp(0, start + new Vector2(dx, dy));
        yield return null;
    }

    private static IEnumerator Wheel(string path, int notches)
    {
        Node node = UiDriver.Require(path);
        Input.Wheel(UiDriver.CenterOf(node), notches);
        yield return null;
    }

    private static IEnumerator Key(string chord)
    {
        Input.Key(chord);
        yield return null;
    }

    private static IEnumerator WaitSeconds(float seconds)
    {
        yield return Wait.SecondsUnscaled(seconds);
    }

    private static IEnumerator Frames(int n)
    {
        for (int i = 0; i < n; i++) yield return null;
    }

    private IEnumerator Screenshot(string file)
    {
        string? problem = null;
        if (!takeScreenshot(file, reason => problem = reason)) throw new InvalidOperationException($"could not take a screenshot into \"{file}\"");
        yield return null;
        yield return null;
        if (problem != null) throw new IOException($"could not write the screenshot \"{Path.GetFullPath(file)}\": {problem}");
    }

    private IEnumerator Dump()
    {
        TreeDumper.Write(output);
        yield break;
    }

    private static IEnumerator Empty()
    {
        yield break;
    }

    private static Vector2 Reach(string path)
    {
        Node node = UiDriver.Require(path);
        Vector2 at = UiDriver.CenterOf(node);
        UiDriver.EnsureReachable(node, at, path);
        return at;
    }
}
