using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>
/// The edit state: the copy of the avatar being edited, its snapshot as it entered the editor, and the pending paid
/// parts that must be bought before the avatar can be saved (one copy per type).
/// </summary>
/// <param name="unlockedParts">Parts unlocked by an ad or a purchase: they are never pending.</param>
public sealed class EditState(UnlockedParts unlockedParts)
{
    /// <summary>How <see cref="SetAvatar"/> takes the record.</summary>
    public enum AvatarCopyMode
    {
        None = 0,
        Clone = 1,
        CloneWithNewId = 2,
    }

    public AvatarRecord Avatar { get; set; } = new();
    public AvatarRecord? AvatarAsEntered { get; set; } = new();
    public OrderedDictionary<string, AvatarPart> PendingParts { get; set; } = new();

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public void Init() { }

    public void SetAvatar(AvatarRecord dic, AvatarCopyMode optType)
    {
        switch (optType)
        {
            case AvatarCopyMode.CloneWithNewId:
                Avatar = UiHelpers.DeepClone(dic)!;
                Avatar.Info.Id = TimeUtil.NowText(3);
                break;
            case AvatarCopyMode.Clone:
                Avatar = UiHelpers.DeepClone(dic)!;
                break;
            default:
                Avatar = dic;
                break;
        }
        SetPendingParts(Avatar);
    }

    public void RememberAsEntered(AvatarRecord dic) => AvatarAsEntered = UiHelpers.DeepClone(dic);

    public void SetPart(string type, AvatarPart obj, bool isCopyObj) =>
        Avatar.Types[type] = isCopyObj ? UiHelpers.DeepClone(obj)! : obj;

    public void SetPendingParts(AvatarRecord dic)
    {
        foreach (var pair in dic.Types)
            if (pair.Value != null) SetPendingPart(pair.Key, pair.Value, false);
    }

    /// <summary>Keeps the type's pending paid part in step with its chosen part: a moved pending part stays pending
    /// (<paramref name="isModifyExistsContent"/>); a clear, free, unlocked or hidden-type part is never pending.</summary>
    public void SetPendingPart(string type, AvatarPart obj, bool isModifyExistsContent)
    {
        AvatarPart copy = UiHelpers.DeepClone(obj)!;
        if (isModifyExistsContent && PendingParts.ContainsKey(type))
        {
            PendingParts[type] = copy;
            return;
        }
        if (!IsPendingCandidate(type, copy)) PendingParts.Remove(type);
        else PendingParts[type] = copy;
    }

    public void Dispose()
    {
        PendingParts.Clear();
        AvatarAsEntered = null;
    }

    private bool IsPendingCandidate(string type, AvatarPart part)
    {
        if (ResourcePaths.IsClearPicture(part.PictureName) || part.Price == 0) return false;
        if (unlockedParts.Contains(part.PictureName)) return false;
        return CatalogData.Current.Config.Types.TryGetValue(type, out PartTypeConfig? config) && config.HasTab;
    }
}
