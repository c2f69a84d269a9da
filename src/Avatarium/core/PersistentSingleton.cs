using Avatarium.Engine;

namespace Avatarium.Core;

/// <summary>
/// The rule of the app's true singletons: the first copy becomes the Instance and survives scene changes;
/// a later copy (made when the main scene is entered again) removes itself.
/// </summary>
public static class PersistentSingleton
{
    /// <summary>Registers <paramref name="candidate"/> when no live Instance exists; true when it became the Instance.</summary>
    public static bool Claim<T>(ref T? instance, T candidate) where T : Behaviour
    {
        if (instance != null && instance.IsAlive)
        {
            candidate.Node.Destroy();
            return false;
        }
        instance = candidate;
        World.DontDestroyOnLoad(candidate.Node);
        return true;
    }
}
