using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>
/// Builds the design-space page "MyDesignPopup": the header "TopBar" (level badge, title, "HistorySelBtn"), the sky
/// view "SpaceView" (weather, avatar, speech "Tips", "RoomBtn"), the room view "RoomView" ("ReturnBtn") and the
/// fade cover "Transition" on top.
/// </summary>
public static class DesignSpaceLayout
{
    public const string PageName = "MyDesignPopup";
    public const float AvatarSide = 440f;
    private static readonly Vector2 _top = new(0.5f, 1f);

    public static Node Build(HomeDependencies home)
    {
        Node page = new Node(PageName).Stretch();
        DesignSpace ctl = page.AddComponent<DesignSpace>();
        ctl.Dependencies = home;
        ctl.SkyView = BuildSpace(page.Add(new Node("SpaceView").Stretch().WhenWide(StandOnTheBottom)), home);
        ctl.SkyView.Space = ctl;
        ctl.RoomView = BuildRoom(page.Add(new Node("RoomView").Stretch().WhenWide(StandOnTheBottom)), ctl);
        ctl.RoomView.Node.SetActive(false);
        BuildTopBar(page, ctl);

        Node cover = page.Add(UiKit.Fill("Transition", UiPalette.Background, raycast: false));
        cover.AddComponent<DesignSpaceFadeCover>();
        cover.AddComponent<CanvasGroup>();
        ctl.Fade = cover.AddComponent<DesignSpaceFade>();
        return page;
    }

    /// <summary>
    /// A wide window is shorter than the tall design: the scene keeps its tall size and stands on the canvas's bottom
    /// edge, so the avatar, the meadow and the buttons stay where they are above the tab bar and only sky is cut off.
    /// </summary>
    private static void StandOnTheBottom(Node view)
    {
        view.AnchorMin = view.AnchorMax = new Vector2(0.5f, 0f);
        view.Pivot = new Vector2(0.5f, 0f);
        view.SizeDelta = new Vector2(Screen.DesignWidth, Screen.DesignHeight);
        view.AnchoredPosition = Vector2.Zero;
    }

    private const float WideTipsDrop = 100f;

    private static void BuildTopBar(Node page, DesignSpace ctl)
    {
        Node bar = page.Add(UiKit.Picture("TopBar", DesignSpaceArt.TopBar, new Vector2(0, -36)));
        bar.Anchor = _top;
        bar.Pivot = _top;
        Node badge = bar.Add(UiKit.Picture("LvBadge", DesignSpaceArt.LvBadge, new Vector2(-255, 4), raycast: false));
        ctl.LevelText = UiKit.Label(badge, "LvText", null, new Vector2(0, 4), new Vector2(120, 44), 30, UiPalette.Text, bold: true);
        UiKit.Label(bar, "Title", "space_title", new Vector2(-30, 4), new Vector2(280, 56), 38, UiPalette.Text, bold: true);
        ctl.ChooseAvatarButton = UiKit.Button(bar, "HistorySelBtn", "space_btn_change", new Vector2(230, 4), ctl.ChooseAvatarClick, size: new Vector2(210, 78)).Node;
    }

    private static DesignSpaceSkyView BuildSpace(Node view, HomeDependencies home)
    {
        DesignSpaceSkyView space = view.AddComponent<DesignSpaceSkyView>();
        Node bg = view.Add(UiKit.Picture("SkyBg", DesignSpaceArt.SkyBg, Vector2.Zero));
        BuildWeather(view);
        SkyAvatar avatar = BuildAvatar(view, home);
        Front(view, DesignSpaceArt.FrontMeadow);
        AnimatedButton tap = bg.AddComponent<AnimatedButton>();
        tap.PressEffect = ButtonPressEffect.None;
        tap.PlaysClickSound = false;
        tap.AddListener(avatar.SkyClick);
        UiKit.Button(view, "RoomBtn", "space_btn_room", new Vector2(0, -1020), space.RoomClick, primary: false, size: new Vector2(320, 92))
            .Node.Anchor = _top;
        return space;
    }

