using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.UI;
namespace Avatarium.Editor;

/// <summary>
/// The transform pad over the canvas: a drag moves the current type's part, two fingers scale it, and on the
/// desktop the mouse wheel scales it (one step per notch, committed as one undo step once the wheel rests). Each
/// gesture is classified once, at its first movement, and keeps that kind to the end.
/// </summary>
public sealed class TransformPad : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPinchHandler, IPointerClickHandler
{
    /// <summary>What the editor uses from outside the room; the layout builder hands it over.</summary>
    public EditorSeams Seams { get; init; } = null!;

    /// <summary>Quiet time after the last wheel notch before the wheel scale is committed.</summary>
    public const float WheelRestSeconds = 0.35f;

    /// <summary>The editor's canvas, palette and keyboard, which the pad drives; set by the editor's layout builder.</summary>
    public EditCanvas Canvas { get; set; } = null!;
    public ColourPalette Palette { get; set; } = null!;
    public EditorKeyboard Keyboard { get; set; } = null!;

    /// <summary>The first-use hint over the stage, which the first drag or wheel turn hides for good.</summary>
    public GestureHint Hint { get; set; } = null!;

    public Node? ScaleIndicator { get; set; }
    public Node? VerticalIndicator { get; set; }
    public Node? HorizontalIndicator { get; set; }
    public Node? ColourButton { get; set; }

    public bool CanTransform { get; set; }
    public GestureKind CurrentGesture { get; set; } = GestureKind.NotYetClassified;
    public PartTypeConfig? TypeConfig { get; set; }
    public PartTypeAdjustments? AllowedTransforms { get; set; }
    public Vector2 LastPointerPosition { get; set; }

    private Job? _wheelRest;
    private string? _wheelType;
    private PartTypeConfig? _wheelConfig;

    public bool IsWheelPending => _wheelType != null;

    protected override void Awake()
    {
        foreach (Node? button in new[] { ScaleIndicator, VerticalIndicator, HorizontalIndicator, ColourButton }) button?.SetActive(false);
    }

    protected override void OnDisable() => FlushWheel();

    public void Init()
    {
        AppLogger.Debug("TransformPad: the transform pad is ready");
        CurrentGesture = GestureKind.NotYetClassified;
        CancelWheel();
        UpdateShow();
    }

    public void UpdateShow()
    {
        string type = Seams.Data.State.CurrentType;
        if (!Seams.Data.Catalog.Config.Types.TryGetValue(type, out PartTypeConfig? config)) return;
        TypeConfig = config;
        AllowedTransforms = config.Adjustments;
        ScaleIndicator?.SetActive(AllowedTransforms.CanScale);
        VerticalIndicator?.SetActive(AllowedTransforms.CanMoveUpDown);
        HorizontalIndicator?.SetActive(AllowedTransforms.CanMoveInOut);
        ColourButton?.SetActive(AllowedTransforms.TakesColors);
        CanTransform = AllowedTransforms.CanScale || AllowedTransforms.CanMoveUpDown || AllowedTransforms.CanMoveInOut;
    }

    public void ColorClick() => Palette.ShowOrHide();

    public void BackgroundClick() => Palette.Hide();

    public void OnPointerClick(PointerEvent e)
    {
        FocusStage();
        BackgroundClick();
    }

    /// <summary>Once the stage is clicked, dragged or wheeled, the arrow keys nudge the part.</summary>
    private void FocusStage() => Keyboard.Focus = EditorFocus.Stage;

