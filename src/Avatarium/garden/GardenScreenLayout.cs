using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>
/// Builds "GardenScreen": the rendering rig, and a canvas holding the garden (background, the scene area with its
/// egg slots, the flying chest), the HUD (top bar, buttons, guide), the layer flying items travel on and the tap
/// effects on top; then hands the screen's parts to the room.
/// </summary>
public static class GardenScreenLayout
{
    /// <summary>The scene area: full width, from above the ad banner up to the horizon.</summary>
    public static readonly Vector2 SceneAreaOffset = new(0, 150);
    public static readonly float SceneAreaHeight = 700;

    /// <summary>Egg slots and the guide's landing point, in scene-area coordinates (from its bottom-left corner).</summary>
    public static readonly Vector2[] EggSlots = [new(120, 20), new(375, 4), new(630, 20)];
    public static readonly Vector2 DragonMiddle = new(375, 280);

    /// <summary>
    /// The chest's flight: in from off screen on the left, then only between the HUD's button columns, resting at the
    /// last point where nothing covers it.
    /// </summary>
    public static readonly Vector2[] ChestPath = [new(-480, 330), new(-120, 390), new(0, 320), new(110, 400), new(120, 340)];

    public static void Build(GardenRoom garden)
    {
        GardenWorldLayouts.RegisterAll(garden);
        OffscreenRig.Build().SetParent(null);
        var canvas = new Node("Canvas");
        canvas.SetParent(null);
        canvas.AddComponent<CanvasScaler>();
        GardenScreen scene = canvas.AddComponent(new GardenScreen(garden));
        scene.Canvas = canvas;

        Node world = canvas.Add(new Node("SGameWorld").Stretch());
        (GardenDirector director, GardenBackground background) = BuildGarden(world, garden);
        Node hudLayer = canvas.Add(new Node("SGameHUD").Stretch());
        GardenHudLayout.Parts hud = GardenHudLayout.Build(garden);
        hudLayer.Add(hud.Root);
        scene.FlightLayer = canvas.Add(new Node("FlyItemBox").Stretch());
        director.TapEffectLayer = canvas.Add(new Node("MouseEffectBox").Stretch());

        scene.Parts = new GardenScreenParts
        {
            Screen = scene,
            Director = director,
            Background = background,
            TopBar = hud.TopBar,
            CollectAll = hud.CollectAll,
            LeftButtons = hud.LeftButtons,
            Guide = hud.Guide,
            HudColumns = hud.Columns,
        };
        garden.ShowScreen(scene.Parts);
    }

    private static (GardenDirector, GardenBackground) BuildGarden(Node world, GardenRoom garden)
    {
        GardenBackground sceneUI = world.AddComponent(new GardenBackground(garden));
        // The scene is drawn in layers: the sky and the ground bands stretch with the window, while what stands above
        // the horizon ("Far") and on the ground ("Near") keeps its proportions, the ground's repeated across a wide window.
        Node bg = world.Add(new Node("SceneBg").Stretch());
        for (int id = 1; id <= GardenTuning.SceneCount; id++)
        {
            sceneUI.ScenePictures.Add(Resources.LoadPicture(GardenWorldArt.Scene(id)));
            sceneUI.SceneLayers.Add(GardenSceneLayers.Load(id));
        }
        GardenSceneLayers first = sceneUI.SceneLayers[0];
        sceneUI.Background = bg.AddComponent(new Image { Picture = first.Fill, RaycastTarget = false });
        KeptAspectLayers kept = bg.AddComponent<KeptAspectLayers>();
        kept.Add(GardenSceneLayers.FarName, first.Far, first.FarSpread);
        sceneUI.Land = bg.Add(new Node(GardenSceneLayers.LandName).Stretch()).AddComponent(new Image { Picture = first.Land, RaycastTarget = false });
        kept.Add(GardenSceneLayers.NearName, first.Near, LayerSpread.Repeated, fromBottom: true);
        sceneUI.Kept = kept;
        sceneUI.ShakeRoot = bg;
        sceneUI.ShowCurrentScene();

        Node clickArea = world.Add(SceneAreaNode("ClickArea"));
        clickArea.AddComponent<HitArea>();
        clickArea.AddComponent(new GardenGroundTap(garden));

        // The egg slots and the dragons' landing point keep the tall design's 750-unit row, centred on a wide canvas
        // (where the guide's hand points), while the dragons roam the whole widened meadow.
        Node slots = world.Add(SceneAreaNode("EggPosList")).WhenWide(n =>
        {
            n.AnchorMin = n.AnchorMax = new Vector2(0.5f, 0f);
            n.SizeDelta = new Vector2(Screen.DesignWidth, SceneAreaHeight);
        });
        var eggPos = new List<Node>();
        for (int i = 0; i < EggSlots.Length; i++)
            eggPos.Add(slots.Add(new Node("EggPos_" + i) { Anchor = Vector2.Zero, AnchoredPosition = EggSlots[i], SizeDelta = Vector2.Zero }));
        Node middle = slots.Add(new Node("DragonMiddlePos") { Anchor = Vector2.Zero, AnchoredPosition = DragonMiddle, SizeDelta = Vector2.Zero });

        Node box = world.Add(SceneAreaNode("Box"));
        GardenDirector director = world.AddComponent(new GardenDirector(garden));
        director.SceneArea = box;
        director.EggSlots = eggPos;
        director.DragonLandingPoint = middle;

        BuildChest(world, garden);
        return (director, sceneUI);
    }

    private static Node SceneAreaNode(string name) => new(name)
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = new Vector2(1, 0),
        Pivot = new Vector2(0.5f, 0),
        AnchoredPosition = SceneAreaOffset,
        SizeDelta = new Vector2(0, SceneAreaHeight),
    };

    private static void BuildChest(Node world, GardenRoom garden)
    {
        Node chestRoot = world.Add(new Node("FlyTchest").Stretch());
        Node paths = chestRoot.Add(new Node("Paths").Stretch());
        var points = new List<Node>();
        for (int i = 0; i < ChestPath.Length; i++)
            points.Add(paths.Add(new Node("Path_" + i) { AnchoredPosition = ChestPath[i], SizeDelta = Vector2.Zero }.WhenWide(WideChestPoint)));
        Node view = chestRoot.Add(UiKit.Box("TchestView", ChestPath[0], new Vector2(180, 140)));
        Node picture = view.Add(UiKit.Picture("Picture", GardenWorldArt.Chest, Vector2.Zero));
        picture.MoveAnchored(new Vector2(0, 14), 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        GardenFlyingChest chest = chestRoot.AddComponent(new GardenFlyingChest(garden));
        chest.ChestView = view;
        chest.PathPoints = points;
    }

    /// <summary>The wide canvas is shorter and wider: the chest flies a little lower (clear of the top bar) and farther
    /// across the meadow.</summary>
    private static void WideChestPoint(Node point) =>
        point.AnchoredPosition = new Vector2(point.AnchoredPosition.X * 1.5f, point.AnchoredPosition.Y - WideChestDrop);

    private const float WideChestDrop = 90f;
}
