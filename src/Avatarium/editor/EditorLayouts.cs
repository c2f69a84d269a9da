using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>Registers the editor's layouts (the editor, its purchase screen and its treasure chest) and opens the editor.</summary>
public static class EditorLayouts
{
    /// <summary>Seconds after the app starts at which the window builds the editor's screen ahead of its first opening.</summary>
    public const float PrebuildAfterSeconds = 3f;

    public static void RegisterAll(EditorSeams seams)
    {
        ArgumentNullException.ThrowIfNull(seams);
        Pool.Register("MakePopup", () => EditorPopupLayout.Build(seams));
        PartPurchaseLayouts.RegisterAll(seams);
        ChestLayouts.RegisterAll(seams);
    }

    /// <summary>Builds the editor's screen, hidden, a few seconds after start-up, so its first opening does not pay for
    /// building it (about 10 ms of a frame that also fills the grid and draws the screen's texts for the first time).
    /// An editor opened or built by then is left as it is.</summary>
    public static void PrebuildLater() => Scheduler.After(null, PrebuildAfterSeconds, () => Pool.Preload("MakePopup", 1));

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
