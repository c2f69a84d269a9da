using System.Numerics;

namespace Avatarium.Garden;

/// <summary>
/// Directs the idle game's scene: checks the stores when the screen starts, fills the scene area with the current
/// scene's dragons and every egg, runs the monster spawns, keeps the draw order by height, and rebuilds on a scene change.
/// Drops, flights and tap effects are in the other parts of this class.
/// </summary>
public sealed partial class GardenDirector : Behaviour
{
    public const string AvatarPrefab = "SGame/Prefabs/Index/SGIndex_AvatarBaseUI";
    public const string MonsterPrefab = "SGame/Prefabs/Index/SGIndex_MonsterBaseUI";
    public const string EggPrefab = "SGame/Prefabs/Index/SGIndex_EggUI";
    public const string EnergyPrefab = "SGame/Prefabs/Index/SGIndex_EnergyItem";
    public const string DropItemsPrefix = "SGame/Prefabs/Index/DropItems/";
    public const string ClickEffectPrefab = "SGame/Prefabs/Index/SGIndex_MouseClick_Effect{0}";
    public const string AvatarNamePrefix = "Avatar_";
    public const string MonsterNamePrefix = "Monster_";
    public const string EggNamePrefix = "EggItem_";
    public const string FoodItem = "FoodItem";
    public const string CurrencyItem = "CurrencyItem";

    public static GardenDirector? instance;

    /// <summary>The scene area: every dragon, monster, egg and dropped item is its child.</summary>
    public Node? box;
    public Node? mouseEffectBox;
    public List<Node> eggPosArr = [];
    public Node? DragonMiddlePos;
    public string mMyTag = GardenDragon.Tag;
    public Dictionary<Node, int> mOrderDic = [];
    public RectF mBoxLimitRect;
    public Job? mMonsterCoroutine;

    private readonly List<Node> _sortBuffer = [];

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void Start()
    {
        if (instance != this) return;
        Init();
        ReCreateSceneAllObject();
        ReSort();
    }

    protected override void Update()
    {
        if (instance == this) ReSort();
    }

    public void Init()
    {
        mBoxLimitRect = box?.Rect ?? default;
        GardenStoredValues store = GardenStoredValues.instance;
        bool eggsRemoved = store.eggListLV.CheckAndDelInvalidVal();
        bool dragonsRemoved = store.avatarListLV.CheckAndDelInvalidVal();
        if (eggsRemoved || dragonsRemoved) GardenNotice.Owe(GardenNotice.DeletedAvatarTerm);
        // An empty garden always gets an egg, whatever emptied it; on a first visit the gift brings that egg.
        if (store.eggListLV.GetLocalVal().Count == 0 && store.avatarListLV.GetLocalVal().Count == 0 && store.initialGiftLV.GetLocalVal() > 0)
        {
            AppLogger.Log("SGIndex_AvatarMotionCtl: the scene has no dragon and no egg, the user gets a new egg (reason: the user deleted all their dragons)");
            store.sysGuideDicOneLV.Clear();
            DropItem(GardenDropKind.Egg, null);
        }
        // One tip a start: a later one stays owed for the next start.
        string? owed = GardenNotice.Take();
        if (owed != null) GardenWorldHooks.ShowTips(owed, null, null);
    }

    public void ReCreateSceneAllObject()
    {
        RemoveSceneAllObject();
        InitAllAvatar();
        StartMonsterLoop();
        InitAllEgg();
    }

    public void RemoveSceneAllObject()
    {
        GardenRunCounters.instance.curMonsterNum = 0;
        mMonsterCoroutine?.Cancel();
        mMonsterCoroutine = null;
        // Pieces still lying are credited as they go (GardenItemFlight), so nothing is left for collect-all.
        box?.DestroyChildren();
        GardenWorldHooks.HideOneKey?.Invoke();
        RefreshSceneAvatarNum();
        GardenBackground.instance?.ChangeSceneBg();
    }

    public void ReCreateSceneAllAvatarObject()
    {
        if (box == null) return;
        foreach (Node child in box.Children.ToArray())
            if (child.Name.StartsWith(AvatarNamePrefix, StringComparison.Ordinal)) child.Destroy();
        InitAllAvatar();
    }

