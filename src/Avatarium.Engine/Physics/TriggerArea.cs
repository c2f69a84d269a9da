namespace Avatarium.Engine;

/// <summary>A region (its node's rectangle) that reports kinematic bodies moving into and out of it.</summary>
public sealed class TriggerArea : Behaviour
{
    /// <summary>Raised after a body's handlers have heard that it entered.</summary>
    public event Action<KinematicBody>? BodyEntered;

    /// <summary>Raised after a body's handlers have heard that it left.</summary>
    public event Action<KinematicBody>? BodyExited;

    internal void RaiseEntered(KinematicBody body) => BodyEntered?.Invoke(body);
    internal void RaiseExited(KinematicBody body) => BodyExited?.Invoke(body);

    protected override void OnEnable() => Triggers.Add(this);
    protected override void OnDisable() => Triggers.Remove(this);
}
