namespace Avatarium.Editor;

/// <summary>Where the editor's arrow keys go: through the part grid, or to the part on the stage.</summary>
public enum EditorFocus
{
    Grid,
    Stage,
}
