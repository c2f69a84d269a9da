/*
 * Assembles the scene list, one cell for each scene, and connects it to its popup. Cells are added
 * in index order because the popup gives cell i the scene id i + 1, the same number that BuildCell
 * writes into the name label. Pictures and marks are not decided here; the popup's Init sets them
 * through each cell's Show.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Builds the scene list: cells "cell_0".."cell_5" (picture, "markCurIcon", "markLockIcon") two to a row, and "CloseBtn".</summary>
public static class GardenSceneListPopupLayout
{
    /// <summary>
    /// Columns stand 300 apart and rows 212, so this size leaves 8 between columns and 16 between
    /// rows; a larger cell needs new positions in Build.
    /// </summary>
    public static readonly Vector2 CellSize = new(292, 196);
    public static readonly Vector2 PictureSize = new(262, 166);

    public static Node Build(GardenRoom garden)
    {
        (Node root, GardenSceneListPopup popup) = GardenPopupKit.Root(new GardenSceneListPopup(garden));
        Node panel = GardenPopupKit.Panel(root, big: true, "SGame_ScenePopup_Title");
        GardenPopupKit.CloseButton(panel, popup.CloseClick);
        for (int i = 0; i < GardenTuning.SceneCount; i++)
        {
            // Even indexes go left and odd ones right, and the whole-number division picks the
            // row: index 3 lands at x = 150, y = 176 - 212 = -36.
            var position = new Vector2(i % 2 == 0 ? -150 : 150, 176 - i / 2 * 212);
            popup.Cells.Add(BuildCell(panel, i, position, garden));
        }
        return root;
    }

    private static GardenSceneListCell BuildCell(Node panel, int index, Vector2 position, GardenRoom garden)
    {
        Node cell = panel.Add(UiKit.Box("cell_" + index, position, CellSize));
        GardenSceneListCell one = cell.AddComponent(new GardenSceneListCell(garden));
        one.SceneImage = GardenScenePictures.Thumbnail(cell, "sceneMask", Vector2.Zero, PictureSize);
        cell.Add(UiKit.Picture("frame", GardenUiArt.SceneCell, Vector2.Zero, CellSize));
        one.LockMark = cell.Add(UiKit.Picture("markLockIcon", GardenUiArt.MarkLock, Vector2.Zero, CellSize, raycast: false));
        Node cur = cell.Add(UiKit.Picture("markCurIcon", GardenUiArt.CurrentMark, new Vector2(-72, 62), raycast: false));
        UiKit.Label(cur, "Text", "SGame_ScenePopup_Cur", new Vector2(0, 2), new Vector2(100, 32), 24, UiPalette.TextOnDark, bold: true);
        one.CurrentMark = cur;
        UiKit.Label(cell, "Name", null, new Vector2(60, -66), new Vector2(150, 34), 24, UiPalette.TextOnDark, bold: true)
            .SetTerm("SGame_SceneAvatarPopup_Scene", new Dictionary<string, object> { ["0"] = index + 1 });
        cell.AddComponent<GardenAnimatedButton>().AddListener(one.ItemClick);
        return one;
    }
}
