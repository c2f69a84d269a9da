using Avatarium.Core;

namespace Avatarium.SavedAvatars;

/// <summary>
/// The run's shared data as the saved-avatars screens read it. The composition root owns each object; the getters are
/// read at the moment of use because the stored values are rebuilt when the store is reopened.
/// </summary>
public interface ISavedAvatarsData
{
    /// <summary>The maker's stored values (the design space, the extra-design ad).</summary>
    MakerStoredValues MakerValues { get; }

    /// <summary>Builds avatars from the catalog (the new design's default avatar).</summary>
    CatalogLoader CatalogLoader { get; }

    /// <summary>Reads the shared data again after a restore reopened the store.</summary>
    ISharedDataLoader SharedData { get; }
}
