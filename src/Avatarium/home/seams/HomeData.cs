using Avatarium.Core;
using Avatarium.Store;

namespace Avatarium.Home;

/// <summary>
/// The shared data the home screens read and write: the stored-value registries, the catalog and the small stores.
/// The composition root owns them; each is fetched from it at the moment of use, because a registry is replaced when
/// a run reloads its data, and a screen must never keep an old one.
/// </summary>
public sealed class HomeData(
    Func<MakerStoredValues> makerValues,
    Func<GardenStoredValues> gardenValues,
    Func<CatalogLoader> catalogLoader,
    Func<CatalogData> catalog,
    Func<FreeRollStore> freeRolls,
    Func<SoundSwitchStore> soundSwitches)
{
    /// <summary>The maker's stored values (sign-in days, the design space's avatar, the rating flag).</summary>
    public MakerStoredValues MakerValues => makerValues();

    /// <summary>The idle game's stored values, the coin balance among them.</summary>
    public GardenStoredValues GardenValues => gardenValues();

    /// <summary>Builds avatars from the catalog (defaults, random rolls, avatars from picture lists).</summary>
    public CatalogLoader CatalogLoader => catalogLoader();

    /// <summary>The loaded catalog and its configuration.</summary>
    public CatalogData Catalog => catalog();

    /// <summary>The free dice rolls left.</summary>
    public FreeRollStore FreeRolls => freeRolls();

    /// <summary>The sound and music switches.</summary>
    public SoundSwitchStore SoundSwitches => soundSwitches();
}
