using Avatarium.Engine;

namespace Avatarium.Core;

/// <summary>
/// The rule of screen controllers: a controller registers when the slot is empty or its holder has been
/// destroyed, and clears the slot when it is destroyed, so no stale controller is ever reached.
/// </summary>
public static class ScreenInstance
{
    public static void Register<T>(ref T? instance, T candidate) where T : Behaviour
    {
        if (instance == null || !instance.IsAlive) instance = candidate;
    }

    public static void Release<T>(ref T? instance, T leaving) where T : Behaviour
    {
        if (ReferenceEquals(instance, leaving)) instance = null;
    }
}
