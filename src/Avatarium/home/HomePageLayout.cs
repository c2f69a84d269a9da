/*
 * Assembles the home page's node tree and connects its taps to HomePage and HomeButtonRows. Build
 * works from the top down: background, header, carousel, then two button rows that share one
 * place, with the room row hidden. The blocks hang from the top edge, and in the wide arrangement
 * HomeWideLayout sets the carousel and the buttons side by side. The page is not complete when
 * Build returns: the scene's builder must still set HomePage.Tabs and
 * HomeButtonRows.SwitchDesignSpaceView, which the saved-avatars, room and return taps use.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the home page "HomePage": greeting, sign-in button, carousel "BannerCarousel" with its dots,
/// the coin label "Header/CoinLabel",
/// and the button rows "BottomBtns/spaceBtns" (maker, room, random) and "BottomBtns/roomBtns".</summary>
public static class HomePageLayout
{
    /// <summary>
    /// Sizes the carousel node and its pictures and also places the dots, so a change here moves
    /// all three together.
    /// </summary>
    public static readonly Vector2 BannerSize = new(690, 300);

    public static Node Build(HomeDependencies dependencies)
    {
        Node page = new Node("HomePopup").Stretch();
        page.AddComponent(new Image { Picture = Resources.LoadPicture(HomeArt.PageBg), RaycastTarget = false });
        KeptAspectLayers.AddDots(page, HomeArt.PageDots);
        HomePage home = page.AddComponent<HomePage>();
        home.Dependencies = dependencies;

        Node header = page.Add(UiKit.Box("Header", new Vector2(0, -120), new Vector2(750, 200), new Vector2(0.5f, 1f)));
        UiKit.Label(header, "Title", "home_title", new Vector2(0, 30), new Vector2(520, 80), 60, UiPalette.Primary, bold: true);
        UiKit.Label(header, "Subtitle", "home_subtitle", new Vector2(0, -36), new Vector2(560, 44), 28, UiPalette.Text);
        Node sign = header.Add(UiKit.Picture("SignBtn", HomeArt.SignBtn, new Vector2(300, 30)));
        sign.AddComponent<AnimatedButton>().AddListener(HomePage.SignInClick);
        home.SignInButton = sign;
        // The balance stays in sight on the home page; tapping it opens the shop.
        header.Add(CoinLabelLayout.Build(dependencies.Data, new Vector2(-272, 30))).LocalScale = new Vector2(0.82f, 0.82f);

        home.Carousel = BuildCarousel(page);

        // In the wide arrangement Half replaces the anchor, scale and position given here. On a
        // canvas 1580 wide the scale is (1580 - 60) / 1520 = 1 and the block's middle lies 380
        // right of centre; a narrower canvas shrinks both.
        Node rows = page.Add(UiKit.Box("BottomBtns", new Vector2(0, -850), new Vector2(750, 420), new Vector2(0.5f, 1f)))
            .WhenWide(HomeWideLayout.Half(1, 0));
        HomeButtonRows ctl = rows.AddComponent<HomeButtonRows>();
        ctl.Dependencies = dependencies;
        Node space = rows.Add(UiKit.Box("spaceBtns", Vector2.Zero, new Vector2(750, 420)));
        ctl.SpaceButtons = space;
        BigButton(space, "MakerBtn", HomeArt.MakerBtn, "home_btn_maker", new Vector2(0, 120), ctl.MakerClick);
        ctl.RoomButton = UiKit.Button(space, "RoomBtn", "home_btn_room", new Vector2(-165, 10), ctl.RoomClick, primary: false, size: new Vector2(300, 90)).Node;
        ctl.RandomButton = UiKit.Button(space, "RandomBtn", "home_btn_random", new Vector2(165, 10), HomeButtonRows.RandomClick, primary: false, size: new Vector2(300, 90)).Node;
        ctl.RandomButton.Add(UiKit.Picture("Icon", "UI/Random/Star_on", new Vector2(-112, 4), new Vector2(48, 48), raycast: false));
        // Makes room for the star, which spans -136 to -88 across the button: a text 220 wide
        // centred at 22 starts right at -88. Find relies on the button's label node being named
        // "Text"; another name would give null and fail here.
        ctl.RandomButton.Find("Text")!.AnchoredPosition = new Vector2(22, 4);
        ctl.RandomButton.Find("Text")!.SizeDelta = new Vector2(220, 74);
        Node cards = space.Add(UiKit.Box("Cards", new Vector2(0, -110), new Vector2(660, 170)));
        // The handler reads Tabs only when tapped, so it can be connected before the tab bar
        // exists.
        Card(cards, "SavedBtn", HomeArt.SavedIcon, "home_btn_saved", new Vector2(-170, 0), home.SavedAvatarsClick);
        Card(cards, "GameBtn", HomeArt.GameIcon, "home_btn_game", new Vector2(170, 0), HomePage.GardenClick);
        Node room = rows.Add(UiKit.Box("roomBtns", Vector2.Zero, new Vector2(750, 420)));
        UiKit.Button(room, "ReturnBtn", "home_btn_return", new Vector2(0, 120), ctl.ReturnClick, size: new Vector2(300, 96));
        // Both rows sit at the same spot, so one must start hidden; from then on ShowRow hides
        // both before showing one.
        room.SetActive(false);
        ctl.RoomButtons = room;
        return page;
    }

    private static BannerCarousel BuildCarousel(Node page)
    {
        Node frame = page.Add(UiKit.Picture("BannerFrame", HomeArt.BannerFrame, new Vector2(0, -430), raycast: false));
        frame.Anchor = new Vector2(0.5f, 1f);
        // The dots hang under the frame, so the pair's middle lies a little under the frame's own.
        frame.WhenWide(HomeWideLayout.Half(-1, 20));
        var carousel = new Node("MainSceneScrollUI") { SizeDelta = BannerSize };
        frame.Add(carousel);
        // The mask cuts the pictures to the banner's rectangle, and the hit area lets this node,
        // which has no picture of its own, receive touches.
        carousel.AddComponent<RectMask>();
        carousel.AddComponent<HitArea>();
        BannerCarousel ui = carousel.AddComponent<BannerCarousel>();
        ui.PictureWidth = BannerSize.X;
        ui.PictureHeight = BannerSize.Y;
        // An entry is added for each number from 1 to 4, which keeps the list as long as the row
        // of dots bound below.
        for (int n = 1; n <= HomeArt.BannerCount; n++) ui.Pictures.Add(Resources.LoadPicture(HomeArt.Banner(n)));
        // Half the banner's height plus 34 puts the dots 184 below the frame's middle.
        Node dots = frame.Add(UiKit.Box("Dots", new Vector2(0, -BannerSize.Y / 2 - 34), new Vector2(200, 20)));
        dots.AddComponent<CarouselDots>().Bind(ui, HomeArt.BannerCount);
        return ui;
    }

    private static Node BigButton(Node parent, string name, string picture, string term, Vector2 position, Action onClick)
    {
        Node button = parent.Add(UiKit.Picture(name, picture, position));
        UiKit.Label(button, "Text", term, new Vector2(24, 6), new Vector2(400, 60), 40, UiPalette.TextOnDark, bold: true);
        button.AddComponent<AnimatedButton>().AddListener(onClick);
        return button;
    }

    private static void Card(Node parent, string name, string icon, string term, Vector2 position, Action onClick)
    {
        Node card = parent.Add(UiKit.Picture(name, HomeArt.CardBtn, position));
        card.Add(UiKit.Picture("Icon", icon, new Vector2(-90, 4), new Vector2(90, 90), raycast: false));
        // The text spans -40 to 140 and the icon ends at -45, so they stay apart; longer captions
        // wrap instead of running into the icon.
        UiKit.Label(card, "Text", term, new Vector2(50, 4), new Vector2(180, 80), 30, UiPalette.Text, bold: true).Wrap = true;
        card.AddComponent<AnimatedButton>().AddListener(onClick);
    }
}
