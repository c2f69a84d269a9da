namespace Avatarium.SGame;

/// <summary>The empty ground of the scene: a tap there shows the ground tap effect.</summary>
public sealed class SGIndex_ClickArea : Behaviour, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent e) => SGIndex_AvatarMotionCtl.instance?.ClickAreaClick(e.Position);
}
