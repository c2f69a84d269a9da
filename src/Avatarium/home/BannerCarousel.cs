using System.Numerics;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.UI;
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

    public List<Picture?> Pictures { get; set; } = [];
    public float PictureWidth { get; set; } = 512f;
    public float PictureHeight { get; set; } = 512f;
    public Node? Strip { get; set; }
    public int Position { get; set; } = 1;
    public bool IsSliding { get; set; }
    public bool IsDragging { get; set; }
    public Vector2 DragStart { get; set; }
    public Vector2 DragPoint { get; set; }
    public Vector2 DragOffset { get; set; }
    private Tween? _autoTween;
    private bool _runRequested;

    /// <summary>Raised after every layout with the new 1-based position (the page dots follow it).</summary>
    public event Action<int>? PictureChanged;

    protected override void Start()
    {
        if (Pictures.Count == 0)
        {
            AppLogger.Debug("BannerCarousel: there are no pictures to show");
            return;
        }
        Strip = new Node("picNode") { SizeDelta = new Vector2(PictureWidth, PictureHeight) };
        Node.Add(Strip);
        LayOutPictures(Strip, Pictures, 1);
        if (_runRequested) StartAutoAdvance();
    }

    /// <summary>Starts the automatic advance; a second call restarts its wait.</summary>
    public void StartAutoAdvance()
    {
        // Asked before the pictures are laid out: the run begins as soon as they are.
        _runRequested = true;
        if (Strip == null) return;
        _autoTween?.Kill();
        StartMoveLunbo();
    }

    /// <summary>Moves the position by <paramref name="type"/> (2 next, 1 stay, other previous) and lays out the three pictures around it.</summary>
    public void LayOutPictures(Node box, List<Picture?> pictures, int type)
    {
        box.DestroyChildren();
        int n = pictures.Count;
        if (n == 0) return;
        if (type == 2) Position = Position % n + 1;
        else if (type != 1) Position = Position == 1 ? n : Position - 1;
        int current = Position - 1;
        AddPic(box, pictures[(current + n - 1) % n], -PictureWidth);
        AddPic(box, pictures[current], 0);
        AddPic(box, pictures[(current + 1) % n], PictureWidth);
        PictureChanged?.Invoke(Position);
    }

    public bool IsAutoPaused => _autoTween is { IsPaused: true };

    public void OnPointerDown(PointerEvent e)
    {
        if (Strip == null) return;
        if (IsSliding)
        {
            AppLogger.Debug("BannerCarousel: a drag while the pictures slide is ignored");
            return;
        }
        _autoTween?.Pause();
        IsDragging = true;
        DragStart = LocalTouch(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!IsDragging || Strip == null) return;
        DragPoint = LocalTouch(e);
        DragOffset = new Vector2(DragPoint.X - DragStart.X, 0);
        Strip.LocalPosition = new Vector2(DragOffset.X, Strip.LocalPosition.Y);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (Strip == null || IsSliding) return;
        IsDragging = false;
        float d = DragOffset.X;
        if (d == 0)
        {
            _autoTween?.Play();
            AppLogger.Debug("BannerCarousel: the press did not move, so the pictures go on sliding by themselves");
            return;
        }
        // A hair of tolerance: an 80-unit swipe must not fall short through float rounding of the touch points.
        bool moves = MathF.Abs(d) >= SwipeDistance - 0.001f;
        float to = !moves ? 0 : d > 0 ? PictureWidth : -PictureWidth;
        int layoutType = d > 0 ? 3 : 2;
        IsSliding = true;
        Node box = Strip;
        box.MoveLocalX(to, SwipeSlideSeconds).SetUpdate(true).SetId(SwipeTweenId).OnComplete(() =>
        {
            box.LocalPosition = new Vector2(0, box.LocalPosition.Y);
            if (moves) LayOutPictures(box, Pictures, layoutType);
            IsSliding = false;
            DragOffset = Vector2.Zero;
            _autoTween?.Play();
        });
    }

    private void StartMoveLunbo()
    {
        Node box = Strip!;
        _autoTween = box.MoveLocalX(-PictureWidth, AutoSlideSeconds)
            .SetDelay(AutoDelay)
            .SetEase(Ease.InQuint)
            .SetUpdate(true)
            .SetId(AutoTweenId)
            .OnStart(() => IsSliding = true)
            .OnComplete(() =>
            {
                IsSliding = false;
                box.LocalPosition = new Vector2(0, box.LocalPosition.Y);
                LayOutPictures(box, Pictures, 2);
                StartMoveLunbo();
            });
    }

    private Vector2 LocalTouch(PointerEvent e) => CoordinateConversions.WorldToLocal(e.Position, Node);

    private void AddPic(Node box, Picture? picture, float x)
    {
        var pic = new Node("pic") { SizeDelta = new Vector2(PictureWidth, PictureHeight), AnchoredPosition = new Vector2(x, 0) };
        pic.AddComponent(new Image { Picture = picture, RaycastTarget = false });
        box.Add(pic);
    }
}
