namespace Avatarium.Core;

/// <summary>
/// What the garden still owes the user from loading: that some stored garden data could not be read and was kept
/// aside. Set while the stores load (possibly before the garden opens), shown once by the garden's screen.
/// </summary>
public static class GardenNotice
{
    /// <summary>Tips text shown when garden records or saved avatars could not be read and were kept aside.</summary>
    public const string KeptAsideTerm = "SGame_TipsPopup_Tips_DataKeptAside";

    /// <summary>Tips text shown when eggs or dragons left because the user deleted their saved avatars.</summary>
    public const string DeletedAvatarTerm = "SGame_TipsPopup_Tips_HasDelAvatar";

    /// <summary>Tips text shown when the bought scenes could not all be read back.</summary>
    public const string ScenesKeptAsideTerm = "SGame_TipsPopup_Tips_SceneDataKeptAside";

    private static readonly List<string> _pending = [];
    private static readonly HashSet<string> _shown = [];

    /// <summary>Owes the user the tip <paramref name="term"/> (once, however often it is owed before it is shown).</summary>
    public static void Owe(string term)
    {
        if (!_pending.Contains(term)) _pending.Add(term);
    }

    /// <summary>Owes the tip unless it was already shown in this run (for a state found again on every visit).</summary>
    public static void OweOnce(string term)
    {
        if (!_shown.Contains(term)) Owe(term);
    }

    /// <summary>The next tip owed, marked shown; null when none is owed.</summary>
    public static string? Take()
    {
        if (_pending.Count == 0) return null;
        string term = _pending[0];
        _pending.RemoveAt(0);
        _shown.Add(term);
        return term;
    }

    /// <summary>Forgets everything owed and shown (tests, a fresh run).</summary>
    public static void Reset()
    {
        _pending.Clear();
        _shown.Clear();
    }
}
