using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>
/// Directs the idle game's scene: checks the stores when the screen starts, fills the scene area with the current
/// scene's dragons and every egg, runs the monster spawns, keeps the draw order by height, and rebuilds on a scene change.
/// Drops, flights and tap effects are in the other parts of this class.
/// </summary>
public sealed partial class GardenDirector(GardenRoom garden) : Behaviour
{
    public const string DragonLayoutName = "SGame/Prefabs/Index/SGIndex_AvatarBaseUI";
    public const string MonsterLayoutName = "SGame/Prefabs/Index/SGIndex_MonsterBaseUI";
    public const string EggLayoutName = "SGame/Prefabs/Index/SGIndex_EggUI";
    public const string EnergyLayoutName = "SGame/Prefabs/Index/SGIndex_EnergyItem";
    public const string PieceLayoutPrefix = "SGame/Prefabs/Index/DropItems/";
    public const string TapEffectLayoutName = "SGame/Prefabs/Index/SGIndex_MouseClick_Effect{0}";
    public static readonly System.Text.CompositeFormat TapEffectLayoutFormat = System.Text.CompositeFormat.Parse(TapEffectLayoutName);
    public const string DragonNamePrefix = "Avatar_";
    public const string MonsterNamePrefix = "Monster_";
    public const string EggNamePrefix = "EggItem_";
    public const string MeatPieceName = "FoodItem";
    public const string CoinPieceName = "CurrencyItem";

    /// <summary>The scene area: every dragon, monster, egg and dropped item is its child.</summary>
    public Node? SceneArea { get; set; }
    public Node? TapEffectLayer { get; set; }
    public List<Node> EggSlots { get; set; } = [];
    public Node? DragonLandingPoint { get; set; }
    public string DragonTag { get; set; } = GardenDragon.DragonGroupTag;
    public Dictionary<Node, int> DrawOrder { get; set; } = [];
    public RectF SceneAreaBounds { get; set; }
    public Job? MonsterSpawnJob { get; set; }

    private readonly List<Node> _sortBuffer = [];

    /// <summary>The room this scene belongs to.</summary>
    public GardenRoom Garden => garden;

    protected override void Start()
    {
        Init();
        RebuildScene();
        SortByHeight();
    }

    protected override void Update() => SortByHeight();

    public void Init()
    {
        SceneAreaBounds = SceneArea?.Rect ?? default;
        GardenStoredValues store = garden.Values;
        GardenNotice notice = garden.Notice;
        notice.TakeOwedFrom(store.LoadNotice);
        bool eggsRemoved = store.Eggs.RemoveEggsOfDeletedAvatars(notice);
        bool dragonsRemoved = store.Dragons.RemoveDragonsOfDeletedAvatars(notice);
        if (eggsRemoved || dragonsRemoved) notice.Owe(GardenNotice.DeletedAvatarTerm);
        // An empty garden always gets an egg, whatever emptied it; on a first visit the gift brings that egg.
        if (store.Eggs.Get().Count == 0 && store.Dragons.Get().Count == 0 && store.FirstVisitGifts.Get() > 0)
        {
            AppLogger.Debug("GardenDirector: the garden has no dragon and no egg, so it gets a new egg");
            store.Guide.Clear();
            DropItem(GardenDropKind.Egg, null);
        }
        // One tip a start: a later one stays owed for the next start.
        string? owed = notice.Take();
        if (owed != null) GardenPopups.ShowTips(owed, null, null);
    }

    public void RebuildScene()
    {
        ClearScene();
        ShowDragons();
        StartMonsterLoop();
        ShowEggs();
    }

    public void ClearScene()
    {
        garden.Counters.MonstersAlive = 0;
        MonsterSpawnJob?.Cancel();
        MonsterSpawnJob = null;
        // Pieces still lying are credited as they go (GardenItemFlight), so nothing is left for collect-all.
        SceneArea?.DestroyChildren();
        garden.Screen.CollectAll.Hide();
        RefreshSceneAvatarNum();
        garden.Screen.Background.ShowCurrentScene();
    }

    public void RebuildDragons()
    {
        if (SceneArea == null) return;
        foreach (Node child in SceneArea.Children.ToArray())
            if (child.Name.StartsWith(DragonNamePrefix, StringComparison.Ordinal)) child.Destroy();
        ShowDragons();
    }

