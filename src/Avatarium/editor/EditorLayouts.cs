namespace Avatarium.Editor;

/// <summary>Registers the editor's layouts (the editor, its purchase screen and its treasure chest), opens the editor and connects the saved-avatars screens that open it.</summary>
public static class EditorLayouts
{
    public static void RegisterAll(EditorSeams seams)
    {
        ArgumentNullException.ThrowIfNull(seams);
        Pool.Register("MakePopup", () => EditorPopupLayout.Build(seams));
        PartPurchaseLayouts.RegisterAll(seams);
        ChestLayouts.RegisterAll(seams);
        EditorBridge.OpenEditor = OpenEditor;
        EditorBridge.SetCurSelected = record => EditState.Instance.SetAvatar(record, EditState.AvatarCopyMode.None);
        EditorBridge.GetCurSelected = () => EditState.Instance.Avatar;
    }

    /// <summary>Opens the editor with background: ADD on the new-design default (boy) when no record is given,
    /// EDIT (or ADD) on the given record.</summary>
    public static EditorPopup OpenEditor(AvatarEditMode mode, AvatarRecord? record, string fromModuleName = "")
    {
        record ??= mode == AvatarEditMode.Edit
            ? EditState.Instance.Avatar
            : CatalogLoader.InitInstance().NewDesignDefaultAvatar(AvatarSex.Boy);
        EditorPopup popup = PopupPool.OpenPopup<EditorPopup>(true);
        popup.Init(mode, record, fromModuleName);
        return popup;
    }

    private static void OpenEditor(AvatarEditMode mode, AvatarRecord? record) => OpenEditor(mode, record, "");
}
