using System.Numerics;

namespace Avatarium.Editor;

/// <summary>
/// The transform pad over the canvas: a drag moves the current type's part, two fingers scale it, and on the
/// desktop the mouse wheel scales it (one step per notch, committed as one undo step once the wheel rests). Each
/// gesture is classified once, at its first movement, and keeps that kind to the end.
/// </summary>
public sealed class TransformPad : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPinchHandler, IPointerClickHandler
{
    /// <summary>Quiet time after the last wheel notch before the wheel scale is committed.</summary>
    public const float WheelRestSeconds = 0.35f;

    public static TransformPad? instance;

    public Node? scaleBtn;
    public Node? updownBtn;
    public Node? inoutBtn;
    public Node? colorBtn;

    public bool _isCanMouseOpt;
    public GestureKind _curOptType = GestureKind.NONE;
    public PartTypeConfig? _configType;
    public PartTypeAdjustments? _opt;
    public Vector2 _preScreenPos;

    private Job? _wheelRest;
    private string? _wheelType;
    private PartTypeConfig? _wheelConfig;

    public bool IsWheelPending => _wheelType != null;

    protected override void Awake()
    {
        ScreenInstance.Register(ref instance, this);
        foreach (Node? button in new[] { scaleBtn, updownBtn, inoutBtn, colorBtn }) button?.SetActive(false);
    }

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void OnDisable() => FlushWheel();

    public void Init()
    {
        AppLogger.Log("MakePopup_OptCtl: init()");
        _curOptType = GestureKind.NONE;
        CancelWheel();
        UpdateShow();
    }

