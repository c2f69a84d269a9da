using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>Logs trigger entries and exits as "enter:Area@frame" and "exit:Area@frame".</summary>
public sealed class TriggerProbe : Behaviour, ITriggerHandler
{
    public List<string> Log { get; } = new();

    public void OnTriggerEnter(TriggerArea area) => Log.Add($"enter:{area.Node.Name}@{Time.FrameCount}");
    public void OnTriggerExit(TriggerArea area) => Log.Add($"exit:{area.Node.Name}@{Time.FrameCount}");
}