    public void InitAllAvatar()
    {
        List<GardenDragonRecord> dragons = GardenStoredValues.instance.avatarListLV.GetRealAvatarListBySceneId(GardenRunCounters.instance.curSceneId);
        GardenRunCounters.instance.curAvatarDieNum = dragons.Count(d => d.isDie == 1);
        foreach (GardenDragonRecord vo in dragons) DropDragon(vo, null);
    }

    public void InitAllEgg()
    {
        foreach (GardenEggRecord vo in GardenStoredValues.instance.eggListLV.GetLocalVal().ToArray()) CreateEggObject(vo);
    }

    /// <summary>Puts one dragon on the scene, at a world position or at a random point of its run range.</summary>
    public GardenDragon? DropDragon(GardenDragonRecord vo, Vector2? worldPosition = null)
    {
        if (box == null) return null;
        Node node = LayoutRegistry.Instantiate(AvatarPrefab);
        GardenDragon dragon = node.GetComponent<GardenDragon>()!;
        Vector2 wh = dragon.GetRealWH();
        (GardenBounds run, GardenBounds moveRange) = Ranges(wh);
        node.Name = AvatarNamePrefix + vo.sceneAvatarId;
        dragon.tag = mMyTag;
        dragon.move?.InitData(vo.sceneAvatarId ?? "", moveRange, run);
        dragon.Init(vo);
        dragon.InitCustomPreview(vo.avatarObj);
        box.Add(node);
        if (worldPosition is Vector2 world) node.WorldPosition = world;
        else node.AnchoredPosition = RandomPoint(run);
        dragon.CheckDieAnimation();
        return dragon;
    }

    /// <summary>One draw-order pass: lower objects are drawn in front (pieces always); equal whole-number heights keep their order.</summary>
    public void ReSort()
    {
        if (box == null) return;
        mOrderDic.Clear();
        _sortBuffer.Clear();
        foreach (Node child in box.Children)
        {
            // Pieces lie in front of everything, so no dragon ever covers one that can be collected.
            mOrderDic[child] = IsPiece(child) ? int.MinValue : (int)child.AnchoredPosition.Y;
            _sortBuffer.Add(child);
        }
        // A stable sort, highest key first.
        List<Node> ordered = _sortBuffer.OrderByDescending(n => mOrderDic[n]).ToList();
        bool inOrder = true;
        for (int i = 0; i < ordered.Count && inOrder; i++) inOrder = ReferenceEquals(ordered[i], box.Children[i]);
        if (inOrder) return;
        foreach (Node child in ordered) child.SetAsLastSibling();
    }

    /// <summary>Run range (inside the area) and move range (past the sides by dragonAllowOffsetXWidth) for an object of this size.</summary>
    public (GardenBounds Run, GardenBounds Move) Ranges(Vector2 wh)
    {
        float w = mBoxLimitRect.Width, h = mBoxLimitRect.Height;
        float offset = GardenTuning.dragonAllowOffsetXWidth;
        var run = new GardenBounds(wh.X / 2f, w - wh.X / 2f, 0, Math.Max(0, h - wh.Y));
        var move = new GardenBounds(wh.X / 2f - offset, w - wh.X / 2f + offset, 0, Math.Max(0, h - wh.Y));
        return (run, move);
    }

    public static Vector2 RandomPoint(GardenBounds range) =>
        new(RandomUtil.GetFloatRange(range.minX, range.maxX), RandomUtil.GetFloatRange(range.minY, range.maxY));

    public static string RandomSuffix() => RandomUtil.GetIntRange(1000000, 9999999).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void RefreshSceneAvatarNum()
    {
        // Counted here as well, so the death rule reads the right number even before the counter is on the screen.
        GardenRunCounters.instance.curAvatarNum = GardenStoredValues.instance.avatarListLV.GetAvatarListBySceneId(GardenRunCounters.instance.curSceneId).Count;
        GardenWorldHooks.UpdateSceneAvatarNum?.Invoke();
    }

    private GardenEgg? CreateEggObject(GardenEggRecord vo)
    {
        if (box == null) return null;
        Node node = LayoutRegistry.Instantiate(EggPrefab);
        node.Name = EggNamePrefix + RandomSuffix();
        box.Add(node);
        GardenEgg egg = node.GetComponent<GardenEgg>()!;
        egg.Init(eggPosArr, vo);
        return egg;
    }
}
