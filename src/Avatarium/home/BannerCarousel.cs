using System.Numerics;

namespace Avatarium.Home;

/// <summary>
/// The picture carousel: three pictures side by side (previous, current, next), advancing one picture every 5 s by
/// itself and swiped by hand; a swipe of 80 units or more moves to the neighbour, a shorter one springs back.
/// </summary>
public sealed class BannerCarousel : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float AutoDelay = 4.5f;
    public const float AutoSlideSeconds = 0.5f;
    public const float SwipeSlideSeconds = 0.6f;
    public const float SwipeDistance = 80f;
    public const string AutoTweenId = "101";
    public const string SwipeTweenId = "102";

    public static BannerCarousel? instance;

    public List<Picture?> picArr = [];
    public float picWidth = 512f;
    public float picHeight = 512f;
    public Node? _picsNode;
    public int _curPicPos = 1;
    public bool _hasTweenMoving;
    public bool _isMouseStartMove;
    public Vector2 _clickPos;
    public Vector2 _movePos;
    public Vector2 _targetPos;
    private Tween? _autoTween;
    private bool _runRequested;

    /// <summary>Raised after every layout with the new 1-based position (the page dots follow it).</summary>
    public event Action<int>? PictureChanged;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void Start()
    {
        if (picArr.Count == 0)
        {
            AppLogger.Log("no carousel pictures are bound, bind picArr first");
            return;
        }
        _picsNode = new Node("picNode") { SizeDelta = new Vector2(picWidth, picHeight) };
        Node.Add(_picsNode);
        LoadCurPic(_picsNode, picArr, 1);
        if (_runRequested) StartRun();
    }

    /// <summary>Starts the automatic advance; a second call restarts its wait.</summary>
    public void StartRun()
    {
        // Asked before the pictures are laid out: the run begins as soon as they are.
        _runRequested = true;
        if (_picsNode == null) return;
        _autoTween?.Kill();
        StartMoveLunbo();
    }

    /// <summary>Moves the position by <paramref name="type"/> (2 next, 1 stay, other previous) and lays out the three pictures around it.</summary>
    public void LoadCurPic(Node box, List<Picture?> pictures, int type)
    {
        box.DestroyChildren();
        int n = pictures.Count;
        if (n == 0) return;
        if (type == 2) _curPicPos = _curPicPos % n + 1;
        else if (type != 1) _curPicPos = _curPicPos == 1 ? n : _curPicPos - 1;
        int current = _curPicPos - 1;
        AddPic(box, pictures[(current + n - 1) % n], -picWidth);
        AddPic(box, pictures[current], 0);
        AddPic(box, pictures[(current + 1) % n], picWidth);
        PictureChanged?.Invoke(_curPicPos);
    }

    public bool IsAutoPaused => _autoTween is { IsPaused: true };

    public void OnPointerDown(PointerEvent e)
    {
        if (_picsNode == null) return;
        if (_hasTweenMoving)
        {
            AppLogger.Log("onMouseStart: a tween is running, the drag is ignored");
            return;
        }
        _autoTween?.Pause();
        _isMouseStartMove = true;
        _clickPos = LocalTouch(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!_isMouseStartMove || _picsNode == null) return;
        _movePos = LocalTouch(e);
        _targetPos = new Vector2(_movePos.X - _clickPos.X, 0);
        _picsNode.LocalPosition = new Vector2(_targetPos.X, _picsNode.LocalPosition.Y);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (_picsNode == null || _hasTweenMoving) return;
        _isMouseStartMove = false;
        float d = _targetPos.X;
        if (d == 0)
        {
            _autoTween?.Play();
            AppLogger.Log("a click: the position did not change on release, so it counts as no move, Play(101) directly");
            return;
        }
        // A hair of tolerance: an 80-unit swipe must not fall short through float rounding of the touch points.
        bool moves = MathF.Abs(d) >= SwipeDistance - 0.001f;
        float to = !moves ? 0 : d > 0 ? picWidth : -picWidth;
        int layoutType = d > 0 ? 3 : 2;
        _hasTweenMoving = true;
        Node box = _picsNode;
        box.MoveLocalX(to, SwipeSlideSeconds).SetUpdate(true).SetId(SwipeTweenId).OnComplete(() =>
        {
            box.LocalPosition = new Vector2(0, box.LocalPosition.Y);
            if (moves) LoadCurPic(box, picArr, layoutType);
            _hasTweenMoving = false;
            _targetPos = Vector2.Zero;
            _autoTween?.Play();
        });
    }

    private void StartMoveLunbo()
    {
        Node box = _picsNode!;
        _autoTween = box.MoveLocalX(-picWidth, AutoSlideSeconds)
            .SetDelay(AutoDelay)
            .SetEase(Ease.InQuint)
            .SetUpdate(true)
            .SetId(AutoTweenId)
            .OnStart(() => _hasTweenMoving = true)
            .OnComplete(() =>
            {
                _hasTweenMoving = false;
                box.LocalPosition = new Vector2(0, box.LocalPosition.Y);
                LoadCurPic(box, picArr, 2);
                StartMoveLunbo();
            });
    }

    private Vector2 LocalTouch(PointerEvent e) => CoordinateConversions.World2UI(e.Position, Node);

    private void AddPic(Node box, Picture? picture, float x)
    {
        var pic = new Node("pic") { SizeDelta = new Vector2(picWidth, picHeight), AnchoredPosition = new Vector2(x, 0) };
        pic.AddComponent(new Image { Picture = picture, RaycastTarget = false });
        box.Add(pic);
    }
}
