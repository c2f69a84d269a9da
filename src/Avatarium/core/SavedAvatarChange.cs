namespace Avatarium.Core;

/// <summary>
/// One change of the saved list, as its listeners receive it: the record added, put in place of another, or removed
/// (by id), or the whole list read again (no record).
/// </summary>
public sealed record SavedAvatarChange(SavedAvatarChange.Kinds Kind, AvatarRecord? Record, string Id)
{
    public enum Kinds { Added, Replaced, Removed, Reloaded }
}
