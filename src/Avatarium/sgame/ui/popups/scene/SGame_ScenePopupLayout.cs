/*
 * Builds one cell per configured scene in a two-column grid and adds the cells to the popup's
 * cellList in scene order. Pictures and marks are left for the popup's Init, which calls
 * SetItemData on the cells; names and click handlers are fixed here, since a cell's scene doesn't
 * change.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds the scene list: cells "cell_0".."cell_5" (picture, "markCurIcon", "markLockIcon") two to a row, and "CloseBtn".</summary>
public static class SGame_ScenePopupLayout
{
    public static readonly Vector2 CellSize = new(292, 196);
    /// <summary>
    /// Smaller than the cell by 30 each way, which leaves a border of 15 on every side.
    /// </summary>
    public static readonly Vector2 PictureSize = new(262, 166);

    public static Node Build()
    {
        (Node root, SGame_ScenePopup popup) = SGamePopupKit.Root<SGame_ScenePopup>();
        Node panel = SGamePopupKit.Panel(root, big: true, "SGame_ScenePopup_Title");
        SGamePopupKit.CloseButton(panel, popup.CloseClick);
        for (int i = 0; i < SGame_ValuesConfig.sceneCount; i++)
        {
            // Even indexes go left and odd ones right, and the integer division i / 2 gives the
            // row. Index 0 lands at (-150, 176), index 3 at (150, -36) and index 5 at (150, -248).
            // Cells of 292 by 196 keep gaps of 8 across and 16 down.
            var position = new Vector2(i % 2 == 0 ? -150 : 150, 176 - i / 2 * 212);
            // The order matters: the popup gives the cell at position i the scene id i + 1.
            popup.cellList.Add(BuildCell(panel, i, position));
        }
        return root;
    }

    private static SGame_ScenePopup_CellOne BuildCell(Node panel, int index, Vector2 position)
    {
        Node cell = panel.Add(UiKit.Box("cell_" + index, position, CellSize));
        SGame_ScenePopup_CellOne one = cell.AddComponent<SGame_ScenePopup_CellOne>();
        one.sceneImage = SGameScenePictures.Thumbnail(cell, "sceneMask", Vector2.Zero, PictureSize);
        cell.Add(UiKit.Picture("frame", SGameUiArt.SceneCell, Vector2.Zero, CellSize));
        // Covers the whole cell, so raycast is off to let taps through to the button; a locked
        // scene must stay tappable to be bought.
        one.markLockIcon = cell.Add(UiKit.Picture("markLockIcon", SGameUiArt.MarkLock, Vector2.Zero, CellSize, raycast: false));
        Node cur = cell.Add(UiKit.Picture("markCurIcon", SGameUiArt.MarkCur, new Vector2(-72, 62), raycast: false));
        UiKit.Label(cur, "Text", "SGame_ScenePopup_Cur", new Vector2(0, 2), new Vector2(100, 32), 24, UiPalette.TextOnDark, bold: true);
        one.markCurIcon = cur;
        // Names count from 1 like the scene ids, so cell_0 is named as scene 1.
        UiKit.Label(cell, "Name", null, new Vector2(60, -66), new Vector2(150, 34), 24, UiPalette.TextOnDark, bold: true)
            .SetTerm("SGame_SceneAvatarPopup_Scene", new Dictionary<string, object> { ["0"] = index + 1 });
        cell.AddComponent<SGame_AnimatedButton>().AddListener(one.ItemClick);
        return one;
    }
}
