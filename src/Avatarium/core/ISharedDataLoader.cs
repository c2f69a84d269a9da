namespace Avatarium.Core;

/// <summary>Loads the shared data (the catalog, then the saved avatars and the other stored lists) from the store,
/// into the objects the composition root owns. The global state tells it when the store was replaced.</summary>
public interface ISharedDataLoader
{
    /// <summary>Reads everything afresh from the open store, in the fixed order (the saved list needs the catalog).</summary>
    void Load();

    /// <summary>After the store was closed and opened again: forgets every object that cached what the old store held,
    /// then loads as <see cref="Load"/> does.</summary>
    void StoreReopened();
}