    public void ShowDragons()
    {
        List<GardenDragonRecord> dragons = garden.Values.Dragons.GetSceneWithAvatars(garden.Counters.CurrentSceneId);
        garden.Counters.FaintedDragonsOnScene = dragons.Count(d => d.FaintedFlag == 1);
        foreach (GardenDragonRecord vo in dragons) DropDragon(vo, null);
    }

    public void ShowEggs()
    {
        foreach (GardenEggRecord vo in garden.Values.Eggs.Get().ToArray()) CreateEggObject(vo);
    }

    /// <summary>Puts one dragon on the scene, at a world position or at a random point of its run range.</summary>
    public GardenDragon? DropDragon(GardenDragonRecord vo, Vector2? worldPosition = null)
    {
        if (SceneArea == null) return null;
        Node node = LayoutRegistry.Instantiate(DragonLayoutName);
        GardenDragon dragon = node.GetComponent<GardenDragon>()!;
        Vector2 wh = dragon.TouchSize();
        (GardenBounds run, GardenBounds moveRange) = Ranges(wh);
        node.Name = DragonNamePrefix + vo.DragonId;
        dragon.GroupTag = DragonTag;
        dragon.Motion?.SetBounds(vo.DragonId ?? "", moveRange, run);
        dragon.Init(vo);
        dragon.DrawAvatar(vo.Avatar);
        SceneArea.Add(node);
        if (worldPosition is Vector2 world) node.WorldPosition = world;
        else node.AnchoredPosition = RandomPoint(run);
        dragon.ShowFaintedState();
        return dragon;
    }

    /// <summary>One draw-order pass: lower objects are drawn in front (pieces always); equal whole-number heights keep their order.</summary>
    public void SortByHeight()
    {
        if (SceneArea == null) return;
        DrawOrder.Clear();
        _sortBuffer.Clear();
        foreach (Node child in SceneArea.Children)
        {
            // Pieces lie in front of everything, so no dragon ever covers one that can be collected.
            DrawOrder[child] = IsPiece(child) ? int.MinValue : (int)child.AnchoredPosition.Y;
            _sortBuffer.Add(child);
        }
        // A stable sort, highest key first.
        List<Node> ordered = _sortBuffer.OrderByDescending(n => DrawOrder[n]).ToList();
        bool inOrder = true;
        for (int i = 0; i < ordered.Count && inOrder; i++) inOrder = ReferenceEquals(ordered[i], SceneArea.Children[i]);
        if (inOrder) return;
        foreach (Node child in ordered) child.SetAsLastSibling();
    }

    /// <summary>Run range (inside the area) and move range (past the sides by dragonAllowOffsetXWidth) for an object of this size.</summary>
    public (GardenBounds Run, GardenBounds Move) Ranges(Vector2 wh)
    {
        float w = SceneAreaBounds.Width, h = SceneAreaBounds.Height;
        float offset = GardenTuning.DragonSpreadWidth;
        var run = new GardenBounds(wh.X / 2f, w - wh.X / 2f, 0, Math.Max(0, h - wh.Y));
        var move = new GardenBounds(wh.X / 2f - offset, w - wh.X / 2f + offset, 0, Math.Max(0, h - wh.Y));
        return (run, move);
    }

    public static Vector2 RandomPoint(GardenBounds range) =>
        new(RandomUtil.GetFloatRange(range.MinX, range.MaxX), RandomUtil.GetFloatRange(range.MinY, range.MaxY));

    public static string RandomSuffix() => RandomUtil.GetIntRange(1000000, 9999999).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void RefreshSceneAvatarNum()
    {
        // Counted here as well, so the death rule reads the right number even before the counter is on the screen.
        garden.Counters.DragonsOnScene = garden.Values.Dragons.GetScene(garden.Counters.CurrentSceneId).Count;
        garden.Screen.LeftButtons.UpdateDragonCount();
    }

    private GardenEgg? CreateEggObject(GardenEggRecord vo)
    {
        if (SceneArea == null) return null;
        Node node = LayoutRegistry.Instantiate(EggLayoutName);
        node.Name = EggNamePrefix + RandomSuffix();
        SceneArea.Add(node);
        GardenEgg egg = node.GetComponent<GardenEgg>()!;
        egg.Init(EggSlots, vo);
        return egg;
    }
}
