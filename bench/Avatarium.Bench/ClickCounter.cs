using Avatarium.Engine;

namespace Avatarium.Bench;

/// <summary>The benchmark's button: it takes clicks, so each tap runs the whole pointer path.</summary>
internal sealed class ClickCounter : Behaviour, IPointerClickHandler
{
    public Action? Clicked { get; set; }
    public void OnPointerClick(PointerEvent e) => Clicked?.Invoke();
}
