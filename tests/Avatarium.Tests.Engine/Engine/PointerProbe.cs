/*
 * Logs input events on its node as short words in order of arrival, so that tests can compare
 * whole sequences or count one kind.
 */
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>Records every pointer and pinch event it receives, with the delta each drag step carried.</summary>
public sealed class PointerProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IPinchHandler
{
    public List<string> Events { get; } = new();
    /// <summary>
    /// Gains one entry for each "drag" in Events, so the two can be matched by position; Pinches
    /// pairs with "pinch" in the same way.
    /// </summary>
    public List<System.Numerics.Vector2> DragDeltas { get; } = new();
    public List<PinchEvent> Pinches { get; } = new();

    public int Count(string kind) => Events.Count(e => e == kind);

    public void OnPointerDown(PointerEvent e) => Events.Add("down");
    public void OnPointerUp(PointerEvent e) => Events.Add("up");
    public void OnPointerClick(PointerEvent e) => Events.Add("click");
    public void OnBeginDrag(PointerEvent e) => Events.Add("begin");
    public void OnDrag(PointerEvent e) { Events.Add("drag"); DragDeltas.Add(e.Delta); }
    public void OnEndDrag(PointerEvent e) => Events.Add("end");
    public void OnPinch(PinchEvent e) { Events.Add("pinch"); Pinches.Add(e); }
}
