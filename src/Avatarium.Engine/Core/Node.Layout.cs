using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// Rectangle layout with the usual anchor rules: the node's size is the anchors' span of the parent
/// plus <see cref="SizeDelta"/>, and its pivot sits at the anchor reference point plus <see cref="AnchoredPosition"/>.
/// Coordinates grow rightwards and upwards.
/// </summary>
public sealed partial class Node
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2 _localScale = Vector2.One;
    private long _cachedVersion = -1;
    private Matrix3x2 _worldMatrix;
    private Vector2 _cachedSize;

    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; MarkLayoutDirty(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; MarkLayoutDirty(); } }
    public Vector2 Pivot { get => _pivot; set { _pivot = value; MarkLayoutDirty(); } }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; MarkLayoutDirty(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; MarkLayoutDirty(); } }
    public Vector2 LocalScale { get => _localScale; set { _localScale = value; MarkLayoutDirty(); } }

    /// <summary>Rotation about the pivot in degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set { field = value; MarkLayoutDirty(); } }

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 Anchor { set { _anchorMin = value; _anchorMax = value; MarkLayoutDirty(); } }

    /// <summary>Stretches over the whole parent with no margin.</summary>
    public Node Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        _anchoredPosition = Vector2.Zero;
        MarkLayoutDirty();
        return this;
    }

    public Vector2 Size
    {
        get { EnsureLayout(); return _cachedSize; }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Sets the size for the current anchors (changes <see cref="SizeDelta"/>).</summary>
    public void SetSize(Vector2 size)
    {
        Vector2 parentSize = Parent?.Size ?? Vector2.Zero;
        SizeDelta = size - (_anchorMax - _anchorMin) * parentSize;
    }

    /// <summary>The node's rectangle in its own space, the pivot at the origin.</summary>
    public RectF Rect
    {
        get
        {
            Vector2 size = Size;
            return new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The pivot's position in the parent's space (the parent's pivot is the origin).</summary>
    public Vector2 LocalPosition
    {
        get
        {
            if (Parent == null) return _anchoredPosition;
            Vector2 parentSize = Parent.Size;
            Vector2 parentMin = -Parent._pivot * parentSize;
            Vector2 reference = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
            return parentMin + reference * parentSize + _anchoredPosition;
        }
        set => AnchoredPosition = _anchoredPosition + (value - LocalPosition);
    }

    /// <summary>From this node's space to world (canvas root) space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get { EnsureLayout(); return _worldMatrix; }
    }

    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Vector2.Zero, WorldMatrix);
        set
        {
            if (Parent == null) { LocalPosition = value; return; }
            Matrix3x2.Invert(Parent.WorldMatrix, out Matrix3x2 inverse);
            LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    /// <summary>Converts a world point into this node's own space.</summary>
    public Vector2 WorldToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : new Vector2(float.NaN);

    /// <summary>Whether a world point falls inside the node's rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world) => Rect.Contains(WorldToLocal(world));

    private void EnsureLayout()
    {
        long version = World.LayoutVersion;
        if (_cachedVersion == version) return;
        Vector2 parentSize = Parent?.Size ?? Vector2.Zero;
        _cachedSize = Parent == null ? _sizeDelta : (_anchorMax - _anchorMin) * parentSize + _sizeDelta;
        Matrix3x2 local = Matrix3x2.CreateScale(_localScale)
            * Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(LocalPosition);
        _worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
        _cachedVersion = version;
    }

    private static void MarkLayoutDirty() => World.LayoutVersion++;
}
