/*
 * Assembles the node tree of the dragon list and hands its live parts to the popup. Build creates
 * the popup first, so that the close button and both arrows can be bound to its methods, then
 * fills its properties and adds the cells in index order, which is the order the popup deals
 * dragons into them. Arrow and BuildCell each attach the components that the popup or the cell
 * later works through.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>
/// Builds the dragon list: the scene picture "sceneIconMask/sceneImage" with its name, the places "cell_0".."cell_8"
/// (avatar, "markIcon", "noImage") three to a row, "preBtn", "nextBtn" and "CloseBtn".
/// </summary>
public static class GardenDragonListPopupLayout
{
    // Three rows of places fit between the scene's name and the inner trim above the panel's bottom shadow.
    public const float CellStep = 160f;
    /// <summary>
    /// With a step of 160 this leaves 12 between columns; a cell is built 6 taller than wide (154),
    /// which leaves 6 between rows.
    /// </summary>
    public const float PlaceSide = 148f;
    /// <summary>
    /// Centre of the top row; the rows below follow at -92 and -252.
    /// </summary>
    private const float FirstRowY = 68f;

    public static Node Build(GardenRoom garden)
    {
        (Node root, GardenDragonListPopup popup) = GardenPopupKit.Root(new GardenDragonListPopup(garden));
        Node panel = GardenPopupKit.Panel(root, big: true, "SGame_SceneAvatarPopup_Title", new Vector2(0, -20));
        GardenPopupKit.CloseButton(panel, popup.CloseClick);

        popup.SceneImage = GardenScenePictures.Thumbnail(panel, "sceneIconMask", new Vector2(0, 232), new Vector2(200, 92));
        panel.Add(UiKit.Picture("sceneFrame", GardenUiArt.SceneCell, new Vector2(0, 232), new Vector2(226, 118), raycast: false));
        Node pill = panel.Add(UiKit.Picture("sceneName", GardenUiArt.LabelPill, new Vector2(0, 172), new Vector2(160, 46), raycast: false));
        popup.SceneName = UiKit.Label(pill, "Text", null, new Vector2(0, 2), new Vector2(140, 34), 24, UiPalette.TextOnDark, bold: true);

        popup.PreviousButton = Arrow(panel, "preBtn", GardenUiArt.PreviousButton, GardenUiArt.PreviousButtonGrey, new Vector2(-200, 232), popup.PreviousClick);
        popup.NextButton = Arrow(panel, "nextBtn", GardenUiArt.NextButton, GardenUiArt.NextButtonGrey, new Vector2(200, 232), popup.NextClick);

        for (int i = 0; i < GardenTuning.DragonsPerScene; i++)
        {
            // The remainder gives the column and the whole-number division the row: place 5 is
            // column 2, row 1, so x = 160 and y = 68 - 160 = -92.
            var position = new Vector2((i % 3 - 1) * CellStep, FirstRowY - i / 3 * CellStep);
            popup.Cells.Add(BuildCell(panel, i, position, garden));
        }
        return root;
    }

    private static GardenAnimatedButton Arrow(Node panel, string name, string on, string off, Vector2 position, Action onClick)
    {
        Node n = panel.Add(UiKit.Picture(name, on, position));
        // The popup looks this component up on the button's own node when it enables or disables
        // an arrow; without it the picture would stay the same.
        GardenSpriteSwap swap = n.AddComponent<GardenSpriteSwap>();
        swap.EnabledPicture = Resources.LoadPicture(on);
        swap.DisabledPicture = Resources.LoadPicture(off);
        GardenAnimatedButton button = n.AddComponent<GardenAnimatedButton>();
        button.AddListener(onClick);
        return button;
    }

    private static GardenDragonListCell BuildCell(Node panel, int index, Vector2 position, GardenRoom garden)
    {
        Node cell = panel.Add(UiKit.Picture("cell_" + index, GardenUiArt.CellFrame, position, new Vector2(PlaceSide, PlaceSide + 6)));
        GardenDragonListCell one = cell.AddComponent(new GardenDragonListCell(garden));
        one.EmptyPlace = cell.Add(UiKit.Picture("noImage", GardenUiArt.SlotEmpty, Vector2.Zero, new Vector2(PlaceSide - 24, PlaceSide - 24), raycast: false));
        Node area = cell.Add(UiKit.Box("previewArea", new Vector2(0, 2), new Vector2(PlaceSide - 12, PlaceSide - 12)));
        // The preview inside is a square of the full avatar width, whatever the cell's size, so
        // this mask cuts it to the 136 by 136 window.
        area.AddComponent<RectMask>();
        Node preview = area.Add(UiKit.Box("preview", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        one.PreviewArea = area;
        one.Preview = preview.AddComponent<GardenAvatarView>();
        one.Mark = cell.Add(UiKit.Picture("markIcon", GardenUiArt.SelectedMark, new Vector2(51, 55), new Vector2(44, 44), raycast: false));
        one.Button = cell.AddComponent<GardenAnimatedButton>();
        one.Button.AddListener(one.ItemClick);
        return one;
    }
}
