using System.Diagnostics;
using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// A vertical scroll list over its node's rectangle that keeps nodes only for the items in view (and one more
/// at each edge), recycling them as it scrolls. It scrolls by dragging (gliding on after release, elastic at
/// the ends) and by the mouse wheel, which arrives as pinch notches. Items hang under the "Content" child,
/// which the renderer clips to the list's rectangle. Items are built within the frame's <see cref="ListBuildBudget"/>,
/// those in view first, from the top; an item still waiting for its turn shows a placeholder when the list has one.
/// </summary>
public abstract class VirtualListView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPinchHandler
{
    public const float DefaultWheelStep = 80f;

    private readonly ItemOffsets _offsets = new();
    private readonly ScrollMotion _motion = new();
    private readonly Dictionary<int, Node> _shown = new();
    private readonly List<int> _leaving = new();
    // Items in range that are not built yet, with the placeholder each shows (null when the list makes none).
    private readonly Dictionary<int, Node?> _waiting = new();
    private readonly Stack<Node> _freePlaceholders = new();
    private float _shownForViewHeight = -1f;
    // The range kept built (the items in view and one more at each edge), and the part of it in view.
    private int _first, _last = -1, _viewFirst, _viewLast = -1;
    private long _builtInFrame = -1;
    private int _builtThisFrame;
    // What building this list's last item took: the guess for the next one, so a frame stops before its budget runs out.
    private long _lastBuildTicks;

    /// <summary>Scroll distance of one wheel notch, in the list's units.</summary>
    public float WheelStep { get; set; } = DefaultWheelStep;

    /// <summary>Gap between items; takes effect on the next SetCount or Refresh.</summary>
    public float Spacing { get; set; }
    public float PaddingTop { get; set; }
    public float PaddingBottom { get; set; }

    /// <summary>The node that holds the item nodes and moves as the list scrolls.</summary>
    public Node Content => field is { IsDestroyed: false } ? field : field = MakeContent();

    public int Count => _offsets.Count;
    public float ContentHeight => _offsets.ContentHeight;
    public float ViewHeight => Node.Height;
    public float MaxScroll => MathF.Max(0f, ContentHeight - ViewHeight);
    public bool IsDragging => _motion.IsDragging;

    /// <summary>How far the content is scrolled from its top; setting it jumps there, clamped to the ends.</summary>
    public float ScrollOffset
    {
        get => _motion.Offset;
        set
        {
            _motion.Set(value, MaxScroll);
            ShowVisible();
        }
    }

    /// <summary>Raised with the new offset whenever the list scrolls.</summary>
    public event Action<float>? Scrolled;

    /// <summary>How many item nodes exist in view now.</summary>
    public int ShownCount => _shown.Count;

    /// <summary>How many items in range wait to be built in a later frame (each showing a placeholder meanwhile).</summary>
    public int WaitingCount => _waiting.Count;

    /// <summary>Raised after items were built and placed, so a screen can keep its own overlays above them.</summary>
    public event Action? ItemsBuilt;

    public IEnumerable<int> ShownIndices => _shown.Keys.Order();

    /// <summary>The node showing the item, or null when it is out of view.</summary>
    public Node? GetShownItem(int index) => _shown.GetValueOrDefault(index);

    /// <summary>Scrolls so that the item's top lies <paramref name="offsetInView"/> below the list's top (as near as the ends allow).</summary>
    public void JumpTo(int index, float offsetInView = 0f)
    {
        if (Count == 0) return;
        index = Math.Clamp(index, 0, Count - 1);
        ScrollOffset = _offsets.Top(index) - offsetInView;
    }

    /// <summary>Asks again for every height and shows the items in view afresh, keeping the scroll position.</summary>
    public void Refresh() => Rebuild(Count, keepPosition: true);

    protected abstract float ItemHeight(int index);

    /// <summary>A node filled for the item: a recycled one when there is one.</summary>
    protected abstract Node AcquireItem(int index);

    /// <summary>Takes back an item's node when it leaves the view (the list has already hidden it).</summary>
    protected abstract void ReleaseItem(int index, Node node);

    /// <summary>A node shown in the place of an item not built yet; null (the default) leaves the place empty.</summary>
    protected virtual Node? MakePlaceholder() => null;

