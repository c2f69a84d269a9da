/*
 * Assembles the HUD as a node tree in code and returns the handles in Parts. Build makes a root
 * stretched over the canvas, then adds the top bar, the left column, the right column and the
 * guide under it. The builders attach a controller to a node, then fill the controller's node and
 * text properties; a property left null makes the matching update do nothing. Counter and Swap
 * serve the top bar, while RoundButton serves both columns.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>
/// Builds the idle game's controls over the scene: "Hud" with "TopBar" (meat, coins, energy chest), the arrival
/// area "TopCollider", the left column "LeftBtns", the right column "RightBtns" and the guide "SysGuideUI".
/// The HUD root takes no pointers, so taps between the controls reach the scene.
/// </summary>
public static class GardenHudLayout
{
    /// <summary>The HUD's parts that the scene talks to.</summary>
    public sealed record Parts(Node Root, GardenTopBar TopBar, GardenCollectAllButton CollectAll, GardenLeftButtons LeftButtons,
        GardenGuide Guide, IReadOnlyList<Node> Columns);

    public const string RootName = "Hud";
    /// <summary>
    /// Measured from the top edge, because the bar is anchored there. The guide's chest arrow and
    /// bubble are offset from it too (-84 - 130 = -214 for the arrow), so a change moves them
    /// along.
    /// </summary>
    public const float TopBarY = -84f;
    /// <summary>
    /// Distance of a button from its column's screen edge; the right column passes it negated, and
    /// RoundButton picks the edge by that sign.
    /// </summary>
    public const float ColumnX = 78f;

    public static Parts Build(GardenRoom garden)
    {
        Node hud = new Node(RootName).Stretch();
        GardenTopBar topBar = BuildTopBar(hud, garden);
        GardenLeftButtons left = BuildLeft(hud, garden);
        GardenCollectAllButton collectAll = BuildRight(hud, garden);
        // Built last so that the guide's hand, arrow and bubbles are later siblings and draw in
        // front of the bar and columns.
        GardenGuide guide = GardenGuideLayout.Build(hud, garden);
        // Both controllers sit on the column nodes, so their Node is the whole column, not a
        // single button.
        return new Parts(hud, topBar, collectAll, left, guide, [left.Node, collectAll.Node]);
    }

    private static GardenTopBar BuildTopBar(Node hud, GardenRoom garden)
    {
        Node bar = hud.Add(UiKit.Picture("TopBar", GardenUiArt.HudBar, new Vector2(0, TopBarY), raycast: true));
        bar.Anchor = new Vector2(0.5f, 1f);
        GardenTopBar top = bar.AddComponent(new GardenTopBar(garden));

        (top.MeatView, top.MeatText) = Counter(bar, "Food", GardenUiArt.IconMeat, -222f);
        (top.CoinView, top.CoinText) = Counter(bar, "Currency", GardenUiArt.IconCoin, 22f);

        Node sliderView = bar.Add(UiKit.Picture("tchestSliderView", GardenUiArt.EnergyBarBg, new Vector2(268, -4), raycast: false));
        // Stretched to the background but 16 units smaller in width and height, which leaves a rim
        // around the fill.
        var fillArea = sliderView.Add(new Node("FillArea") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-16, -16) });
        Node fill = fillArea.Add(UiKit.Picture("Fill", GardenUiArt.EnergyBarFill, Vector2.Zero, raycast: false));
        fill.SizeDelta = Vector2.Zero;
        // With the pivot on the left edge, a change of width extends the fill to the right.
        fill.Pivot = new Vector2(0, 0.5f);
        fill.GetComponent<Image>()!.Material = Material.RoundLarge;
        // The flash picture is the enabled one: PlayChest enables it for 0.3 seconds, then returns
        // to the normal fill.
        top.EnergyFillSwap = Swap(fill, GardenUiArt.EnergyBarFillFlash, GardenUiArt.EnergyBarFill);
        top.EnergyBarView = sliderView;
        top.EnergyBar = sliderView.AddComponent<Slider>();
        top.EnergyBar.Fill = fill;

        // Must stay a direct child of the bar: FillEnergyTo adds its "+N" to this node's parent,
        // 40 above the chest's own position, here (176, 44).
        Node chest = bar.Add(UiKit.Picture("tchestView", GardenUiArt.ChestIcon, new Vector2(176, 4), raycast: false));
        top.ChestView = chest;
        top.ChestIconSwap = Swap(chest, GardenUiArt.ChestIconFlash, GardenUiArt.ChestIcon);

        // Hangs on the HUD root, not on the bar, but shares the bar's anchor and TopBarY so the
        // two stay aligned.
        Node collider = hud.Add(UiKit.Box("TopCollider", new Vector2(0, TopBarY), new Vector2(760, 170), new Vector2(0.5f, 1f)));
        collider.AddComponent<TriggerArea>();
        collider.AddComponent(new GardenArrivalArea(garden));
        return top;
    }

    /// <summary>
    /// Icon and pill are siblings, the icon 92 left of the pill's position: the meat pill at -222
    /// puts its icon at -314.
    /// </summary>
    private static (Node Icon, Text Number) Counter(Node bar, string name, string icon, float x)
    {
        Node pill = bar.Add(UiKit.Picture(name + "Pill", GardenUiArt.CounterPill, new Vector2(x, 0), raycast: false));
        Node view = bar.Add(UiKit.Picture(name.ToLowerInvariant() + "View", icon, new Vector2(x - 92, 2), new Vector2(78, 78), raycast: false));
        Text number = UiKit.Label(pill, name.ToLowerInvariant() + "Text", null, new Vector2(18, 0), new Vector2(140, 52), 36, UiPalette.Text, bold: true);
        // Stands until GardenTopBar.Start writes the stored count, which HudCounter shows at once
        // because it has no earlier target.
        number.Value = "0";
        return (view, number);
    }

    /// <summary>
    /// The alternate picture comes first; exchanging the two arguments would leave the flash
    /// showing at rest.
    /// </summary>
    private static GardenSpriteSwap Swap(Node node, string alternate, string normal)
    {
        GardenSpriteSwap swap = node.AddComponent<GardenSpriteSwap>();
        swap.EnabledPicture = Resources.LoadPicture(alternate);
        swap.DisabledPicture = Resources.LoadPicture(normal);
        return swap;
    }

    private static GardenLeftButtons BuildLeft(Node hud, GardenRoom garden)
    {
        // Spans the full height at the left edge, so the buttons' negative y values count down
        // from the top.
        Node column = hud.Add(new Node("LeftBtns") { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(0, 1), Pivot = new Vector2(0, 0.5f), SizeDelta = new Vector2(160, 0) });
        GardenLeftButtons left = column.AddComponent(new GardenLeftButtons(garden));
        left.DragonCountText = RoundButton(column, "SceneAvatarBtn", GardenUiArt.DragonsButton, null, ColumnX, -250, left.DragonListClick);
        // Placeholder until Start counts the current scene's dragons; this label has no term
        // because it shows a number.
        left.DragonCountText.Value = "0/" + GardenTuning.DragonsPerScene;
        RoundButton(column, "SceneBtn", GardenUiArt.SceneButton, "SGame_Hud_Scenes", ColumnX, -410, left.SceneClick);
        // RoundButton returns the label, so the button is looked up by name; the string must match
        // the one above, or BringSceneButtonToFront has nothing to move.
        left.SceneButton = column.Find("SceneBtn");
        RoundButton(column, "ExitBtn", GardenUiArt.ExitButton, "SGame_Hud_Exit", ColumnX, -570, GardenLeftButtons.ExitClick);
        return left;
    }

    /// <summary>The right column; its node carries the collect-all button's controller.</summary>
    private static GardenCollectAllButton BuildRight(Node hud, GardenRoom garden)
    {
        Node column = hud.Add(new Node("RightBtns") { AnchorMin = new Vector2(1, 0), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(1, 0.5f), SizeDelta = new Vector2(160, 0) });
        GardenRightButtons right = column.AddComponent(new GardenRightButtons(garden));
        RoundButton(column, "SignBtn", GardenUiArt.SignInButton, "SGame_Hud_Sign", -ColumnX, -250, right.SignClick);
        GardenCollectAllButton oneKey = column.AddComponent(new GardenCollectAllButton(garden));
        RoundButton(column, "OneKeyBtn", GardenUiArt.CollectButton, "SGame_Hud_CollectAll", -ColumnX, -410, oneKey.CollectClick);
        oneKey.Button = column.Find("OneKeyBtn");
        // Hidden at first. The controller lives on the column, so hiding the button leaves the
        // controller's own node active.
        oneKey.Button!.SetActive(false);
        return oneKey;
    }

    /// <summary>A round picture button with a dark label pill under it; returns the label.</summary>
    private static Text RoundButton(Node column, string name, string picture, string? term, float x, float y, Action onClick)
    {
        // Positive x hangs the button on the column's left edge, otherwise on its right: 78 gives
        // anchor 0, -78 gives anchor 1.
        float anchorX = x > 0 ? 0 : 1;
        Node button = column.Add(UiKit.Picture(name, picture, new Vector2(x, y)));
        button.Anchor = new Vector2(anchorX, 1);
        button.AddComponent<GardenAnimatedButton>().AddListener(onClick);
        Node pill = button.Add(UiKit.Picture("LabelPill", GardenUiArt.LabelPill, new Vector2(0, -62), raycast: false));
        Text label = UiKit.Label(pill, "Text", term, new Vector2(0, 2), new Vector2(116, 34), 24, UiPalette.TextOnDark, bold: true);
        return label;
    }
}
