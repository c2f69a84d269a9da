using Avatarium.Core;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>
/// The run's shared data as the editor's screens read it. The composition root owns each object; the getters are read at
/// the moment of use because some objects exist only later in the run (the global state once the main scene is built)
/// or are rebuilt when the store is reopened (the stored values).
/// </summary>
public interface IEditorData
{
    /// <summary>The run's global state: the open part type, the edit mode, the canvas size.</summary>
    AppState State { get; }

    /// <summary>The avatar being edited and its pending paid parts.</summary>
    EditState EditState { get; }

    /// <summary>The maker's stored values.</summary>
    MakerStoredValues MakerValues { get; }

    /// <summary>The idle game's stored values; the coin balance is among them.</summary>
    GardenStoredValues GardenValues { get; }

    /// <summary>The coin operations (balance checks, add-and-refresh).</summary>
    Coins Coins { get; }

    /// <summary>The loaded catalog.</summary>
    CatalogData Catalog { get; }

    /// <summary>Builds avatars from the catalog.</summary>
    CatalogLoader CatalogLoader { get; }

    /// <summary>The treasure chest's sets already won, and whether the chest may appear.</summary>
    WonChestSets WonChests { get; }

    /// <summary>Parts unlocked by an ad or a purchase.</summary>
    UnlockedParts UnlockedParts { get; }

    /// <summary>Part types unlocked by an ad.</summary>
    UnlockedPartTypes UnlockedPartTypes { get; }

    /// <summary>The colours chosen per part type.</summary>
    EditedPartColors PartColors { get; }

    /// <summary>The undo and redo history.</summary>
    UndoHistory UndoHistory { get; }
}
