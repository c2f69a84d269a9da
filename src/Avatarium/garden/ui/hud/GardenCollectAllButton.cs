using Avatarium.Engine;

namespace Avatarium.Garden;

/// <summary>The collect-all button: shown half a second after a chest pays out, it sends every piece on the scene flying.</summary>
public sealed class GardenCollectAllButton(GardenRoom garden) : Behaviour
{
    public const float ShowDelay = 0.5f;

    public Node? Button { get; set; }

    private Job? _showJob;

    public void Show()
    {
        _showJob?.Cancel();
        _showJob = Scheduler.After(this, ShowDelay, () =>
        {
            _showJob = null;
            Button?.SetActive(true);
        });
    }

    /// <summary>Hides at once; a show still waiting for its delay is dropped, so a hide is never undone by it.</summary>
    public void Hide()
    {
        _showJob?.Cancel();
        _showJob = null;
        Button?.SetActive(false);
    }

    public bool IsShown() => Button is { ActiveSelf: true };

    public void CollectClick()
    {
        Hide();
        garden.Screen.Director.CollectAllPieces();
    }
}
