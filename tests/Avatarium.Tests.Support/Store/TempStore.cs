using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Store;

/// <summary>
/// A fresh store for one test: opens KeyValueStore on a new temporary data directory with the registries reset;
/// disposing closes it and deletes the directory. Use inside [Collection("Store")].
/// </summary>
public sealed class TempStore : IDisposable
{
    /// <summary>The temporary data directory holding store.db.</summary>
    public string DataDir { get; }

    public string DbPath => Path.Combine(DataDir, KeyValueStore.DatabaseFileName);

    public TempStore()
    {
        DataDir = Path.Combine(Path.GetTempPath(), "avatarium-store-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        KeyValueStore.Close(); // a test that failed half-way may have left one open
        StoreRegistries.ResetForTests();
        KeyValueStore.Open(DataDir);
    }

    /// <summary>Closes and opens the same store again, as a restart of the app would; registries start afresh.</summary>
    public void Reopen()
    {
        KeyValueStore.Close();
        StoreRegistries.ResetForTests();
        KeyValueStore.Open(DataDir);
    }

    public void Dispose()
    {
        KeyValueStore.Close();
        StoreRegistries.ResetForTests();
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
            // leftovers in the temp directory are harmless
        }
    }
}
