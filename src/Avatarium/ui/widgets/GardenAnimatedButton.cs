/*
 * Specialises the shared animated button: it answers false to IgnoresInactive and, on start, adds
 * a HitArea when nothing takes the pointer.
 */
using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>The idle game's animated button.</summary>
public sealed class GardenAnimatedButton : AnimatedButtonBase
{
    protected override bool IgnoresInactive => false;

    protected override void Start()
    {
        if (Node.GetComponent<HitArea>() == null && !HitTester.TakesPointer(Node)) Node.AddComponent<HitArea>();
    }
}
