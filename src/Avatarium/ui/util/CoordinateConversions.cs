using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>
/// Coordinate conversions between window pixels, world (canvas) units and node-local space.
/// The canvas is drawn by one fixed camera, so a camera argument is not needed.
/// </summary>
public static class CoordinateConversions
{
    public static Vector2 WindowToLocal(Vector2 sp, Node rect) => rect.WorldToLocal(Engine.Screen.WindowToWorld(sp));

    public static Vector2 WorldToWindow(Vector2 wp) => Engine.Screen.WorldToWindow(wp);

    public static Vector2 WorldToLocal(Vector2 wp, Node rect) => rect.WorldToLocal(wp);

    public static Vector2 WorldPositionOf(Node obj) => obj.WorldPosition;

    public static Vector2 WindowToWorld(Vector2 sp) => Engine.Screen.WindowToWorld(sp);
}
