namespace Avatarium.Engine;

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }

/// <summary>Nodes that take pinches: two-finger spread, and on the desktop the mouse wheel over them.</summary>
public interface IPinchHandler { void OnPinch(PinchEvent e); }
