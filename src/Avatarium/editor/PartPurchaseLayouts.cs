namespace Avatarium.Editor;

/// <summary>Registers the purchase screen and connects it to the editor's save and the editor's leaving.</summary>
public static class PartPurchaseLayouts
{
    public static void RegisterAll()
    {
        Pool.Register("MakeCardPopup", PartPurchasePopupLayout.Build);
        EditorHooks.OpenPurchase = editor => OpenFor(editor);
        EditorHooks.CloseEditorSidePopups -= PartPurchasePopup.ClosePurchase;
        EditorHooks.CloseEditorSidePopups += PartPurchasePopup.ClosePurchase;
    }

    /// <summary>Opens the purchase screen with background over the editor whose save it finishes.</summary>
    public static PartPurchasePopup OpenFor(EditorPopup editor)
    {
        PartPurchasePopup popup = PopupPool.OpenPopup<PartPurchasePopup>(true);
        popup.OwnerEditor = editor;
        popup.Init();
        return popup;
    }
}
