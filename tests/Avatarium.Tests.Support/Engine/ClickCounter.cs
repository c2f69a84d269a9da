using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>A button that only counts clicks (it takes no drags, so drags pass to what holds it).</summary>
public sealed class ClickCounter : Behaviour, IPointerClickHandler
{
    public int Count { get; private set; }
    public void OnPointerClick(PointerEvent e) => Count++;
}
