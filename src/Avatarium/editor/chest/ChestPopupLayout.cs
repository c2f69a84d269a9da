/*
 * Assembles the popup's node tree and wires it to a ChestPopup component, which fills in the
 * content later. Build adds that component to the root first, because the nodes made afterwards
 * are stored in its properties and the buttons take its methods as handlers. No set is chosen
 * here: ChestPopup.Init draws one, fills the slots and restarts the light each time Open runs.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Editor;

/// <summary>Builds "ChestPopup": the turning light "rotateObj", the panel with "previewUI", the icon slots
/// "partListUI/slot_0" ..., "getBtn", "okBtn", "OneKeyBtn" and "CloseBtn".</summary>
public static class ChestPopupLayout
{
    public const int SlotCount = 7;

    public static Node Build(EditorSeams seams)
    {
        Node root = UiKit.PopupRoot("MakeTChestPopup");
        ChestPopup popup = root.AddComponent(new ChestPopup { Seams = seams });
        popup.Light = root.Add(UiKit.Picture("rotateObj", ChestArt.Light, new Vector2(0, 200), raycast: false));
        Node panel = root.Add(UiKit.Picture("Panel", ChestArt.Panel, new Vector2(0, -30)));
        UiKit.Label(panel, "TitleText", "tchest_popup_title", new Vector2(0, 400), new Vector2(500, 70), 46, UiPalette.Primary, bold: true);

        // The avatar sits inside the stage's dashed ring (whose centre is 4 above the picture's), its corners rounded by the controller.
        Node stage = panel.Add(UiKit.Picture("Stage", ChestArt.Stage, new Vector2(0, 140), new Vector2(420, 420), raycast: false));
        popup.Preview = stage.Add(UiKit.Box("previewUI", new Vector2(0, 4), new Vector2(ChestPopup.PreviewSize, ChestPopup.PreviewSize))).AddComponent<LayeredAvatarView>();

        UiKit.Label(panel, "PartsText", "tchest_popup_parts", new Vector2(0, -100), new Vector2(520, 40), 26, UiPalette.Text, bold: true);
        Node list = panel.Add(UiKit.Box("partListUI", new Vector2(0, -160), new Vector2(540, 80)));
        for (int i = 0; i < SlotCount; i++)
        {
            // Centres the row on the list: with 7 slots the factor is i - 3, so x runs from -228
            // to 228 in steps of 76.
            Node slot = list.Add(UiKit.Picture("slot_" + i, ChestArt.Slot, new Vector2((i - (SlotCount - 1) / 2f) * 76, 0), raycast: false));
            ChestPartSlot item = slot.AddComponent<ChestPartSlot>();
            var icon = new Node("icon") { SizeDelta = new Vector2(62, 62) };
            slot.Add(icon);
            item.Icon = icon.AddComponent(new Image { RaycastTarget = false, PreserveAspect = true });
            // Order matters: FillIcons puts picture i into slot i, and pictures beyond the last
            // slot are not shown.
            popup.Slots.Add(item);
        }

        popup.WinButton = UiKit.Button(panel, "getBtn", "tchest_popup_get", new Vector2(0, -262), popup.WinClick, size: new Vector2(400, 96));
        popup.WinButton.Node.Add(UiKit.Picture("AdIcon", "UI/Common/Icon_ad", new Vector2(-160, 4), new Vector2(52, 52), raycast: false));
        // Shares the win button's place and size, so only one may be active: Init shows the win
        // button, and TakePrize swaps them.
        popup.OkButton = UiKit.Button(panel, "okBtn", "tchest_popup_ok", new Vector2(0, -262), popup.OkClick, size: new Vector2(400, 96));
        UiKit.Button(panel, "OneKeyBtn", "tchest_popup_onekey", new Vector2(0, -357), popup.TryOnClick, primary: false, size: new Vector2(300, 76));
        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(280, 420)));
        // Uses CloseClick rather than Close, so that Editor.ChestFallsAgain runs before the popup
        // closes.
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }
}
