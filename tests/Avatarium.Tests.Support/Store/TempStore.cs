using System.Diagnostics.CodeAnalysis;
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Store;

/// <summary>
/// A fresh store for one test: opens KeyValueStore on a new temporary data directory; disposing closes it and deletes
/// the directory. Use inside [Collection("Store")]. For tests without the app it also holds the two stored-value
/// registries, built on first use and new after each reopen, as the composition root does for a run.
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
        KeyValueStore.Open(DataDir);
    }

    /// <summary>The maker's stored values over this store (tests without the app; an app's run has its root's).</summary>
    [AllowNull]
    public MakerStoredValues MakerValues { get => field ??= new MakerStoredValues(new SavedAvatarStore()); private set; }

    /// <summary>The idle game's stored values over this store (tests without the app; an app's run has its root's).</summary>
    [AllowNull]
    public GardenStoredValues GardenValues { get => field ??= new GardenStoredValues(new SavedAvatarStore()); private set; }

    /// <summary>Closes and opens the same store again, as a restart of the app would; the registries start afresh. In an
    /// app run use <see cref="App.AppHarness.ReopenStore"/>, which renews the root's as well.</summary>
    public void Reopen()
    {
        KeyValueStore.Close();
        MakerValues = null;
        GardenValues = null;
        KeyValueStore.Open(DataDir);
    }

    public void Dispose()
    {
        KeyValueStore.Close();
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
