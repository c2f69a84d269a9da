/*
 * Assembles the sign-in popup and the day cards of one cycle. The cards are not handed over one by
 * one: the popup gets only their parent as DaysView and collects the GardenSignInDay components
 * from its direct children. Child order therefore sets which day and reward a card shows, so the
 * cards must be added by index and stay directly under that node.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>
/// Builds the sign-in popup: the glow "GuangView", the ten day cards "itemsView/day_0".."day_9" in two rows,
/// "GetBtn" (claim), "ReceviedBtn" (already claimed) and "CloseBtn".
/// </summary>
public static class GardenSignInPopupLayout
{
    public const int Columns = 5;
    public const float CellStepX = 116f;
    public const float CellStepY = 176f;

    public static Node Build(GardenRoom garden)
    {
        (Node root, GardenSignInPopup popup) = GardenPopupKit.Root(new GardenSignInPopup(garden));
        Node panel = GardenPopupKit.Panel(root, big: true, "SGame_SignPopup_Title");
        GardenPopupKit.CloseButton(panel, popup.CloseClick);
        popup.GlowView = panel.Add(UiKit.Picture("GuangView", GardenUiArt.Glow, new Vector2(0, 60), new Vector2(560, 560), raycast: false));
        popup.GlowView.AddComponent<OverflowAllowed>(); // a turning glow, soft at its edges
        popup.GlowView.GetComponent<Image>()!.Alpha = 0.55f;

        Node itemsView = panel.Add(UiKit.Box("itemsView", new Vector2(0, 60), new Vector2(600, 360)));
        popup.DaysView = itemsView;
        for (int i = 0; i < StoredGardenSignIn.DaysInCycle; i++)
        {
            // Centres the columns on zero: with 5 columns the middle one, index 2, is at 0, and
            // indexes 0 and 4 are at -232 and 232.
            float x = (i % Columns - (Columns - 1) / 2f) * CellStepX;
            // Only two rows exist, at 88 and -88. An eleventh day would land on the sixth, since
            // index 10 has the same column as index 5.
            float y = i < Columns ? CellStepY / 2 : -CellStepY / 2;
            BuildDay(itemsView, i, new Vector2(x, y));
        }

        popup.ClaimButton = GardenPopupKit.TextButton(panel, "GetBtn", "SGame_SignPopup_Get", new Vector2(0, -272), popup.ClaimClick, size: new Vector2(300, 100));
        // Shares its place with the claim button; the popup hides both and then shows the one that
        // fits the day. It gets no click listener.
        Node received = panel.Add(UiKit.Picture("ReceviedBtn", UiKit.SecondaryButtonPicture, new Vector2(0, -272), new Vector2(380, 100)));
        UiKit.Label(received, "Text", "SGame_SignPopup_Received", new Vector2(0, 4), new Vector2(340, 70), 30, UiPalette.Text, bold: true);
        popup.ClaimedButton = received;
        return root;
    }

    private static void BuildDay(Node parent, int index, Vector2 position)
    {
        Node day = parent.Add(UiKit.Picture("day_" + index, GardenUiArt.SignDay, position, raycast: false));
        GardenSignInDay item = day.AddComponent<GardenSignInDay>();
        item.TodayBackground = day.Add(UiKit.Picture("selBg", GardenUiArt.SignDayToday, Vector2.Zero, raycast: false));
        // The day number and the "today" text occupy the same spot, and so do the two reward icons
        // below; GardenSignInDay.Init turns on at most one of each pair.
        item.DayView = day.Add(UiKit.Box("dayView", new Vector2(0, 52), new Vector2(100, 32)));
        item.DayViewText = UiKit.Label(item.DayView, "dayViewText", null, Vector2.Zero, new Vector2(96, 30), 22, UiPalette.Text, bold: true);
        Text today = UiKit.Label(day, "todayText", "SGame_SignPopup_Today", new Vector2(0, 52), new Vector2(96, 30), 22, UiPalette.TextOnDark, bold: true);
        item.TodayText = today.Node;
        item.MeatItem = day.Add(UiKit.Picture("footItem", GardenUiArt.IconMeat, new Vector2(0, -4), new Vector2(70, 70), raycast: false)).GetComponent<Image>();
        item.CoinItem = day.Add(UiKit.Picture("currencyItem", GardenUiArt.IconCoin, new Vector2(0, -4), new Vector2(70, 70), raycast: false)).GetComponent<Image>();
        item.AmountText = UiKit.Label(day, "itemText", null, new Vector2(0, -50), new Vector2(96, 34), 26, UiPalette.Text, bold: true);
        item.ClaimedMark = day.Add(UiKit.Picture("okView", GardenUiArt.SignTick, Vector2.Zero, raycast: false));
    }
}
