using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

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

    /// <summary>What the chest uses from outside the room; set by its layout builder.</summary>
    public EditorSeams Seams { get; init; } = null!;

    /// <summary>The editor the chest falls over; <see cref="Open"/> sets it.</summary>
    public EditorPopup Editor
    {
        get => field ?? throw new InvalidOperationException("FallingChest: not opened over an editor (FallingChest.Open sets it).");
        private set;
    }

    public Node? Chest { get; set; }
    public Node? Sparkles { get; set; }
    public float FallTop { get; set; }
    public float FallBottom { get; set; }
    public int FallCount { get; set; }
    public float[] FallDelays { get; set; } = { 8f, 40f };
    public float NextDelay { get; set; }

    private Tween? _move;
    private Tween? _particle;

    private bool IsShow => Seams.Data.WonChests.MayShow;

    /// <summary>Places the chest over the canvas when the chest may appear, and returns it; null when no chest may
    /// appear. Called as the editor opens.</summary>
    public static FallingChest? Open(EditorPopup editor)
    {
        if (!editor.Seams.Data.WonChests.MayShow) return null;
        Node item = Pool.FindSpawned("MakeTChestItemPopup") ?? Pool.Spawn("MakeTChestItemPopup");
        Node? canvas = World.Find("Canvas");
        if (canvas != null) item.SetParent(canvas);
        item.SetActive(true);
        item.SetAsLastSibling();
        FallingChest chest = item.GetComponent<FallingChest>()
            ?? throw new InvalidOperationException("FallingChest: the chest's layout has no FallingChest behaviour.");
        chest.Editor = editor;
        chest.Init();
        return chest;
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
        if (!IsShow || Chest == null) return;
        float canvasHeight = AppState.CanvasSize().Y;
        FallTop = canvasHeight / 2f + Chest.Height / 2f + 10f;
        FallBottom = -canvasHeight / 2f - Chest.Height / 2f - 10f;
        Chest.SetActive(false);
        NextDelay = FallDelays[0];
        WaitAndFallAgain();
    }

    public void WaitAndFallAgain()
    {
        if (!IsShow || Chest == null) return;
        StopMove();
        Chest.LocalPosition = new System.Numerics.Vector2(0, FallTop);
        _move = Chest.MoveLocalY(FallBottom, FallSeconds).SetEase(Ease.Linear).SetDelay(NextDelay)
            .OnStart(() =>
            {
                Seams.Trace(Page, "tchest_pic_show_num");
                Chest.SetActive(true);
                StartParticle();
            })
            .OnComplete(() => FallEnded(true));
    }

    public void FallEnded(bool isWaitReStartMove)
    {
        NextDelay = FallDelays[1] + 10f * FallCount;
        FallCount += 1;
        Chest?.SetActive(false);
        StopParticle();
        if (isWaitReStartMove) WaitAndFallAgain();
    }

    public void PauseMove()
    {
        _move?.Pause();
        _particle?.Pause();
    }

    public void ResumeMove()
    {
        _move?.Play();
        _particle?.Play();
    }

    public void ChestClick()
    {
        if (!IsShow) return;
        Seams.Trace(Page, "tchest_pic_ck");
        AudioManager.Instance?.Play(AudioManager.Instance.ChestOpen);
        StopMove();
        FallEnded(false);
        ChestPopup.Open(Editor);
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
        if (Sparkles == null) return;
        Sparkles.LocalRotation = 0f;
        _particle = Sparkles.RotateTo(360f, 3f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    private void StopParticle()
    {
        _particle?.Kill(false);
        _particle = null;
    }
}
