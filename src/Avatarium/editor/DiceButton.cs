using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>The editor's dice: rolls a random avatar that keeps the locked types and colours, as one undo step. Rolled
/// paid parts become pending parts like picked ones; types still locked behind an ad are kept as they are.</summary>
public sealed class DiceButton : Behaviour
{
    /// <summary>What the editor uses from outside the room; set by the dice's layout builder.</summary>
    public EditorSeams Seams { get; init; } = null!;

    /// <summary>The editor's controllers a roll updates; set by the dice's layout builder.</summary>
    public TransformPad Pad { get; init; } = null!;
    public UndoButtons Undo { get; init; } = null!;
    public PartGrid Grid { get; init; } = null!;
    public ColourPalette Palette { get; init; } = null!;
    public PendingPartsBadge Badge { get; init; } = null!;

    public void RollClick()
    {
        Pad.FlushWheel();
        EditState state = Seams.Data.EditState;
        AvatarRecord current = state.Avatar;
        var before = UiHelpers.DeepClone(current.Types)!;
        OrderedDictionary<string, AvatarPart> after = EditorDice.Roll(current, WithAdLockedTypes(Seams.RollLocks), Seams.Data);
        Seams.Data.UndoHistory.AddMany(Seams.Data.State.CurrentType, before, after);
        Undo.ApplyParts(after);
        Undo.Reload();
        Grid.LoadData(null);
        Palette.OnTypeChanged();
        Badge.Refresh();
    }

    /// <summary>The user's locks plus every type whose ad lock is still closed, so a roll never opens it for free.</summary>
    private EditorRollLocks WithAdLockedTypes(EditorRollLocks locks)
    {
        var all = new EditorRollLocks();
        foreach ((string type, PartTypeConfig config) in Seams.Data.Catalog.Config.Types)
        {
            bool adLocked = config.IsAdLocked && !Seams.Data.UnlockedPartTypes.IsUnlocked(type);
            if (adLocked || locks.IsTypeLocked(type)) all.ToggleType(type);
            if (locks.IsColourLocked(type)) all.ToggleColour(type);
        }
        return all;
    }
}
