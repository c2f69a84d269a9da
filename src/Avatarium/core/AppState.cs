namespace Avatarium.Core;

/// <summary>
/// The global state holder: one instance for the whole run. It loads the catalog and the data managers
/// synchronously when created, and binds the off-screen rendering rig after every scene load.
/// </summary>
public sealed class AppState : Behaviour
{
    public static AppState? Instance;

    public Node? OffscreenCamera { get; set; }
    public Node? OffscreenCanvas { get; set; }

    /// <summary>Pixel size of the off-screen target; 1 x 1 until a snapshot resizes it.</summary>
    public (int Width, int Height) OffscreenTargetSize { get; set; } = (1, 1);

    public SavedAvatarStore SavedAvatars { get; set; } = new();
    public EditedPartColors PartColors { get; set; } = new();
    public UnlockedParts PartAdUnlocks { get; set; } = new();
    public UnlockedPartTypes TypeAdUnlocks { get; set; } = new();
    public UndoHistory UndoHistory { get; set; } = new();
    public string CurrentType { get; set; } = "";
    public AvatarEditMode EditMode { get; set; } = AvatarEditMode.Add;
    public bool IsLoaded { get; set; }

    public OrderedDictionary<string, List<AvatarPart>> PartsByType => CatalogData.Current.PartsByType;
    public Dictionary<string, AvatarPart> PartsByPicture => CatalogData.Current.PartsByPicture;
    public CatalogConfig CatalogConfig => CatalogData.Current.Config;

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(ref Instance, this)) return;
        Init();
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        SceneManager.SceneLoaded -= OnSceneLoaded;
        Instance = null;
    }

    public void Init()
    {
        AppLogger.Debug("GameData: initData()");
        LoadData();
    }

    /// <summary>Loads the catalog, then the data managers, in their fixed order.</summary>
    public void LoadData()
    {
        CatalogLoader dm = CatalogLoader.InitInstance();
        dm.LoadConfig();
        App.StartupTimeline.Mark("catalog read");
        dm.LoadFaceList();
        App.StartupTimeline.Mark("part list read");
        SavedAvatars.Init();
        App.StartupTimeline.Mark("saved list read");
        FreeRollStore.InitInstance();
        SoundSwitchStore.InitInstance().Init();
        WonChestSets.InitInstance().Init();
        PartAdUnlocks.Init();
        App.StartupTimeline.Mark("other data");
    }

    public void OnSceneLoaded(string sceneName) => BindOffscreenRig();

    /// <summary>Takes the scene's "HideCut" rig: its hidden canvas (emptied) and its camera, with a 1 x 1 target.</summary>
    public void BindOffscreenRig()
    {
        Node? rig = World.Find("HideCut");
        if (rig == null)
        {
            AppLogger.Error("GameData: scene has no HideCut rig");
            return;
        }
        OffscreenCanvas = rig.Find("Canvas_HideCut");
        OffscreenCamera = rig.Find("Camera_HideCut");
        OffscreenTargetSize = (1, 1);
        if (OffscreenCanvas == null) return;
        OffscreenCanvas.SetActive(false);
        OffscreenCanvas.DestroyChildren();
    }

    /// <summary>The size of the main canvas in canvas units.</summary>
    public System.Numerics.Vector2 CanvasSize() => World.Find("Canvas")?.Size ?? new System.Numerics.Vector2(Screen.DesignWidth, Screen.DesignHeight);

    public List<string> ColorGroupOfType(string typeName) => CatalogData.Current.ColorGroupOfType(typeName);

    public string TypeOfPicture(string picFileName) => CatalogData.Current.TypeOfPicture(picFileName);
}
