using System.Numerics;

namespace Avatarium.Garden;

/// <summary>
/// Builds "GardenScreen": the rendering rig, and a canvas holding the garden (background, the scene area with its
/// egg slots, the flying chest), the HUD node that the top bar room fills, the layer flying items travel on and
/// the tap effects on top.
/// </summary>
public static class GardenScreenLayout
{
    /// <summary>Builds the HUD (top bar, buttons, guide) into "Canvas/SGameHUD"; while unset a back button stands in.</summary>
    public static Func<Node>? BuildHud { get; set; }

    /// <summary>The scene area: full width, from above the ad banner up to the horizon.</summary>
    public static readonly Vector2 SceneAreaOffset = new(0, 150);
    public static readonly float SceneAreaHeight = 700;

    /// <summary>Egg slots and the guide's landing point, in scene-area coordinates (from its bottom-left corner).</summary>
    public static readonly Vector2[] EggSlots = [new(120, 20), new(375, 4), new(630, 20)];
    public static readonly Vector2 DragonMiddle = new(375, 280);

    /// <summary>The chest's path across the sky, in canvas coordinates: in from the left, hovering on the right at the end.</summary>
    /// <summary>
    /// The chest's flight: in from off screen on the left, then only between the HUD's button columns, resting at the
    /// last point where nothing covers it.
    /// </summary>
    public static readonly Vector2[] ChestPath = [new(-480, 330), new(-120, 390), new(0, 320), new(110, 400), new(120, 340)];

    public static void Build()
    {
        GardenWorldLayouts.RegisterAll();
        OffscreenRig.Build().SetParent(null);
        var canvas = new Node("Canvas");
        canvas.SetParent(null);
        canvas.AddComponent<CanvasScaler>();
        GardenScreen scene = canvas.AddComponent<GardenScreen>();
        scene.Canvas = canvas;

        Node world = canvas.Add(new Node("SGameWorld").Stretch());
        BuildGarden(world);
        Node hud = canvas.Add(new Node("SGameHUD").Stretch());
        if (BuildHud != null) hud.Add(BuildHud());
        else BuildBackButton(hud);
        scene.FlightLayer = canvas.Add(new Node("FlyItemBox").Stretch());
        Node effects = canvas.Add(new Node("MouseEffectBox").Stretch());
        world.GetComponent<GardenDirector>()!.TapEffectLayer = effects;
    }

    private static void BuildGarden(Node world)
    {
        GardenBackground sceneUI = world.AddComponent<GardenBackground>();
        Node bg = world.Add(new Node("SceneBg").Stretch());
        var bgImage = new Image { Picture = Resources.LoadPicture(GardenWorldArt.Scene(1)), RaycastTarget = false };
        bg.AddComponent(bgImage);
        sceneUI.Background = bgImage;
        sceneUI.ShakeRoot = bg;
        for (int id = 1; id <= GardenTuning.SceneCount; id++) sceneUI.ScenePictures.Add(Resources.LoadPicture(GardenWorldArt.Scene(id)));
        sceneUI.ShowCurrentScene();

        Node clickArea = world.Add(SceneAreaNode("ClickArea"));
        clickArea.AddComponent<HitArea>();
        clickArea.AddComponent<GardenGroundTap>();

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
        GardenDirector director = world.AddComponent<GardenDirector>();
        director.SceneArea = box;
        director.EggSlots = eggPos;
        director.DragonLandingPoint = middle;

        BuildChest(world);
    }

    private static Node SceneAreaNode(string name) => new(name)
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = new Vector2(1, 0),
        Pivot = new Vector2(0.5f, 0),
        AnchoredPosition = SceneAreaOffset,
        SizeDelta = new Vector2(0, SceneAreaHeight),
    };

    private static void BuildChest(Node world)
    {
        Node chestRoot = world.Add(new Node("FlyTchest").Stretch());
        Node paths = chestRoot.Add(new Node("Paths").Stretch());
        var points = new List<Node>();
        for (int i = 0; i < ChestPath.Length; i++)
            points.Add(paths.Add(new Node("Path_" + i) { AnchoredPosition = ChestPath[i], SizeDelta = Vector2.Zero }.WhenWide(WideChestPoint)));
        Node view = chestRoot.Add(UiKit.Box("TchestView", ChestPath[0], new Vector2(180, 140)));
        Node picture = view.Add(UiKit.Picture("Picture", GardenWorldArt.Chest, Vector2.Zero));
        picture.MoveAnchored(new Vector2(0, 14), 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        GardenFlyingChest chest = chestRoot.AddComponent<GardenFlyingChest>();
        chest.ChestView = view;
        chest.PathPoints = points;
    }

    /// <summary>The wide canvas is shorter and wider: the chest flies a little lower (clear of the top bar) and farther
    /// across the meadow.</summary>
    private static void WideChestPoint(Node point) =>
        point.AnchoredPosition = new Vector2(point.AnchoredPosition.X * 1.5f, point.AnchoredPosition.Y - WideChestDrop);

    private const float WideChestDrop = 90f;

    private static void BuildBackButton(Node hud) =>
        UiKit.Button(hud, "BackBtn", "sgame_btn_back", new Vector2(0, 560), () => Scenes.LoadScene(Scenes.MainScene), size: new Vector2(360, 90));
}
