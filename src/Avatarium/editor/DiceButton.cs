namespace Avatarium.Editor;

/// <summary>The editor's dice: rolls a random avatar that keeps the locked types and colours, as one undo step. Rolled
/// paid parts become pending parts like picked ones; types still locked behind an ad are kept as they are.</summary>
public sealed class DiceButton : Behaviour
{
    public static DiceButton? Instance;

    /// <summary>The editor's controllers a roll updates; set by the dice's layout builder.</summary>
    public TransformPad Pad { get; init; } = null!;
    public UndoButtons Undo { get; init; } = null!;
    public PartGrid Grid { get; init; } = null!;
    public ColourPalette Palette { get; init; } = null!;
    public PendingPartsBadge Badge { get; init; } = null!;

    protected override void Awake() => ScreenInstance.Register(ref Instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref Instance, this);

    public void RollClick()
    {
        Pad.FlushWheel();
        EditState state = EditState.Instance;
        AvatarRecord current = state.Avatar;
        var before = UiHelpers.DeepClone(current.Types)!;
        OrderedDictionary<string, AvatarPart> after = EditorDice.Roll(current, WithAdLockedTypes(EditorRollLocks.Instance));
        string curType = AppState.Instance?.CurrentType ?? "";
        AppState.Instance?.UndoHistory.AddMany(curType, before, after);
        Undo.ApplyParts(after);
        Undo.Reload();
        Grid.LoadData(null);
        Palette.OnTypeChanged();
        Badge.Refresh();
    }

    /// <summary>The user's locks plus every type whose ad lock is still closed, so a roll never opens it for free.</summary>
    private static EditorRollLocks WithAdLockedTypes(EditorRollLocks locks)
    {
        var all = new EditorRollLocks();
        foreach ((string type, PartTypeConfig config) in CatalogData.Current.Config.Types)
        {
            bool adLocked = config.IsAdLocked && AppState.Instance?.TypeAdUnlocks.IsUnlocked(type) != true;
            if (adLocked || locks.IsTypeLocked(type)) all.ToggleType(type);
            if (locks.IsColourLocked(type)) all.ToggleColour(type);
        }
        return all;
    }
}