    // Weather sits behind the avatar: sky tint, sun or moon, and the drifting clouds anchored to the left edge. It is
    // clipped to the scene: in a wide window the scene is a column, and clouds drifting past its edges would float
    // over the page beside it.
    private static void BuildWeather(Node view)
    {
        Node weather = view.Add(new Node("Weather").Stretch());
        weather.AddComponent<RectMask>();
        SkyWeather ctl = weather.AddComponent<SkyWeather>();
        Node night = weather.Add(UiKit.Picture("Night", DesignSpaceArt.NightSky, Vector2.Zero, raycast: false));
        night.Anchor = _top;
        night.Pivot = _top;
        Node sun = weather.Add(UiKit.Picture("Sun", DesignSpaceArt.Sun, new Vector2(-250, -250), raycast: false));
        sun.Anchor = _top;
        Node moon = night.Add(UiKit.Picture("Moon", DesignSpaceArt.Moon, new Vector2(-250, -250), raycast: false));
        moon.Anchor = _top;
        ctl.DayNode = sun;
        ctl.NightNode = night;
        (string pic, float x, float y)[] clouds = [(DesignSpaceArt.CloudBig, 420, -240), (DesignSpaceArt.CloudSmall, 90, -380), (DesignSpaceArt.CloudBig, 640, -520)];
        for (int i = 0; i < clouds.Length; i++)
        {
            Node cloud = weather.Add(UiKit.Picture("cloud_" + i, clouds[i].pic, Vector2.Zero, raycast: false));
            cloud.AnchorMin = cloud.AnchorMax = new Vector2(0f, 1f);
            cloud.Pivot = new Vector2(0f, 0.5f);
            cloud.AnchoredPosition = new Vector2(clouds[i].x, clouds[i].y);
            ctl.Clouds.Add(cloud);
        }
    }

    private static SkyAvatar BuildAvatar(Node view, HomeDependencies home)
    {
        Node holder = view.Add(UiKit.Box("Avatar", new Vector2(30, -560), new Vector2(AvatarSide, AvatarSide + 40), _top));
        holder.Pivot = _top;
        SkyAvatar ctl = holder.AddComponent<SkyAvatar>();
        ctl.Events = home.Events;
        ctl.Data = home.Data;
        holder.Add(UiKit.Picture("Shadow", DesignSpaceArt.Shadow, new Vector2(0, -AvatarSide / 2 + 10), raycast: false));
        Node stand = holder.Add(UiKit.Box("Stand", Vector2.Zero, new Vector2(AvatarSide, AvatarSide)));
        ctl.AnimTarget = stand;
        ctl.Preview = PreviewIn(stand);

        Node tips = view.Add(UiKit.Picture("Tips", DesignSpaceArt.Bubble, new Vector2(-150, -420), raycast: false));
        tips.Anchor = _top;
        // Under the top bar when the wide arrangement cuts the sky off the scene's top.
        tips.WhenWide(n => n.AnchoredPosition += new Vector2(-40, -WideTipsDrop));
        SkyAvatarSpeech tipsCtl = tips.AddComponent<SkyAvatarSpeech>();
        Text text = UiKit.Label(tips, "Text", null, new Vector2(0, 12), new Vector2(300, 100), 26, UiPalette.Text, bold: true);
        text.Wrap = true;
        text.ShrinkToFit = true;
        tipsCtl.Text = text;
        ctl.Speech = tipsCtl;
        return ctl;
    }

    private static DesignSpaceRoomView BuildRoom(Node view, DesignSpace ctl)
    {
        DesignSpaceRoomView room = view.AddComponent<DesignSpaceRoomView>();
        room.Space = ctl;
        view.Add(UiKit.Picture("RoomBg", DesignSpaceArt.RoomBg, Vector2.Zero, raycast: true));
        Node holder = view.Add(UiKit.Box("Avatar", new Vector2(0, -560), new Vector2(AvatarSide, AvatarSide), _top));
        holder.Pivot = _top;
        holder.Add(UiKit.Picture("Shadow", DesignSpaceArt.Shadow, new Vector2(0, -AvatarSide / 2 + 10), raycast: false));
        Node stand = holder.Add(UiKit.Box("Stand", Vector2.Zero, new Vector2(AvatarSide, AvatarSide)));
        ctl.Preview = PreviewIn(stand);
        Front(view, DesignSpaceArt.FrontTable);
        UiKit.Button(view, "ReturnBtn", "space_btn_return", new Vector2(0, -1020), room.ReturnClick, size: new Vector2(320, 92))
            .Node.Anchor = _top;
        return room;
    }

    // The avatar is a bust: something in front of its lower edge keeps it from looking cut off.
    private static void Front(Node view, string picture)
    {
        Node front = view.Add(UiKit.Picture("Front", picture, new Vector2(0, -930), raycast: false));
        front.Anchor = _top;
        front.Pivot = _top;
    }

    private static LayeredAvatarView PreviewIn(Node stand)
    {
        Node preview = stand.Add(UiKit.Box("PreviewUI", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        return preview.AddComponent<LayeredAvatarView>();
    }
}
