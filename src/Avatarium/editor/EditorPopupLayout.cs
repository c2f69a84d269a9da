/*
 * Assembles the whole node tree of the editor once, when the MakePopup pool asks for it, and
 * returns the root; no avatar is loaded here, since EditorPopup.Init does that at each opening.
 * Build creates the popup component first, and each section then adds its nodes to the root and
 * stores its controller on the popup, which is how later sections reach earlier ones.
 * ConnectControllers runs last and hands the finished controllers to each other. Positions are for
 * the tall arrangement, measured down from the top edge, while the WhenWide calls supply the wide
 * one.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Editor;

/// <summary>
/// Builds the editor screen: the top bar (back, title, save with the pending-parts badge), the stage with the canvas and
/// the transform pad over it, undo/redo on its left and the pad's indicators on its right, the palette pop-over, the
/// type bar and the part grid above the banner slot.
/// </summary>
public static class EditorPopupLayout
{
    public const float TopBarHeight = 104f;
    /// <summary>
    /// The stage runs from 112 to 652, and TypeBarTop is a separate literal at 664, so growing this
    /// by more than 12 pushes the stage under the type bar unless that is moved too.
    /// </summary>
    public const float StageSize = 540f;
    /// <summary>
    /// Also moves what hangs beside the stage: the undo and indicator columns start 20 lower, at
    /// 132, and EditorDiceLayout puts the dice 250 lower, at 362, just past the undo column's end
    /// at 332.
    /// </summary>
    public const float StageTop = 112f;
    public const float TypeBarTop = 664f;
    public const float TypeBarHeight = 130f;
    /// <summary>
    /// Comes to 664 + 130 = 794; the grid's height and the palette's top both derive from it, so
    /// they follow a change to the type bar.
    /// </summary>
    public const float GridTop = TypeBarTop + TypeBarHeight;

    /// <summary>Space between the top bar and the type bar in the wide arrangement.</summary>
    public const float WideTypeBarGap = 12f;


    private static readonly Vector2 _top = new(0.5f, 1f);

    /// <summary>
    /// The order of the calls matters twice. Sections read controllers stored by earlier ones, so
    /// the stage must precede the indicator buttons, and the dice needs the pad, undo buttons,
    /// grid, palette and badge. Later siblings also lie over earlier ones, which is why the palette
    /// is added after the grid it covers.
    /// </summary>
    public static Node Build(EditorSeams seams)
    {
        Node root = UiKit.PopupRoot("MakePopup");
        EditorPopup popup = root.AddComponent(new EditorPopup { Seams = seams });
        popup.OpenStyle = PopupOpenStyle.SlideIn;
        root.Add(UiKit.Fill("Bg", UiPalette.Background));

        BuildTopBar(root, popup);
        BuildStage(root, popup);
        BuildHistoryButtons(root, popup);
        BuildOptButtons(root, popup);
        BuildTypeBar(root, popup, seams);
        BuildGrid(root, popup);
        BuildPalette(root, popup);
        EditorDiceLayout.Build(root, popup);
        PartTooltip.Build(root, seams.Data.UnlockedParts);
        // The initializer copies the popup's references as they are now, so a controller created
        // after this line would stay null in the keyboard. The focus ring needs the Stage node to
        // exist already.
        popup.Keyboard = root.AddComponent(new EditorKeyboard { TypeBar = popup.TypeBar, Grid = popup.Grid, Palette = popup.Palette, Pad = popup.Pad, StageFocusRing = BuildStageFocusRing(root) });
        ConnectControllers(popup);
        return root;
    }

    /// <summary>The controllers that act on each other get their siblings here, once every one of them exists.</summary>
    private static void ConnectControllers(EditorPopup popup)
    {
        // The null-forgiving marks check nothing at run time. A missing pad, grid, type bar, undo
        // or canvas throws here because it is dereferenced, but a missing palette or badge would
        // be stored as null and only fail on later use.
        TransformPad pad = popup.Pad!;
        pad.Canvas = popup.EditCanvas!;
        pad.Palette = popup.Palette!;
        pad.Keyboard = popup.Keyboard!;
        pad.Hint = popup.GestureHint!;
        popup.Grid!.Keyboard = popup.Keyboard!;
        PartTypeBar typeBar = popup.TypeBar!;
        typeBar.Grid = popup.Grid!;
        typeBar.Pad = pad;
        typeBar.Palette = popup.Palette!;
        UndoButtons undo = popup.UndoButtons!;
        undo.Pad = pad;
        undo.TypeBar = popup.TypeBar!;
        undo.Grid = popup.Grid!;
        undo.Canvas = popup.EditCanvas!;
        undo.Badge = popup.PendingBadge!;
        popup.EditCanvas!.Undo = undo;
    }

    private static void BuildTopBar(Node root, EditorPopup popup)
    {
        Node bar = root.Add(AtTop(UiKit.Picture("TopBar", EditorArt.TopBar, Vector2.Zero, new Vector2(750, 112)), 0)).WhenWide(EditorWideLayout.TopBar);
        popup.TopButtons = bar;
        Node back = bar.Add(UiKit.Picture("BackBtn", EditorArt.BackBtn, new Vector2(-310, 4))).WhenWide(EditorWideLayout.AtBarEnd(0, 65));
        popup.BackBtn = back.AddComponent<AnimatedButton>();
        popup.BackBtn.AddListener(popup.ReturnClick);
        UiKit.Label(bar, "Title", "make_popup_title", new Vector2(-20, 4), new Vector2(330, 60), 36, bold: true);
        Node save = bar.Add(UiKit.Picture("SaveBtn", EditorArt.SaveBtn, new Vector2(268, 4))).WhenWide(EditorWideLayout.AtBarEnd(1, 107));
        UiKit.Label(save, "Text", "make_popup_save", new Vector2(0, 4), new Vector2(150, 56), 34, UiPalette.TextOnDark, bold: true);
        popup.SaveBtn = save.AddComponent<AnimatedButton>();
        popup.SaveBtn.AddListener(popup.SaveClick);
        Node badge = save.Add(UiKit.Picture("CardNum", EditorArt.CountBadge, new Vector2(80, 34), raycast: false));
        // The component sits on the save button and not on the badge it controls, so hiding the
        // badge does not deactivate its own controller.
        PendingPartsBadge cardNum = save.AddComponent(new PendingPartsBadge { Seams = popup.Seams, Badge = badge });
        cardNum.CountText = UiKit.Label(badge, "Num", null, new Vector2(0, 1), new Vector2(40, 36), 24, UiPalette.TextOnDark, bold: true);
        badge.SetActive(false);
        popup.PendingBadge = cardNum;
    }

    private static void BuildStage(Node root, EditorPopup popup)
    {
        Node stage = root.Add(AtTop(UiKit.Box("Stage", Vector2.Zero, new Vector2(StageSize, StageSize)), StageTop)).WhenWide(EditorWideLayout.Stage);
        stage.Add(UiKit.Picture("Frame", EditorArt.StageFrame, new Vector2(0, -4), new Vector2(StageSize + 28, StageSize + 36), raycast: false));
        // Preview and pad are laid out in avatar units, and their shared parent shrinks or
        // enlarges them to the 540-unit stage. Keeping both inside the same scaled box makes a
        // position on the pad mean the same position on the avatar.
        float scale = StageSize / ResourcePaths.AvatarWidth;
        Node box = stage.Add(UiKit.Box("PreviewBox", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        box.LocalScale = new Vector2(scale, scale);
        box.AddComponent<RectMask>();
        Node preview = box.Add(UiKit.Box("Preview", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        popup.EditCanvas = preview.AddComponent(new EditCanvas { Seams = popup.Seams, LayerRoot = preview });
        // Added after the preview so that it lies over it and receives the pointer.
        Node pad = box.Add(UiKit.Box("OptPad", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        pad.AddComponent<HitArea>();
        popup.Pad = pad.AddComponent(new TransformPad { Seams = popup.Seams });
        // Goes on the stage instead of the box, so neither the avatar scale nor the mask applies
        // to it.
        popup.GestureHint = GestureHint.Build(stage);
    }

    private static void BuildHistoryButtons(Node root, EditorPopup popup)
    {
        Node column = root.Add(AtTop(UiKit.Box("HistoryBtns", new Vector2(-320, 0), new Vector2(88, 200)), StageTop + 20))
            .WhenWide(EditorWideLayout.BesideStage(-1, 180));
        // Created before its buttons because their click handlers are methods of this instance.
        var history = column.AddComponent(new UndoButtons { Seams = popup.Seams });
        (history.UndoButton, history.UndoPicture, popup.UndoButton) = SwapButton(column, "PreBtn", EditorArt.UndoBtn, EditorArt.UndoBtnGrey, 50, history.UndoClick);
        (history.RedoButton, history.RedoPicture, popup.RedoButton) = SwapButton(column, "NextBtn", EditorArt.RedoBtn, EditorArt.RedoBtnGrey, -50, history.RedoClick);
        popup.UndoButtons = history;
    }

    private static void BuildOptButtons(Node root, EditorPopup popup)
    {
        TransformPad pad = popup.Pad!;
        Node column = root.Add(AtTop(UiKit.Box("OptBtns", new Vector2(320, 0), new Vector2(88, 380)), StageTop + 20))
            .WhenWide(EditorWideLayout.BesideStage(1, 90));
        pad.ScaleIndicator = Indicator(column, "ScaleBtn", EditorArt.PadScale, 140);
        pad.VerticalIndicator = Indicator(column, "UpdownBtn", EditorArt.PadUpdown, 50);
        pad.HorizontalIndicator = Indicator(column, "InoutBtn", EditorArt.PadInout, -40);
        pad.ColourButton = Indicator(column, "ColorBtn", EditorArt.PadColor, -140);
        pad.ColourButton.AddComponent<AnimatedButton>().AddListener(pad.ColorClick);
        // All four start hidden, so whatever needs one must activate it.
        foreach (Node b in new[] { pad.ScaleIndicator, pad.VerticalIndicator, pad.HorizontalIndicator, pad.ColourButton }) b.SetActive(false);
    }

    private static void BuildTypeBar(Node root, EditorPopup popup, EditorSeams seams)
    {
        Node bar = root.Add(AtTop(UiKit.Picture("TypeBar", EditorArt.TypeBarBg, Vector2.Zero, new Vector2(750, TypeBarHeight), raycast: false), TypeBarTop))
            .WhenWide(n => EditorWideLayout.RightPanel(WideTypeBarGap, EditorWideLayout.TypeBarHeight)(n));
        // Wide windows wrap the tabs into rows that all show at once; tall ones keep the scrolling strip.
        Node strip = bar.Add(new Node("Strip").Stretch());
        var scroller = strip.AddComponent<TypeBarStrip>();
        strip.WhenWide(EditorWideLayout.TypeStrip, a => scroller.Rows = a == Arrangement.Wide ? EditorWideLayout.TabGrid.Rows : 1);
        // The template is a delegate, so BuildTab reads the popup only when a tab is made, by
        // which time members set by later sections can be filled in.
        popup.TypeBar = bar.AddComponent(new PartTypeBar { Seams = seams, Strip = scroller, TabTemplate = () => EditorCellLayouts.BuildTab(popup) });
    }

    private static void BuildGrid(Node root, EditorPopup popup)
    {
        // Stretched to the parent with its pivot at the bottom, the grid fills what is left below
        // GridTop: a parent 1334 high gives 1334 - 794 = 540.
        var grid = new Node("Grid")
        {
            AnchorMin = new Vector2(0f, 0f),
            AnchorMax = new Vector2(1f, 1f),
            Pivot = new Vector2(0.5f, 0f),
            AnchoredPosition = Vector2.Zero,
            SizeDelta = new Vector2(0f, -GridTop),
        };
        root.Add(grid).WhenWide(n => EditorWideLayout.RightPanel(WideTypeBarGap + EditorWideLayout.TypeBarHeight)(n));
        grid.AddComponent(new Image { Picture = Resources.LoadPicture(EditorArt.GridBg), RaycastTarget = false });
        // The list ends above the banner slot at the bottom of the screen.
        var scroll = new Node("Scroll")
        {
            AnchorMin = new Vector2(0f, 0f),
            AnchorMax = new Vector2(1f, 1f),
            Pivot = new Vector2(0.5f, 0f),
            AnchoredPosition = new Vector2(0f, ResourcePaths.BannerHeight),
            SizeDelta = new Vector2(0f, -ResourcePaths.BannerHeight - 8f),
        };
        grid.Add(scroll);
        RowListView list = scroll.AddComponent<RowListView>();
        list.PaddingTop = 8f;
        popup.Grid = grid.AddComponent(new PartGrid { Seams = popup.Seams, Scroller = list, RowTemplate = perRow => EditorCellLayouts.BuildGridRow(perRow, popup), CellWidth = EditorCellLayouts.GridCellWidth });
    }

    /// <summary>
    /// EditorDiceLayout looks this panel up by the name ColorBox and skips the colour lock without
    /// an error when it finds none, so a rename must be made in both places.
    /// </summary>
    private static void BuildPalette(Node root, EditorPopup popup)
    {
        // Over the grid, so the avatar stays in full view while it changes colour.
        Node box = root.Add(AtTop(UiKit.Picture("ColorBox", EditorArt.PalettePanel, Vector2.Zero, new Vector2(720, 420)), GridTop + 4))
            .WhenWide(n => EditorWideLayout.OverGrid(WideTypeBarGap + EditorWideLayout.TypeBarHeight + 12)(n));
        var scroll = new Node("Scroll") { Anchor = new Vector2(0.5f, 0.5f), AnchoredPosition = new Vector2(0, -2), SizeDelta = new Vector2(680, 390) };
        box.Add(scroll);
        RowListView list = scroll.AddComponent<RowListView>();
        list.PaddingTop = 6f;
        popup.Palette = box.AddComponent(new ColourPalette { Seams = popup.Seams, Scroller = list, ColorBox = box, RowTemplate = () => EditorCellLayouts.BuildPaletteRow(popup) });
        box.SetActive(false);
    }

    /// <summary>The stage frame again in the primary colour, a little larger, behind the stage: "the arrows move the part".</summary>
    private static Node BuildStageFocusRing(Node root)
    {
        Node stage = root.Find("Stage")!;
        // The ring is 584 by 592 against the frame's 568 by 576 with the same offset, so an 8-unit
        // rim shows on each side.
        Node ring = UiKit.Picture("FocusRing", EditorArt.StageFrame, new Vector2(0, -4), new Vector2(StageSize + 44, StageSize + 52), raycast: false);
        ring.GetComponent<Image>()!.Color = UiPalette.Primary;
        stage.Add(ring);
        // Index 0 puts it behind the frame and the avatar, leaving only the rim visible.
        ring.SetSiblingIndex(0);
        // Must be hidden here: the keyboard's initial Grid focus is set by an initializer, which
        // does not run the setter that switches the ring.
        ring.SetActive(false);
        return ring;
    }

    /// <summary>
    /// Starts on the disabled picture. The node and swap go to UndoButtons, while the button goes
    /// to the popup, whose key handler presses it so that keys and clicks share one path.
    /// </summary>
    private static (Node, SpriteSwap, AnimatedButton) SwapButton(Node parent, string name, string on, string off, float y, Action click)
    {
        Node node = parent.Add(UiKit.Picture(name, off, new Vector2(0, y)));
        SpriteSwap swap = node.AddComponent(new SpriteSwap { EnabledPicture = Resources.LoadPicture(on), DisabledPicture = Resources.LoadPicture(off) });
        AnimatedButton button = node.AddComponent<AnimatedButton>();
        button.AddListener(click);
        return (node, swap, button);
    }

    /// <summary>
    /// Only the node named ColorBtn takes the pointer, as the others are mere indicators; renaming
    /// it would stop its clicks.
    /// </summary>
    private static Node Indicator(Node parent, string name, string picture, float y) =>
        parent.Add(UiKit.Picture(name, picture, new Vector2(0, y), raycast: name == "ColorBtn"));

    /// <summary>Hangs a node from the top edge of its parent, <paramref name="fromTop"/> units down.</summary>
    private static Node AtTop(Node node, float fromTop)
    {
        node.Anchor = _top;
        node.Pivot = new Vector2(0.5f, 1f);
        // Keeps the caller's X and replaces its Y, so a Y given to the node beforehand has no
        // effect. Y points up, hence the minus: 132 down is -132.
        node.AnchoredPosition = new Vector2(node.AnchoredPosition.X, -fromTop);
        return node;
    }
}
