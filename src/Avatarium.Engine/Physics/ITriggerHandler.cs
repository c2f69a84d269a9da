namespace Avatarium.Engine;

/// <summary>Behaviours on a <see cref="KinematicBody"/>'s node that react to the body entering and leaving trigger areas.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(TriggerArea area);
    void OnTriggerExit(TriggerArea area);
}
