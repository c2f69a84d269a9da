namespace Avatarium.Core;

/// <summary>
/// Tips the garden owes the user: that some stored garden data could not be read and was kept aside, or that eggs
/// and dragons left with their deleted saved avatars. The registry keeps one for what its own load found; the
/// composition root keeps the run's one, which the garden's screen fills from the registry's and shows tip by tip.
/// </summary>
public sealed class GardenNotice
{
    /// <summary>Tips text shown when garden records or saved avatars could not be read and were kept aside.</summary>
    public const string KeptAsideTerm = "SGame_TipsPopup_Tips_DataKeptAside";

    /// <summary>Tips text shown when eggs or dragons left because the user deleted their saved avatars.</summary>
    public const string DeletedAvatarTerm = "SGame_TipsPopup_Tips_HasDelAvatar";

    /// <summary>Tips text shown when the bought scenes could not all be read back.</summary>
    public const string ScenesKeptAsideTerm = "SGame_TipsPopup_Tips_SceneDataKeptAside";

    private readonly List<string> _pending = [];
    private readonly HashSet<string> _shown = [];

    /// <summary>Owes the user the tip <paramref name="term"/> (once, however often it is owed before it is shown).</summary>
    public void Owe(string term)
    {
        if (!_pending.Contains(term)) _pending.Add(term);
    }

    /// <summary>Owes the tip unless it was already shown in this run (for a state found again on every visit).</summary>
    public void OweOnce(string term)
    {
        if (!_shown.Contains(term)) Owe(term);
    }

    /// <summary>The next tip owed, marked shown; null when none is owed.</summary>
    public string? Take()
    {
        if (_pending.Count == 0) return null;
        string term = _pending[0];
        _pending.RemoveAt(0);
        _shown.Add(term);
        return term;
    }

    /// <summary>Owes every tip <paramref name="other"/> still owes, in its order, and leaves it owing none.</summary>
    public void TakeOwedFrom(GardenNotice other)
    {
        while (other.Take() is string term) Owe(term);
    }
}
