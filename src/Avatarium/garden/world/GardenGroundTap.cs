using Avatarium.Engine;

namespace Avatarium.Garden;

/// <summary>The empty ground of the scene: a tap there shows the ground tap effect.</summary>
public sealed class GardenGroundTap(GardenRoom garden) : Behaviour, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent e) => garden.Screen.Director.GroundTapped(e.Position);
}
