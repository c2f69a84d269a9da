namespace Avatarium.Editor;

/// <summary>Registers the purchase screen and connects it to the editor's save and the editor's leaving.</summary>
public static class MakeCardLayouts
{
    public static void RegisterAll()
    {
        Pool.Register(nameof(MakeCardPopup), MakeCardPopupLayout.Build);
        EditorHooks.PendingPurchaseHook = editor => OpenFor(editor);
        EditorHooks.CloseEditorSidePopups -= MakeCardPopup.CloseCard;
        EditorHooks.CloseEditorSidePopups += MakeCardPopup.CloseCard;
    }

    /// <summary>Opens the purchase screen with background over the editor whose save it finishes.</summary>
    public static MakeCardPopup OpenFor(MakePopup editor)
    {
        MakeCardPopup popup = PoolUtil.OpenPopup<MakeCardPopup>(true);
        popup.makePopup = editor;
        popup.Init();
        return popup;
    }
}
