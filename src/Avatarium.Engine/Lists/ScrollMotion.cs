namespace Avatarium.Engine;

/// <summary>
/// The scroll offset of a list and how it moves: follows the finger with a rubber band past the ends,
/// glides on with decaying speed after release, and springs back when it rests beyond an end.
/// </summary>
internal sealed class ScrollMotion
{
    /// <summary>Share of speed kept after one second of gliding.</summary>
    public const float DecelerationRate = 0.135f;

    /// <summary>How fast an overscrolled list returns: the overshoot shrinks by e every 1/SpringRate seconds.</summary>
    public const float SpringRate = 12f;

    private const float StopSpeed = 5f;
    private float _fingerOffset;
    private float _movedThisFrame;

    public float Offset { get; private set; }
    public float Velocity { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>Jumps without motion (clamped into range).</summary>
    public void Set(float offset, float max)
    {
        Offset = Math.Clamp(offset, 0f, max);
        Velocity = 0f;
        _fingerOffset = Offset;
    }

    public void BeginDrag()
    {
        IsDragging = true;
        Velocity = 0f;
        _movedThisFrame = 0f;
        _fingerOffset = Offset;
    }

    /// <summary>The finger moved by <paramref name="delta"/> (positive pulls later items into view).</summary>
    public void Drag(float delta, float max, float viewHeight)
    {
        _fingerOffset += delta;
        _movedThisFrame += delta;
        float clamped = Math.Clamp(_fingerOffset, 0f, max);
        Offset = clamped + Rubber(_fingerOffset - clamped, viewHeight);
    }

    public void EndDrag() => IsDragging = false;

    /// <summary>Neither held, gliding nor springing back: stepping would change nothing.</summary>
    public bool IsAtRest(float max) => !IsDragging && Velocity == 0f && Offset >= 0f && Offset <= max;

    /// <summary>Advances one frame; true when the offset changed.</summary>
    public bool Step(float dt, float max)
    {
        if (dt <= 0f) return false;
        float before = Offset;
        if (IsDragging)
        {
            // Speed follows the finger, smoothed so one jerky frame does not decide the glide.
            float frameSpeed = _movedThisFrame / dt;
            Velocity += (frameSpeed - Velocity) * Math.Min(1f, dt * 10f);
            _movedThisFrame = 0f;
            return false;
        }
        float over = Offset < 0f ? Offset : Offset > max ? Offset - max : 0f;
        if (over != 0f)
        {
            // Past an end: the glide is soaked up quickly and the spring pulls back.
            Velocity *= MathF.Exp(-dt * SpringRate * 2f);
            float bound = over < 0f ? 0f : max;
            float next = bound + over * MathF.Exp(-dt * SpringRate) + Velocity * dt;
            Offset = MathF.Abs(next - bound) < 0.5f && MathF.Abs(Velocity) < StopSpeed ? bound : next;
        }
        else if (Velocity != 0f)
        {
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(Velocity) < StopSpeed) Velocity = 0f;
            Offset += Velocity * dt;
        }
        if (!IsDragging && Velocity == 0f && Offset >= 0f && Offset <= max) _fingerOffset = Offset;
        return Offset != before;
    }

    /// <summary>Resistance past an end: the further out, the less the list follows, never beyond one view height.</summary>
    private static float Rubber(float overshoot, float viewHeight)
    {
        if (overshoot == 0f || viewHeight <= 0f) return 0f;
        return (1f - 1f / (MathF.Abs(overshoot) * 0.55f / viewHeight + 1f)) * viewHeight * MathF.Sign(overshoot);
    }
}
