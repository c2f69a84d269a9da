namespace Avatarium.Engine;

/// <summary>What the app may ask of the host running it, whichever host that is.</summary>
public interface IHost
{
    /// <summary>True for the real window; false for the headless host.</summary>
    bool HasWindow { get; }

    /// <summary>Asks the host to end the run after the current frame.</summary>
    void Quit();
}
