/*
 * Builds the node tree of the sign-in popup: a glow behind a panel that holds six day cells, a
 * wide day-7 card, the collect button, a tip and a close button. Build creates the popup component
 * first and stores in it the nodes that change at run time, while BuildCell and BuildDay7 do the
 * same for their cell components. No record is read here; SignInPopup.Init later fills the cells
 * and chooses what is shown.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds "SignInPopup": glow "guangView", panel with days 1-6 under "cellMore" ("cell_0" ... "cell_5"),
/// the wide "day7CellOne", and "getBtn" or "BottomTipText" at the bottom, with "closeBtn" in the corner.</summary>
public static class SignInPopupLayout
{
    /// <summary>
    /// Day 7 is not counted, as it has its own card and component; together they make the seven-day
    /// cycle.
    /// </summary>
    public const int CellCount = 6;
    private static readonly Vector2 _cellSize = new(190, 220);

    public static Node Build(HomeDependencies home)
    {
        Node root = UiKit.PopupRoot("SignPopup");
        SignInPopup popup = root.AddComponent<SignInPopup>();
        popup.Dependencies = home;
        popup.Glow = root.Add(UiKit.Picture("guangView", SignInArt.Glow, new Vector2(0, 470), raycast: false));
        Node panel = root.Add(UiKit.Picture("Panel", SignInArt.Panel, new Vector2(0, -20)));
        Node ribbon = panel.Add(UiKit.Picture("Ribbon", SignInArt.Ribbon, new Vector2(0, 470), raycast: false));
        ribbon.AddComponent<OverflowAllowed>(); // the title ribbon sits across the panel's top edge
        UiKit.Label(ribbon, "TitleText", "sign_popup_title", new Vector2(0, 14), new Vector2(420, 64), 46, UiPalette.TextOnDark, bold: true);
        UiKit.Label(panel, "SubText", "sign_popup_subtitle", new Vector2(0, 370), new Vector2(580, 44), 26, UiPalette.Text);

        // Init collects the day cells from this node's children and uses their place in the list
        // as the day index, so cells must be added in day order.
        popup.DayCells = panel.Add(UiKit.Box("cellMore", new Vector2(0, 120), new Vector2(620, 460)));
        for (int i = 0; i < CellCount; i++)
        {
            int column = i % 3, row = i / 3;
            // Three columns 205 apart and two rows 235 apart leave 15 between cells of 190 by 220.
            // Cell 4, for example, has column 1 and row 1 and lands at (0, -120).
            BuildCell(popup.DayCells, "cell_" + i, new Vector2((column - 1) * 205, 115 - row * 235));
        }
        popup.LastDayCell = BuildDay7(panel, new Vector2(0, -250), home.Data);

        // Shares its place with the tip below; Init hides both, then shows the button while today
        // is unclaimed and the tip once it is claimed.
        popup.CollectButton = UiKit.Button(panel, "getBtn", "sign_popup_get", new Vector2(0, -440), popup.CollectClick, size: new Vector2(340, 100));
        // Between the day-7 card and the inner trim, and clear of the confetti in the panel's bottom corners.
        popup.BottomTipText = UiKit.Label(panel, "BottomTipText", "sign_popup_signed_tips", new Vector2(0, -426), new Vector2(470, 44), 24, UiPalette.PrimaryDeep, bold: true);

        Node close = panel.Add(UiKit.Picture("closeBtn", UiKit.CloseButtonPicture, new Vector2(290, 462)));
        popup.CloseButton = close.AddComponent<AnimatedButton>();
        popup.CloseButton.AddListener(popup.CloseClick);
        return root;
    }

    private static void BuildCell(Node parent, string name, Vector2 position)
    {
        Node cell = parent.Add(UiKit.Picture(name, SignInArt.Cell, position, _cellSize, raycast: false));
        SignInDayCell one = cell.AddComponent<SignInDayCell>();
        one.DayText = UiKit.Label(cell, "dayText", null, new Vector2(0, 78), new Vector2(170, 40), 28, UiPalette.Text, bold: true);
        Node icon = cell.Add(UiKit.Picture("icon", SignInArt.CoinBag, new Vector2(0, 0), new Vector2(110, 96), raycast: false));
        SpriteSwap swap = icon.AddComponent<SpriteSwap>();
        // Enabled means collected here: SignInDayCell.Show swaps to the CoinBagGot picture for a
        // collected day and back to the plain bag otherwise.
        swap.DisabledPicture = Resources.LoadPicture(SignInArt.CoinBag);
        swap.EnabledPicture = Resources.LoadPicture(SignInArt.CoinBagGot);
        one.Icon = swap;
        one.CoinText = UiKit.Label(cell, "coinText", null, new Vector2(0, -78), new Vector2(170, 40), 30, UiPalette.Text, bold: true);
        // Larger than the cell by 16 each way, so it shows 8 beyond each edge and stays inside the
        // 15 gap to the next cell.
        one.TodayHighlight = cell.Add(UiKit.Picture("selBg", SignInArt.CellSel, Vector2.Zero, _cellSize + new Vector2(16, 16), raycast: false));
        one.CollectedIcon = cell.Add(UiKit.Picture("signedIcon", SignInArt.SignedMark, new Vector2(0, 4), raycast: false));
    }

    private static SignInLastDayCell BuildDay7(Node panel, Vector2 position, HomeData data)
    {
        Node cell = panel.Add(UiKit.Picture("day7CellOne", SignInArt.Day7Cell, position, raycast: false));
        SignInLastDayCell day7 = cell.AddComponent<SignInLastDayCell>();
        // Needed before the card's first Show, which builds the cycle's avatar from this catalog;
        // CollectClick then takes that avatar as the day-7 gift.
        day7.Data = data;
        UiKit.Label(cell, "dayText", "sign_popup_day7", new Vector2(-150, 70), new Vector2(280, 44), 32, UiPalette.Text, bold: true);
        UiKit.Label(cell, "rewardText", "sign_popup_day7_reward", new Vector2(-150, 24), new Vector2(280, 36), 24, UiPalette.Text);
        cell.Add(UiKit.Picture("icon", SignInArt.CoinBag, new Vector2(-210, -50), new Vector2(90, 78), raycast: false));
        day7.CoinText = UiKit.Label(cell, "coinText", null, new Vector2(-100, -50), new Vector2(150, 48), 36, UiPalette.Text, bold: true);
        // The frame's circle sits 5 above the card's centre; the bust sits a little higher still so its flat bottom clears the curve.
        Node preview = cell.Add(UiKit.Box("previewUI", new Vector2(160, 23), new Vector2(SignInLastDayCell.PreviewSize, SignInLastDayCell.PreviewSize)));
        day7.Preview = preview.AddComponent<LayeredAvatarView>();
        // Centred on the frame's circle at height 5, not on the preview box at 23.
        day7.CollectedIcon = cell.Add(UiKit.Picture("signedIcon", SignInArt.SignedMark, new Vector2(160, 5), raycast: false));
        return day7;
    }
}