    public void OnBeginDrag(PointerEvent e)
    {
        FocusStage();
        if (!CanTransform) return;
        FlushWheel();
        if (Input.TouchCount == 1) AudioManager.Instance?.Play(AudioManager.Instance.CollectTarget);
        Hint.MarkUsed();
        // A type the avatar has no part of has nothing to move: the whole gesture is ignored.
        CurrentGesture = HasCurrentPart() ? GestureKind.NotYetClassified : GestureKind.Ignored;
        // From the press point, so the movement made before the drag threshold is not lost and the part keeps up with the pointer.
        LastPointerPosition = e.PressPosition;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!CanTransform || AllowedTransforms == null || TypeConfig == null) return;
        int touches = Input.TouchCount;
        if (CurrentGesture == GestureKind.NotYetClassified)
        {
            CurrentGesture = Classify(AllowedTransforms, e.Delta, touches);
            AppLogger.Debug(string.Format("TransformPad: gesture {0} with {1} touches", CurrentGesture, touches));
        }
        switch (CurrentGesture)
        {
            case GestureKind.Ignored:
                return;
            case GestureKind.Scale:
                if (touches < 2) return;
                Touch t0 = Input.Touches[0], t1 = Input.Touches[1];
                float span = t0.Position.X - t1.Position.X;
                if (span == 0f) return;
                float factor = (span + (t0.DeltaPosition.X - t1.DeltaPosition.X)) / span;
                Canvas.ApplyGestureStep(GestureKind.Scale, TypeConfig, Vector2.Zero, factor);
                return;
            default:
                Vector2 previous = Node.WorldToLocal(LastPointerPosition);
                Vector2 current = Node.WorldToLocal(e.Position);
                Canvas.ApplyGestureStep(CurrentGesture, TypeConfig, current - previous, 1f);
                LastPointerPosition = e.Position;
                return;
        }
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!CanTransform || TypeConfig == null) return;
        // A gesture that never moved far enough to get a kind has nothing to commit either.
        if (CurrentGesture is not (GestureKind.Ignored or GestureKind.NotYetClassified)) Canvas.CommitGesture(TypeConfig);
        CurrentGesture = GestureKind.NotYetClassified;
    }

    /// <summary>The desktop form of the two-finger pinch: each wheel notch scales by the wheel's factor.</summary>
    public void OnPinch(PinchEvent e)
    {
        FocusStage();
        if (!CanTransform || AllowedTransforms is not { CanScale: true } || TypeConfig == null || !HasCurrentPart()) return;
        string type = Seams.Data.State.CurrentType;
        if (_wheelType != null && _wheelType != type) FlushWheel();
        Canvas.ApplyGestureStep(GestureKind.Scale, TypeConfig, Vector2.Zero, e.Factor);
        Hint.MarkUsed();
        _wheelType = type;
        _wheelConfig = TypeConfig;
        _wheelRest?.Cancel();
        _wheelRest = Scheduler.After(this, WheelRestSeconds, FlushWheel);
    }

    /// <summary>Moves the current part by <paramref name="delta"/> (avatar units, y up) as one undo step, along the axes the
    /// type allows. Returns whether anything moved.</summary>
    public bool NudgeByKey(Vector2 delta)
    {
        if (AllowedTransforms == null || TypeConfig == null || !HasCurrentPart()) return false;
        if (!AllowedTransforms.CanMoveUpDown) delta.Y = 0;
        if (!AllowedTransforms.CanMoveInOut) delta.X = 0;
        if (delta == Vector2.Zero) return false;
        FlushWheel();
        GestureKind kind = AllowedTransforms.CanMoveUpDown && AllowedTransforms.CanMoveInOut ? GestureKind.BothAxes : AllowedTransforms.CanMoveUpDown ? GestureKind.Vertical : GestureKind.Horizontal;
        Canvas.ApplyGestureStep(kind, TypeConfig, delta, 1f);
        Canvas.CommitGesture(TypeConfig);
        return true;
    }

    /// <summary>Scales the current part by <paramref name="factor"/> as one undo step, where the type allows scaling.</summary>
    public bool ScaleByKey(float factor)
    {
        if (AllowedTransforms is not { CanScale: true } || TypeConfig == null || !HasCurrentPart()) return false;
        FlushWheel();
        Canvas.ApplyGestureStep(GestureKind.Scale, TypeConfig, Vector2.Zero, factor);
        Canvas.CommitGesture(TypeConfig);
        return true;
    }

    /// <summary>Commits a wheel scale still waiting for the wheel to rest (before a type change, an undo step, a save).</summary>
    public void FlushWheel()
    {
        if (_wheelType == null || _wheelConfig == null) return;
        string type = _wheelType;
        PartTypeConfig config = _wheelConfig;
        CancelWheel();
        Canvas.CommitGestureFor(type, config);
    }

    /// <summary>The kind of a gesture from its first movement and the number of touches.</summary>
    public static GestureKind Classify(PartTypeAdjustments opt, Vector2 delta, int touchCount)
    {
        GestureKind kind = GestureKind.NotYetClassified;
        float ax = MathF.Abs(delta.X), ay = MathF.Abs(delta.Y);
        if (opt.CanMoveUpDown && opt.CanMoveInOut) kind = GestureKind.BothAxes;
        else if (opt.CanMoveUpDown) kind = ax <= ay ? GestureKind.Vertical : GestureKind.NotYetClassified;
        else if (opt.CanMoveInOut) kind = ax > ay ? GestureKind.Horizontal : GestureKind.NotYetClassified;
        if (touchCount >= 2 && opt.CanScale) kind = GestureKind.Scale;
        return kind == GestureKind.NotYetClassified ? GestureKind.Ignored : kind;
    }

    private void CancelWheel()
    {
        _wheelRest?.Cancel();
        _wheelRest = null;
        _wheelType = null;
        _wheelConfig = null;
    }

    private bool HasCurrentPart() =>
        Seams.Data.EditState.Avatar.PartOf(Seams.Data.State.CurrentType, false) != null;
}
