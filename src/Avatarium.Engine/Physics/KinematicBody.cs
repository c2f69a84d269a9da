using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// A body moved by code (its own velocity, tweens or handlers), whose node's rectangle is checked against
/// trigger areas once a frame. It never collides or pushes; it only reports overlaps.
/// </summary>
public sealed class KinematicBody : Behaviour
{
    /// <summary>World units per second of scaled time, applied every frame.</summary>
    public Vector2 Velocity { get; set; }

    protected override void OnEnable() => Triggers.Add(this);
    protected override void OnDisable() => Triggers.Remove(this);

    protected override void Update()
    {
        if (Velocity != Vector2.Zero) Node.WorldPosition += Velocity * Time.DeltaTime;
    }
}
