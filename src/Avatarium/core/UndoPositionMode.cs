namespace Avatarium.Core;

/// <summary>Whether the undo position follows the newest entry (AUTO) or stays where the user stepped (HAND).</summary>
public enum UndoPositionMode
{
    FollowsNewest = 0,
    StaysWhereStepped = 1,
}