    public void UpdateShow()
    {
        string type = AppState.instance?.curType ?? "";
        if (!CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out PartTypeConfig? config)) return;
        _configType = config;
        _opt = config.opt;
        scaleBtn?.SetActive(_opt.isScale);
        updownBtn?.SetActive(_opt.isUpdown);
        inoutBtn?.SetActive(_opt.isInout);
        colorBtn?.SetActive(_opt.isColor);
        _isCanMouseOpt = _opt.isScale || _opt.isUpdown || _opt.isInout;
    }

    public void ColorClick() => ColourPalette.instance?.ShowOrHide();

    public void TouchBgClick() => ColourPalette.instance?.Hide();

    public void OnPointerClick(PointerEvent e)
    {
        FocusStage();
        TouchBgClick();
    }

    /// <summary>Once the stage is clicked, dragged or wheeled, the arrow keys nudge the part.</summary>
    private static void FocusStage()
    {
        if (EditorKeyboard.instance is { } keys) keys.Focus = EditorFocus.Stage;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        FocusStage();
        if (!_isCanMouseOpt) return;
        FlushWheel();
        if (Input.TouchCount == 1) AudioManager.instance?.PlaySingleSound(AudioManager.instance.collectTarget);
        GestureHint.MarkUsed();
        // A type the avatar has no part of has nothing to move: the whole gesture is ignored.
        _curOptType = HasCurrentPart() ? GestureKind.NONE : GestureKind.NOFLAG;
        // From the press point, so the movement made before the drag threshold is not lost and the part keeps up with the pointer.
        _preScreenPos = e.PressPosition;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!_isCanMouseOpt || _opt == null || _configType == null) return;
        int touches = Input.TouchCount;
        if (_curOptType == GestureKind.NONE)
        {
            _curOptType = Classify(_opt, e.Delta, touches);
            AppLogger.Log(string.Format("curOptType:{0}, touchNum:{1}", _curOptType, touches));
        }
        switch (_curOptType)
        {
            case GestureKind.NOFLAG:
                return;
            case GestureKind.SCALE:
                if (touches < 2) return;
                Touch t0 = Input.Touches[0], t1 = Input.Touches[1];
                float span = t0.Position.X - t1.Position.X;
                if (span == 0f) return;
                float factor = (span + (t0.DeltaPosition.X - t1.DeltaPosition.X)) / span;
                EditCanvas.instance?.StartOpt(GestureKind.SCALE, _configType, Vector2.Zero, factor);
                return;
            default:
                Vector2 previous = Node.WorldToLocal(_preScreenPos);
                Vector2 current = Node.WorldToLocal(e.Position);
                EditCanvas.instance?.StartOpt(_curOptType, _configType, current - previous, 1f);
                _preScreenPos = e.Position;
                return;
        }
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!_isCanMouseOpt || _configType == null) return;
        // A gesture that never moved far enough to get a kind has nothing to commit either.
        if (_curOptType is not (GestureKind.NOFLAG or GestureKind.NONE)) EditCanvas.instance?.EndOpt(_configType);
        _curOptType = GestureKind.NONE;
    }

    /// <summary>The desktop form of the two-finger pinch: each wheel notch scales by the wheel's factor.</summary>
    public void OnPinch(PinchEvent e)
    {
        FocusStage();
        if (!_isCanMouseOpt || _opt is not { isScale: true } || _configType == null || !HasCurrentPart()) return;
        string type = AppState.instance?.curType ?? "";
        if (_wheelType != null && _wheelType != type) FlushWheel();
        EditCanvas.instance?.StartOpt(GestureKind.SCALE, _configType, Vector2.Zero, e.Factor);
        GestureHint.MarkUsed();
        _wheelType = type;
        _wheelConfig = _configType;
        _wheelRest?.Cancel();
        _wheelRest = Scheduler.After(this, WheelRestSeconds, FlushWheel);
    }

    /// <summary>Moves the current part by <paramref name="delta"/> (avatar units, y up) as one undo step, along the axes the
    /// type allows. Returns whether anything moved.</summary>
    public bool NudgeByKey(Vector2 delta)
    {
        if (_opt == null || _configType == null || !HasCurrentPart()) return false;
        if (!_opt.isUpdown) delta.Y = 0;
        if (!_opt.isInout) delta.X = 0;
        if (delta == Vector2.Zero) return false;
        FlushWheel();
        GestureKind kind = _opt.isUpdown && _opt.isInout ? GestureKind.UPDOWN_INOUT : _opt.isUpdown ? GestureKind.UPDOWN : GestureKind.INOUT;
        EditCanvas.instance?.StartOpt(kind, _configType, delta, 1f);
        EditCanvas.instance?.EndOpt(_configType);
        return true;
    }

    /// <summary>Scales the current part by <paramref name="factor"/> as one undo step, where the type allows scaling.</summary>
    public bool ScaleByKey(float factor)
    {
        if (_opt is not { isScale: true } || _configType == null || !HasCurrentPart()) return false;
        FlushWheel();
        EditCanvas.instance?.StartOpt(GestureKind.SCALE, _configType, Vector2.Zero, factor);
        EditCanvas.instance?.EndOpt(_configType);
        return true;
    }

    /// <summary>Commits a wheel scale still waiting for the wheel to rest (before a type change, an undo step, a save).</summary>
    public void FlushWheel()
    {
        if (_wheelType == null || _wheelConfig == null) return;
        string type = _wheelType;
        PartTypeConfig config = _wheelConfig;
        CancelWheel();
        EditCanvas.instance?.EndOptFor(type, config);
    }

    /// <summary>The kind of a gesture from its first movement and the number of touches.</summary>
    public static GestureKind Classify(PartTypeAdjustments opt, Vector2 delta, int touchCount)
    {
        GestureKind kind = GestureKind.NONE;
        float ax = MathF.Abs(delta.X), ay = MathF.Abs(delta.Y);
        if (opt.isUpdown && opt.isInout) kind = GestureKind.UPDOWN_INOUT;
        else if (opt.isUpdown) kind = ax <= ay ? GestureKind.UPDOWN : GestureKind.NONE;
        else if (opt.isInout) kind = ax > ay ? GestureKind.INOUT : GestureKind.NONE;
        if (touchCount >= 2 && opt.isScale) kind = GestureKind.SCALE;
        return kind == GestureKind.NONE ? GestureKind.NOFLAG : kind;
    }

    private void CancelWheel()
    {
        _wheelRest?.Cancel();
        _wheelRest = null;
        _wheelType = null;
        _wheelConfig = null;
    }

    private static bool HasCurrentPart() =>
        EditState.instance.curSelectedDic.GetTypeObj(AppState.instance?.curType ?? "", false) != null;
}
