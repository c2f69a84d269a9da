using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Editor;

/// <summary>
/// A horizontal strip of equal-width cells under a clipped "Content" child, scrolled by dragging and by the mouse
/// wheel, and by eased jumps. The type bar holds under twenty tabs, so every tab node is kept rather than recycled.
/// With <see cref="Rows"/> above one the cells wrap into that many centred rows that all fit, and nothing scrolls.
/// </summary>
public sealed class TypeBarStrip : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPinchHandler
{
    public const float WheelStep = 110f;
    private float _offset;
    private Tween? _jump;
    private IReadOnlyList<Node> _cells = Array.Empty<Node>();

    public float CellWidth { get; set; } = 110f;
    public int Count { get; private set; }

    /// <summary>Height of one row of cells when the strip wraps.</summary>
    public float RowHeight { get; set; } = 130f;

    /// <summary>How many rows the cells wrap into; 1 is the scrolling strip.</summary>
    public int Rows
    {
        get;
        set
        {
            int rows = Math.Max(1, value);
            if (rows == field) return;
            field = rows;
            _offset = 0f;
            SetCells(_cells);
        }
    } = 1;

    /// <summary>Cells in each row when the strip wraps.</summary>
    public int PerRow => Rows == 1 ? Count : (Count + Rows - 1) / Rows;

    public Node Content => field is { IsDestroyed: false } ? field : field = MakeContent();

    /// <summary>How far the strip is scrolled from its left end.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = Math.Clamp(value, 0f, MaxOffset);
            Content.AnchoredPosition = new Vector2(-_offset, 0f);
        }
    }

    public float ViewWidth => Node.Width;
    public float MaxOffset => Rows > 1 ? 0f : MathF.Max(0f, Count * CellWidth - ViewWidth);

    /// <summary>The first and last cells at least partly in view.</summary>
    public (int First, int Last) VisibleRange()
    {
        if (Count == 0) return (0, -1);
        if (Rows > 1) return (0, Count - 1);
        int first = Math.Clamp((int)MathF.Floor(_offset / CellWidth), 0, Count - 1);
        int last = Math.Clamp((int)MathF.Ceiling((_offset + ViewWidth) / CellWidth) - 1, first, Count - 1);
        return (first, last);
    }

    /// <summary>Puts the cell nodes in order along the strip.</summary>
    public void SetCells(IReadOnlyList<Node> cells)
    {
        _cells = cells;
        Count = cells.Count;
        if (Rows > 1)
        {
            Wrap(cells);
            return;
        }
        Content.AnchorMin = new Vector2(0f, 0f);
        Content.AnchorMax = new Vector2(0f, 1f);
        for (int i = 0; i < cells.Count; i++)
        {
            Node cell = cells[i];
            cell.SetParent(Content);
            cell.AnchorMin = new Vector2(0f, 0.5f);
            cell.AnchorMax = new Vector2(0f, 0.5f);
            cell.Pivot = new Vector2(0f, 0.5f);
            cell.AnchoredPosition = new Vector2(i * CellWidth, 0f);
        }
        Content.SizeDelta = new Vector2(Count * CellWidth, 0f);
        Offset = _offset;
    }

    /// <summary>Lays the cells out in rows from the top, each row centred, the content filling the strip.</summary>
    private void Wrap(IReadOnlyList<Node> cells)
    {
        Content.AnchorMin = Vector2.Zero;
        Content.AnchorMax = Vector2.One;
        Content.SizeDelta = Vector2.Zero;
        Content.AnchoredPosition = Vector2.Zero;
        int perRow = PerRow;
        for (int i = 0; i < cells.Count; i++)
        {
            int row = i / perRow, column = i % perRow;
            int inRow = Math.Min(perRow, cells.Count - row * perRow);
            Node cell = cells[i];
            cell.SetParent(Content);
            cell.AnchorMin = new Vector2(0.5f, 1f);
            cell.AnchorMax = new Vector2(0.5f, 1f);
            cell.Pivot = new Vector2(0.5f, 1f);
            cell.AnchoredPosition = new Vector2((column - (inRow - 1) / 2f) * CellWidth, -row * RowHeight);
        }
    }

    /// <summary>Scrolls so that the point <paramref name="cellFraction"/> of the cell meets the point
    /// <paramref name="viewFraction"/> of the strip, eased over <paramref name="seconds"/>.</summary>
    public void ScrollCellTo(int index, float viewFraction, float cellFraction, float seconds)
    {
        float target = Math.Clamp(index * CellWidth + cellFraction * CellWidth - viewFraction * ViewWidth, 0f, MaxOffset);
        _jump?.Kill();
        _jump = Tweens.Value(this, _offset, target, seconds, v => Offset = v).SetEase(Ease.InOutSine);
    }

    public void OnBeginDrag(PointerEvent e) => _jump?.Kill();

    public void OnDrag(PointerEvent e) =>
        Offset = _offset - (Node.WorldToLocal(e.Position).X - Node.WorldToLocal(e.Position - e.Delta).X);

    public void OnEndDrag(PointerEvent e) { }

    public void OnPinch(PinchEvent e)
    {
        _jump?.Kill();
        Offset = _offset - e.Notches * WheelStep;
    }

    protected override void Awake()
    {
        Node.GetOrAddComponent<RectMask>();
        if (!HitTester.TakesPointer(Node)) Node.AddComponent<HitArea>();
        _ = Content;
    }

    private Node MakeContent()
    {
        var content = new Node("Content")
        {
            AnchorMin = new Vector2(0f, 0f),
            AnchorMax = new Vector2(0f, 1f),
            Pivot = new Vector2(0f, 0.5f),
            SizeDelta = Vector2.Zero,
        };
        content.SetParent(Node, 0);
        return content;
    }
}
