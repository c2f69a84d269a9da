using System.Numerics;

namespace Avatarium.Engine;

/// <summary>A pointer that is currently down; the mouse is touch 0.</summary>
public readonly record struct Touch(int PointerId, Vector2 Position, Vector2 DeltaPosition);
