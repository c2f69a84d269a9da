using System.Numerics;

namespace Avatarium.Editor;

/// <summary>
/// The transform pad over the canvas: a drag moves the current type's part, two fingers scale it, and on the
/// desktop the mouse wheel scales it (one step per notch, committed as one undo step once the wheel rests). Each
/// gesture is classified once, at its first movement, and keeps that kind to the end.
/// </summary>
public sealed class MakePopup_OptCtl : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPinchHandler, IPointerClickHandler
{
    /// <summary>Quiet time after the last wheel notch before the wheel scale is committed.</summary>
    public const float WheelRestSeconds = 0.35f;

    public static MakePopup_OptCtl? instance;

    public Node? scaleBtn;
    public Node? updownBtn;
    public Node? inoutBtn;
    public Node? colorBtn;

    public bool _isCanMouseOpt;
    public MAKE_OPT_TYPE _curOptType = MAKE_OPT_TYPE.NONE;
    public MakeFaceConfigType? _configType;
    public MakeFaceConfigType_Opt? _opt;
    public Vector2 _preScreenPos;

    private Job? _wheelRest;
    private string? _wheelType;
    private MakeFaceConfigType? _wheelConfig;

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
        DebugUtil.Log("MakePopup_OptCtl: init()");
        _curOptType = MAKE_OPT_TYPE.NONE;
        CancelWheel();
        UpdateShow();
    }

    public void UpdateShow()
    {
        string type = GameData.instance?.curType ?? "";
        if (!CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out MakeFaceConfigType? config)) return;
        _configType = config;
        _opt = config.opt;
        scaleBtn?.SetActive(_opt.isScale);
        updownBtn?.SetActive(_opt.isUpdown);
        inoutBtn?.SetActive(_opt.isInout);
        colorBtn?.SetActive(_opt.isColor);
        _isCanMouseOpt = _opt.isScale || _opt.isUpdown || _opt.isInout;
    }

    public void ColorClick() => MakePopup_ColorCtl.instance?.ShowOrHide();

    public void TouchBgClick() => MakePopup_ColorCtl.instance?.Hide();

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
        _curOptType = HasCurrentPart() ? MAKE_OPT_TYPE.NONE : MAKE_OPT_TYPE.NOFLAG;
        // From the press point, so the movement made before the drag threshold is not lost and the part keeps up with the pointer.
        _preScreenPos = e.PressPosition;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!_isCanMouseOpt || _opt == null || _configType == null) return;
        int touches = Input.TouchCount;
        if (_curOptType == MAKE_OPT_TYPE.NONE)
        {
            _curOptType = Classify(_opt, e.Delta, touches);
            DebugUtil.Log(string.Format("curOptType:{0}, touchNum:{1}", _curOptType, touches));
        }
        switch (_curOptType)
        {
            case MAKE_OPT_TYPE.NOFLAG:
                return;
            case MAKE_OPT_TYPE.SCALE:
                if (touches < 2) return;
                Touch t0 = Input.Touches[0], t1 = Input.Touches[1];
                float span = t0.Position.X - t1.Position.X;
                if (span == 0f) return;
                float factor = (span + (t0.DeltaPosition.X - t1.DeltaPosition.X)) / span;
                MakePopup_PreviewCtl.instance?.StartOpt(MAKE_OPT_TYPE.SCALE, _configType, Vector2.Zero, factor);
                return;
            default:
                Vector2 previous = Node.WorldToLocal(_preScreenPos);
                Vector2 current = Node.WorldToLocal(e.Position);
                MakePopup_PreviewCtl.instance?.StartOpt(_curOptType, _configType, current - previous, 1f);
                _preScreenPos = e.Position;
                return;
        }
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!_isCanMouseOpt || _configType == null) return;
        // A gesture that never moved far enough to get a kind has nothing to commit either.
        if (_curOptType is not (MAKE_OPT_TYPE.NOFLAG or MAKE_OPT_TYPE.NONE)) MakePopup_PreviewCtl.instance?.EndOpt(_configType);
        _curOptType = MAKE_OPT_TYPE.NONE;
    }

    /// <summary>The desktop form of the two-finger pinch: each wheel notch scales by the wheel's factor.</summary>
    public void OnPinch(PinchEvent e)
    {
        FocusStage();
        if (!_isCanMouseOpt || _opt is not { isScale: true } || _configType == null || !HasCurrentPart()) return;
        string type = GameData.instance?.curType ?? "";
        if (_wheelType != null && _wheelType != type) FlushWheel();
        MakePopup_PreviewCtl.instance?.StartOpt(MAKE_OPT_TYPE.SCALE, _configType, Vector2.Zero, e.Factor);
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
        MAKE_OPT_TYPE kind = _opt.isUpdown && _opt.isInout ? MAKE_OPT_TYPE.UPDOWN_INOUT : _opt.isUpdown ? MAKE_OPT_TYPE.UPDOWN : MAKE_OPT_TYPE.INOUT;
        MakePopup_PreviewCtl.instance?.StartOpt(kind, _configType, delta, 1f);
        MakePopup_PreviewCtl.instance?.EndOpt(_configType);
        return true;
    }

    /// <summary>Scales the current part by <paramref name="factor"/> as one undo step, where the type allows scaling.</summary>
    public bool ScaleByKey(float factor)
    {
        if (_opt is not { isScale: true } || _configType == null || !HasCurrentPart()) return false;
        FlushWheel();
        MakePopup_PreviewCtl.instance?.StartOpt(MAKE_OPT_TYPE.SCALE, _configType, Vector2.Zero, factor);
        MakePopup_PreviewCtl.instance?.EndOpt(_configType);
        return true;
    }

    /// <summary>Commits a wheel scale still waiting for the wheel to rest (before a type change, an undo step, a save).</summary>
    public void FlushWheel()
    {
        if (_wheelType == null || _wheelConfig == null) return;
        string type = _wheelType;
        MakeFaceConfigType config = _wheelConfig;
        CancelWheel();
        MakePopup_PreviewCtl.instance?.EndOptFor(type, config);
    }

    /// <summary>The kind of a gesture from its first movement and the number of touches.</summary>
    public static MAKE_OPT_TYPE Classify(MakeFaceConfigType_Opt opt, Vector2 delta, int touchCount)
    {
        MAKE_OPT_TYPE kind = MAKE_OPT_TYPE.NONE;
        float ax = MathF.Abs(delta.X), ay = MathF.Abs(delta.Y);
        if (opt.isUpdown && opt.isInout) kind = MAKE_OPT_TYPE.UPDOWN_INOUT;
        else if (opt.isUpdown) kind = ax <= ay ? MAKE_OPT_TYPE.UPDOWN : MAKE_OPT_TYPE.NONE;
        else if (opt.isInout) kind = ax > ay ? MAKE_OPT_TYPE.INOUT : MAKE_OPT_TYPE.NONE;
        if (touchCount >= 2 && opt.isScale) kind = MAKE_OPT_TYPE.SCALE;
        return kind == MAKE_OPT_TYPE.NONE ? MAKE_OPT_TYPE.NOFLAG : kind;
    }

    private void CancelWheel()
    {
        _wheelRest?.Cancel();
        _wheelRest = null;
        _wheelType = null;
        _wheelConfig = null;
    }

    private static bool HasCurrentPart() =>
        MakeFaceCurSelectedDM.instance.curSelectedDic.GetTypeObj(GameData.instance?.curType ?? "", false) != null;
}
