using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>Registers the editor's layouts (the editor, its purchase screen and its treasure chest) and opens the editor.</summary>
public static class EditorLayouts
{
    public static void RegisterAll(EditorSeams seams)
    {
        ArgumentNullException.ThrowIfNull(seams);
        Pool.Register("MakePopup", () => EditorPopupLayout.Build(seams));
        PartPurchaseLayouts.RegisterAll(seams);
        ChestLayouts.RegisterAll(seams);
    }

    /// <summary>Opens the editor with background: ADD on the new-design default (boy) when no record is given,
    /// EDIT (or ADD) on the given record.</summary>
    public static EditorPopup OpenEditor(AvatarEditMode mode, AvatarRecord? record, string fromModuleName = "")
    {
        EditorPopup popup = PopupPool.OpenPopup<EditorPopup>(true);
        IEditorData data = popup.Seams.Data;
        record ??= mode == AvatarEditMode.Edit
            ? data.EditState.Avatar
            : data.CatalogLoader.NewDesignDefaultAvatar(AvatarSex.Boy);
        popup.Init(mode, record, fromModuleName);
        return popup;
    }
}