    protected void Rebuild(int count, bool keepPosition)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        HideAll();
        _offsets.Build(count, ItemHeight, Spacing, PaddingTop, PaddingBottom);
        Content.SizeDelta = new Vector2(0f, ContentHeight);
        _motion.Set(keepPosition ? _motion.Offset : 0f, MaxScroll);
        ShowVisible();
    }

    protected override void Awake()
    {
        Node.GetOrAddComponent<RectMask>();
        // The list's empty areas must catch drags and wheel turns too.
        if (!HitTester.TakesPointer(Node)) Node.AddComponent<HitArea>();
        _ = Content;
    }

    // A list at rest only re-shows its rows when the view's height changes, which a frame with work brings about.
    protected internal override bool NeedsEveryFrame => !_motion.IsAtRest(MaxScroll) || _waiting.Count > 0;

    protected override void Update()
    {
        if (_motion.Step(Time.UnscaledDeltaTime, MaxScroll)) ShowVisible();
        else if (ViewHeight != _shownForViewHeight) ShowVisible();
        else if (_waiting.Count > 0) BuildRange();
    }

    public void OnBeginDrag(PointerEvent e) => _motion.BeginDrag();

    public void OnDrag(PointerEvent e)
    {
        _motion.Drag(LocalDeltaY(e), MaxScroll, ViewHeight);
        ShowVisible();
    }

    public void OnEndDrag(PointerEvent e) => _motion.EndDrag();

    /// <summary>Wheel turned away from the user (positive notches) scrolls back towards the top.</summary>
    public void OnPinch(PinchEvent e)
    {
        if (_motion.IsDragging) return;
        ScrollOffset = _motion.Offset - e.Notches * WheelStep;
    }

    private float LocalDeltaY(PointerEvent e) => Node.WorldToLocal(e.Position).Y - Node.WorldToLocal(e.Position - e.Delta).Y;

    private void ShowVisible()
    {
        Node content = Content;
        float offset = _motion.Offset;
        content.AnchoredPosition = new Vector2(0f, offset);
        _shownForViewHeight = ViewHeight;
        (_first, _last, _viewFirst, _viewLast) = (0, -1, 0, -1);
        if (Count > 0)
        {
            _viewFirst = _offsets.IndexAt(offset);
            _viewLast = _offsets.LastStartingBefore(offset + ViewHeight);
            _first = Math.Max(0, _viewFirst - 1);
            _last = Math.Min(Count - 1, _viewLast + 1);
        }
        _leaving.Clear();
        foreach (int index in _shown.Keys)
            if (index < _first || index > _last) _leaving.Add(index);
        foreach (int index in _leaving) Hide(index);
        _leaving.Clear();
        foreach (int index in _waiting.Keys)
            if (index < _first || index > _last) _leaving.Add(index);
        foreach (int index in _leaving) StopWaiting(index);
        BuildRange();
        Scrolled?.Invoke(offset);
    }

    // Builds what the frame's budget allows of the kept range: the items in view from the top, then the spare one at
    // each edge; the rest wait behind a placeholder for the next frames.
    private void BuildRange()
    {
        int built = 0;
        for (int i = _viewFirst; i <= _viewLast; i++) built += Build(i);
        if (_first < _viewFirst) built += Build(_first);
        if (_last > _viewLast) built += Build(_last);
        if (built > 0) ItemsBuilt?.Invoke();
    }

    private int Build(int index)
    {
        if (_shown.ContainsKey(index)) return 0;
        if (_builtInFrame != Time.FrameCount) (_builtInFrame, _builtThisFrame) = (Time.FrameCount, 0);
        if (!ListBuildBudget.Allows(_builtThisFrame, _lastBuildTicks))
        {
            Wait(index);
            return 0;
        }
        long start = Stopwatch.GetTimestamp();
        StopWaiting(index);
        Show(index);
        _lastBuildTicks = ListBuildBudget.Spend(start);
        _builtThisFrame++;
        return 1;
    }

    private void Show(int index)
    {
        Node node = AcquireItem(index);
        Place(node, index);
        _shown[index] = node;
    }

    private void Place(Node node, int index)
    {
        node.SetParent(Content);
        node.AnchorMin = new Vector2(node.AnchorMin.X, 1f);
        node.AnchorMax = new Vector2(node.AnchorMax.X, 1f);
        node.Pivot = new Vector2(node.Pivot.X, 1f);
        node.AnchoredPosition = new Vector2(node.AnchoredPosition.X, -_offsets.Top(index));
        node.SizeDelta = new Vector2(node.SizeDelta.X, _offsets.Height(index));
        node.SetActive(true);
    }

    private void Wait(int index)
    {
        if (_waiting.ContainsKey(index)) return;
        Node? placeholder = null;
        while (placeholder == null && _freePlaceholders.Count > 0)
        {
            Node candidate = _freePlaceholders.Pop();
            if (!candidate.IsDestroyed) placeholder = candidate;
        }
        placeholder ??= MakePlaceholder();
        if (placeholder != null) Place(placeholder, index);
        _waiting[index] = placeholder;
    }

    private void StopWaiting(int index)
    {
        if (!_waiting.Remove(index, out Node? placeholder) || placeholder == null || placeholder.IsDestroyed) return;
        placeholder.SetActive(false);
        _freePlaceholders.Push(placeholder);
    }

    /// <summary>Destroys the placeholders kept for reuse: for a change of item shape.</summary>
    protected void DropPlaceholders()
    {
        while (_freePlaceholders.Count > 0) _freePlaceholders.Pop().Destroy();
    }

    private void Hide(int index)
    {
        Node node = _shown[index];
        _shown.Remove(index);
        if (node.IsDestroyed) return;
        node.SetActive(false);
        ReleaseItem(index, node);
    }

    protected void HideAll()
    {
        _leaving.Clear();
        _leaving.AddRange(_shown.Keys);
        foreach (int index in _leaving) Hide(index);
        _leaving.Clear();
        _leaving.AddRange(_waiting.Keys);
        foreach (int index in _leaving) StopWaiting(index);
    }

    private Node MakeContent()
    {
        var content = new Node("Content")
        {
            AnchorMin = new Vector2(0f, 1f),
            AnchorMax = new Vector2(1f, 1f),
            Pivot = new Vector2(0.5f, 1f),
            SizeDelta = Vector2.Zero,
        };
        content.SetParent(Node, 0);
        return content;
    }
}
