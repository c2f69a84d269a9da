using Avatarium.Core;
using Avatarium.Persist;
using Avatarium.UI;

namespace Avatarium.Tests.Persist;

/// <summary>
/// A fresh store for one test: opens SaveUtil on a new temporary data directory with the registries reset;
/// disposing closes it and deletes the directory. Use inside [Collection("Store")].
/// </summary>
public sealed class TempStore : IDisposable
{
    /// <summary>The temporary data directory holding store.db.</summary>
    public string DataDir { get; }

    public string DbPath => Path.Combine(DataDir, SaveUtil.DB_FILE_NAME);

    public TempStore()
    {
        DataDir = Path.Combine(Path.GetTempPath(), "avatarium-store-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        SaveUtil.Close(); // a test that failed half-way may have left one open
        StoreRegistries.ResetForTests();
        SaveUtil.Open(DataDir);
    }

    /// <summary>Closes and opens the same store again, as a restart of the app would; registries start afresh.</summary>
    public void Reopen()
    {
        SaveUtil.Close();
        StoreRegistries.ResetForTests();
        SaveUtil.Open(DataDir);
    }

    public void Dispose()
    {
        SaveUtil.Close();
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
