namespace Avatarium.Core;

/// <summary>
/// The global state holder: one instance for the whole run. It loads the catalog and the data managers
/// synchronously when created, and binds the off-screen rendering rig after every scene load.
/// </summary>
public sealed class AppState : Behaviour
{
    public static AppState? instance;

    public Node? camera_HideCut;
    public Node? canvas_HideCut;

    /// <summary>Pixel size of the off-screen target; 1 x 1 until a snapshot resizes it.</summary>
    public (int Width, int Height) renderTexture_HideCut = (1, 1);

    public SavedAvatarStore historyMakeListDM = new();
    public EditedPartColors makeColorDM = new();
    public UnlockedParts makeListClickedAdDM = new();
    public UnlockedPartTypes makeTypeClickedAdDM = new();
    public UndoHistory makeHistoryOptListDM = new();
    public string curType = "";
    public AvatarEditMode makeCurMode = AvatarEditMode.ADD;
    public bool isLoadinged;

    public OrderedDictionary<string, List<AvatarPart>> makeFaceListDic => CatalogData.Current.makeFaceListDic;
    public Dictionary<string, AvatarPart> makeFacePicToObjDic => CatalogData.Current.makeFacePicToObjDic;
    public CatalogConfig makeFaceConfigDic => CatalogData.Current.makeFaceConfigDic;

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(ref instance, this)) return;
        InitData();
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        SceneManager.SceneLoaded -= OnSceneLoaded;
        instance = null;
    }

    public void InitData()
    {
        AppLogger.Log("GameData: initData()");
        Init_DM();
    }

    /// <summary>Loads the catalog, then the data managers, in their fixed order.</summary>
    public void Init_DM()
    {
        CatalogLoader dm = CatalogLoader.InitInstance();
        dm.LoadFaceConfigData();
        App.StartupTimeline.Mark("catalog read");
        dm.LoadFaceListData();
        App.StartupTimeline.Mark("part list read");
        historyMakeListDM.Init();
        App.StartupTimeline.Mark("saved list read");
        FreeRollStore.InitInstance();
        SoundSwitchStore.InitInstance().Init();
        WonChestSets.InitInstance().Init();
        makeListClickedAdDM.Init();
        App.StartupTimeline.Mark("other data");
    }

    public void OnSceneLoaded(string sceneName) => Init_BindHideCut();

    /// <summary>Takes the scene's "HideCut" rig: its hidden canvas (emptied) and its camera, with a 1 x 1 target.</summary>
    public void Init_BindHideCut()
    {
        Node? rig = World.Find("HideCut");
        if (rig == null)
        {
            AppLogger.Error("GameData: scene has no HideCut rig");
            return;
        }
        canvas_HideCut = rig.Find("Canvas_HideCut");
        camera_HideCut = rig.Find("Camera_HideCut");
        renderTexture_HideCut = (1, 1);
        if (canvas_HideCut == null) return;
        canvas_HideCut.SetActive(false);
        canvas_HideCut.DestroyChildren();
    }

    /// <summary>The size of the main canvas in canvas units.</summary>
    public System.Numerics.Vector2 GetCurCanvasRelSize() => World.Find("Canvas")?.Size ?? new System.Numerics.Vector2(Screen.DesignWidth, Screen.DesignHeight);

    public List<string> MakeFaceConfig_GetColorGroupByType(string typeName) => CatalogData.Current.MakeFaceConfig_GetColorGroupByType(typeName);

    public string GetTypeNameByPicFileName(string picFileName) => CatalogData.Current.GetTypeNameByPicFileName(picFileName);
}
