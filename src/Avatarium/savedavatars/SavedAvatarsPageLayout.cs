using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.SavedAvatars;

/// <summary>Builds the saved-avatars tab page "SavedAvatarsPage": header with the count caption and buttons, the grid "Scroll" and its hint.</summary>
public static class SavedAvatarsPageLayout
{
    public const float ScrollTop = 270f;
    public const float ScrollWidth = 720f;
    public const float WideSideMargin = 80f;

    /// <summary>The path the home scene builds this page by (<see cref="LayoutRegistry"/>), with the room's seams.</summary>
    public const string LayoutPath = "Prefabs/Home/HistoryMakePopup";

    public static Node Build(SavedAvatarsSeams seams)
    {
        Node page = new Node("HistoryMakePopup").Stretch();
        page.AddComponent(new Image { Picture = Resources.LoadPicture(SavedAvatarsArt.PageBg), RaycastTarget = false });
        KeptAspectLayers.AddDots(page, SavedAvatarsArt.PageDots);
        SavedAvatarsPage popup = page.AddComponent(new SavedAvatarsPage { Seams = seams });

        Node header = page.Add(UiKit.Box("Header", new Vector2(0, -130), new Vector2(750, 220), new Vector2(0.5f, 1f)));
        UiKit.Label(header, "Title", "history_title", new Vector2(0, 40), new Vector2(440, 70), 48, UiPalette.Text, bold: true);
        Node pill = header.Add(UiKit.Picture("CaptionPill", SavedAvatarsArt.CaptionPill, new Vector2(0, -40), raycast: false));
        popup.CountText = UiKit.Label(pill, "yourProfileText", SavedAvatarsPage.CountTerm, new Vector2(0, 2), new Vector2(380, 44), 28, UiPalette.PrimaryDeep, bold: true);

        IconButton(header, "SGameBtn", SavedAvatarsArt.BtnGarden, new Vector2(-300, 10), popup.GardenClick);
        popup.SettingsButton = IconButton(header, "SettingBtn", SavedAvatarsArt.BtnSetting, new Vector2(300, 10), popup.SettingsClick);
        popup.SignInButton = IconButton(header, "SignBtn", SavedAvatarsArt.BtnSign, new Vector2(300, -100), popup.SignInClick);
        UiKit.Button(header, "PasteCodeBtn", "history_paste_code", new Vector2(-280, -104), () => AvatarCodeActions.PasteCode(seams.Editor, seams.Clipboard), primary: false, size: new Vector2(170, 60))
            .Node.FindDeep("Text")!.GetComponent<Text>()!.FontSize = 24;

        var scroll = new Node("Scroll")
        {
            Anchor = new Vector2(0.5f, 1f),
            Pivot = new Vector2(0.5f, 1f),
            AnchoredPosition = new Vector2(0, -ScrollTop),
            SizeDelta = new Vector2(ScrollWidth, Screen.DesignHeight - ScrollTop),
        };
        page.Add(scroll);
        RowListView list = scroll.AddComponent<RowListView>();
        // Wide windows get a wider grid (more columns); either way the list ends at the tab bar of the window's height.
        scroll.OnResize(a =>
        {
            scroll.SizeDelta = new Vector2(a == Arrangement.Wide ? Screen.CanvasSize.X - 2 * WideSideMargin : ScrollWidth, scroll.SizeDelta.Y);
            if (seams.Services.TabBarHeight is { } tabBarHeight) UiHelpers.FitScrollHeight(scroll, 1, false, tabBarHeight);
        });
        list.PaddingTop = 10;
        list.PaddingBottom = 30;
        SavedAvatarGrid ctl = scroll.AddComponent(new SavedAvatarGrid { Seams = seams });
        ctl.Scroller = list;
        ctl.RowTemplate = perRow => SavedAvatarRowLayout.Build(perRow, seams, ctl);
        list.Placeholder = () => SavedAvatarRowLayout.BuildPlaceholder(ctl.NumberOfCellsPerRow);
        ctl.HintBubble = BuildTips(list.Content);
        // Rows built in later frames must not cover the hint.
        list.ItemsBuilt += () => ctl.HintBubble?.SetAsLastSibling();
        popup.Grid = ctl;
        return page;
    }

    /// <summary>A round picture button.</summary>
    public static Node IconButton(Node parent, string name, string picture, Vector2 position, Action onClick)
    {
        Node button = parent.Add(UiKit.Picture(name, picture, position));
        button.AddComponent<AnimatedButton>().AddListener(onClick);
        return button;
    }

    /// <summary>The hint bubble, hung in the grid's content over the add cell so it scrolls with it.</summary>
    private static Node BuildTips(Node content)
    {
        Node tips = UiKit.Picture("tipsBtn", SavedAvatarsArt.HintBubble, Vector2.Zero, raycast: false);
        tips.Anchor = new Vector2(0.5f, 1f);
        tips.AnchoredPosition = new Vector2(SavedAvatarRowLayout.ColumnPosition(0).X, -10 - SavedAvatarGrid.RowHeight + 40);
        UiKit.Label(tips, "Text", "history_add_tips", new Vector2(0, 4), new Vector2(180, 40), 24, UiPalette.TextOnDark, bold: true);
        content.Add(tips);
        return tips;
    }
}
