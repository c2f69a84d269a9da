using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// Places the active children in rows of equal cells, left to right and then down, from the top of the node inside
/// <see cref="Padding"/>. The number of columns is fixed, or (with <see cref="Columns"/> 0) as many as fit the node's
/// width; the block of cells is centred across the node. Arranges again when the width or the active children change.
/// </summary>
public sealed class GridLayout : Behaviour
{
    private (float Width, int Signature) _arrangedFor = (-1, 0);

    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Columns per row; 0 fits as many as the width takes (at least one).</summary>
    public int Columns { get; set; }

    /// <summary>The columns in use at the node's current width.</summary>
    public int ColumnCount => Columns > 0 ? Columns : ColumnsThatFit(Node.Width - Padding.Left - Padding.Right, CellSize.X, Spacing.X);

    /// <summary>Height the rows take for the active children, padding included.</summary>
    public float ContentHeight
    {
        get
        {
            int rows = (ActiveCount() + ColumnCount - 1) / ColumnCount;
            return Padding.Top + Padding.Bottom + (rows == 0 ? 0 : rows * CellSize.Y + (rows - 1) * Spacing.Y);
        }
    }

    /// <summary>How many cells of <paramref name="cell"/> width with <paramref name="spacing"/> between fit in <paramref name="width"/>.</summary>
    public static int ColumnsThatFit(float width, float cell, float spacing) =>
        Math.Max(1, (int)MathF.Floor((width + spacing) / (cell + spacing)));

    // Re-arranges only when its children or size change, which input, timers or tweens bring about.
    protected internal override bool NeedsEveryFrame => false;

    protected override void Update()
    {
        if ((Node.Width, Signature()) != _arrangedFor) Arrange();
    }

    public void Arrange()
    {
        _arrangedFor = (Node.Width, Signature());
        int columns = ColumnCount;
        int used = Math.Min(columns, Math.Max(ActiveCount(), 1));
        float blockWidth = used * CellSize.X + (used - 1) * Spacing.X;
        float left = (Padding.Left - Padding.Right) / 2f - blockWidth / 2f;
        int index = 0;
        foreach (Node child in Node.Children)
        {
            if (!child.ActiveSelf) continue;
            int column = index % columns, row = index / columns;
            child.AnchorMin = child.AnchorMax = new Vector2(0.5f, 1f);
            child.Pivot = new Vector2(0.5f, 0.5f);
            child.SizeDelta = CellSize;
            child.AnchoredPosition = new Vector2(
                left + column * (CellSize.X + Spacing.X) + CellSize.X / 2f,
                -(Padding.Top + row * (CellSize.Y + Spacing.Y) + CellSize.Y / 2f));
            index++;
        }
    }

    private int ActiveCount()
    {
        int count = 0;
        foreach (Node child in Node.Children) if (child.ActiveSelf) count++;
        return count;
    }

    private int Signature()
    {
        var hash = new HashCode();
        foreach (Node child in Node.Children) { hash.Add(child); hash.Add(child.ActiveSelf); }
        return hash.ToHashCode();
    }
}
