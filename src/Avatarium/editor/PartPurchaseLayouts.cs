using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>Registers the purchase screen and opens it over the editor whose save it finishes.</summary>
public static class PartPurchaseLayouts
{
    public static void RegisterAll(EditorSeams seams) => Pool.Register("MakeCardPopup", () => PartPurchasePopupLayout.Build(seams));

    /// <summary>Opens the purchase screen with background over the editor whose save it finishes.</summary>
    public static PartPurchasePopup OpenFor(EditorPopup editor)
    {
        PartPurchasePopup popup = PopupPool.OpenPopup<PartPurchasePopup>(true);
        popup.OwnerEditor = editor;
        popup.Init();
        return popup;
    }
}
