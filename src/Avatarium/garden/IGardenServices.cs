using Avatarium.Core;

namespace Avatarium.Garden;

/// <summary>What the garden needs from the rest of the app beyond rewarded ads and the event log; the app connects it.</summary>
public interface IGardenServices
{
    /// <summary>Tells the user that coins were refused because the balance is full (once while that tip is up).</summary>
    void TellCoinBalanceFull();

    /// <summary>The saved avatars, newest first, read fresh from the store.</summary>
    List<AvatarRecord> SavedAvatarsNewestFirst();
}
