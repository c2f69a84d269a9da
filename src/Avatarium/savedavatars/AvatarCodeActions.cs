using Avatarium.Core;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>Copy code on the detail screen and Paste code on the saved-avatars page.</summary>
public static class AvatarCodeActions
{
    /// <summary>Puts the record's code on the clipboard and says whether it worked.</summary>
    public static void CopyCode(AvatarRecord record, AvatarCodeClipboard clipboard)
    {
        bool copied = clipboard.Write(AvatarCode.Encode(record));
        TipsUtil.ShowTips(copied ? "avatar_code_copied" : clipboard.HasTool() ? "avatar_code_copy_tool_failed" : "avatar_code_copy_failed", 1.6f);
    }

    /// <summary>Reads a code from the clipboard and opens the editor with its avatar (as a new one, so saving it never
    /// overwrites a saved avatar); anything else is explained in a message.</summary>
    public static void PasteCode(IAvatarEditor editor, AvatarCodeClipboard clipboard)
    {
        string? text = clipboard.Read();
        if (text == null)
        {
            Tell(clipboard.HasTool() ? "avatar_code_clipboard_unreadable" : "avatar_code_no_clipboard", null);
            return;
        }
        if (string.IsNullOrWhiteSpace(text))
        {
            Tell("avatar_code_clipboard_empty", null);
            return;
        }
        AvatarCodeResult read = AvatarCode.Decode(text);
        if (!read.IsRead || read.Record == null)
        {
            Tell(read.Status switch
            {
                AvatarCodeStatus.NewerVersion => "avatar_code_newer",
                AvatarCodeStatus.Damaged => "avatar_code_damaged",
                _ => "avatar_code_not_a_code",
            }, null);
            return;
        }
        editor.Open(AvatarEditMode.Add, read.Record);
        if (read.ReplacedParts.Count > 0)
            Tell("avatar_code_replaced", new Dictionary<string, object> { ["parts"] = string.Join(", ", read.ReplacedParts) });
    }

    private static void Tell(string term, IReadOnlyDictionary<string, object>? parameters)
    {
        TipsPopup popup = PopupPool.OpenPopup<TipsPopup>(true);
        popup.Init(term, null, null, false);
        popup.ContentText?.SetTerm(term, parameters);
    }
}
