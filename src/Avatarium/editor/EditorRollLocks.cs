namespace Avatarium.Editor;

/// <summary>The types, and the colours of types, that the editor's dice keep. They last while the editor is open; the
/// editor's seams hold the run's one set (<see cref="EditorSeams.RollLocks"/>).</summary>
public sealed class EditorRollLocks
{
    private readonly HashSet<string> _types = new(StringComparer.Ordinal);
    private readonly HashSet<string> _colours = new(StringComparer.Ordinal);

    /// <summary>Rises on every change, so lock toggles on recycled cells know to redraw.</summary>
    public int Version { get; private set; }

    public bool IsTypeLocked(string type) => _types.Contains(type);

    public bool IsColourLocked(string type) => _colours.Contains(type);

    public void ToggleType(string type) => Toggle(_types, type);

    public void ToggleColour(string type) => Toggle(_colours, type);

    public void Clear()
    {
        _types.Clear();
        _colours.Clear();
        Version++;
    }


    private void Toggle(HashSet<string> set, string type)
    {
        if (!set.Remove(type)) set.Add(type);
        Version++;
    }
}
