namespace Avatarium.Editor;

/// <summary>
/// The chest that falls slowly across the editor at growing intervals: 8 s after the editor opens, then 40 s, 50 s,
/// 60 s ... after each fall ends. Tapping it opens the chest popup. It lies over the editor without covering it, so it
/// is not a popup: the editor's keys keep working while it falls.
/// </summary>
public sealed class FallingChest : Behaviour
{
    public const float FallSeconds = 10f;
    public const string Page = "make_tchest_page";

    public static FallingChest? instance;

    public Node? tChestItem;
    public Node? tChestItemParticle;
    public float topY;
    public float downY;
    public int downIndex;
    public float[] downTimeArr = { 8f, 40f };
    public float nextDelayTime;

    private Tween? _move;
    private Tween? _particle;

    private static bool IsShow => WonChestSets.instance?.isShow == true;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    /// <summary>Places the chest over the canvas when the chest may appear; called as the editor opens.</summary>
    public static void Open()
    {
        if (!IsShow) return;
        Node item = Pool.FindSpawned("MakeTChestItemPopup") ?? Pool.Spawn("MakeTChestItemPopup");
        Node? canvas = World.Find("Canvas");
        if (canvas != null) item.SetParent(canvas);
        item.SetActive(true);
        item.SetAsLastSibling();
        item.GetComponent<FallingChest>()?.Init();
    }

    /// <summary>Takes the chest away when the editor leaves.</summary>
    public static void CloseItem()
    {
        Node? item = Pool.FindSpawned("MakeTChestItemPopup");
        if (item == null) return;
        item.GetComponent<FallingChest>()?.StopMove();
        Pool.Despawn(item);
    }

    public void Init()
    {
        if (!IsShow || tChestItem == null) return;
        float canvasHeight = AppState.instance?.GetCurCanvasRelSize().Y ?? Screen.DesignHeight;
        topY = canvasHeight / 2f + tChestItem.Height / 2f + 10f;
        downY = -canvasHeight / 2f - tChestItem.Height / 2f - 10f;
        tChestItem.SetActive(false);
        nextDelayTime = downTimeArr[0];
        WaitReStartMove();
    }

    public void WaitReStartMove()
    {
        if (!IsShow || tChestItem == null) return;
        StopMove();
        tChestItem.LocalPosition = new System.Numerics.Vector2(0, topY);
        _move = tChestItem.MoveLocalY(downY, FallSeconds).SetEase(Ease.Linear).SetDelay(nextDelayTime)
            .OnStart(() =>
            {
                EditorHooks.Trace(Page, "btns_ck", "tchest_pic_show_num");
                tChestItem.SetActive(true);
                StartParticle();
            })
            .OnComplete(() => MoveCompleteHandle(true));
    }

    public void MoveCompleteHandle(bool isWaitReStartMove)
    {
        nextDelayTime = downTimeArr[1] + 10f * downIndex;
        downIndex += 1;
        tChestItem?.SetActive(false);
        StopParticle();
        if (isWaitReStartMove) WaitReStartMove();
    }

    public void PauseMove()
    {
        _move?.Pause();
        _particle?.Pause();
    }

    public void RecoverMove()
    {
        _move?.Play();
        _particle?.Play();
    }

    public void TChestItemClick()
    {
        if (!IsShow) return;
        EditorHooks.Trace(Page, "btns_ck", "tchest_pic_ck");
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.tChestOpen);
        StopMove();
        MoveCompleteHandle(false);
        ChestPopup.Open();
    }

    /// <summary>Whether a fall is scheduled or running and not paused.</summary>
    public bool IsMoving => _move is { IsActive: true, IsPaused: false };

    private void StopMove()
    {
        _move?.Kill(false);
        _move = null;
        StopParticle();
    }

    private void StartParticle()
    {
        StopParticle();
        if (tChestItemParticle == null) return;
        tChestItemParticle.LocalRotation = 0f;
        _particle = tChestItemParticle.RotateTo(360f, 3f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    private void StopParticle()
    {
        _particle?.Kill(false);
        _particle = null;
    }
}
