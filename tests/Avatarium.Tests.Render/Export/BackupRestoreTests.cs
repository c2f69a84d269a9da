/*
 * Exercises backing up the key-value store and the gallery to a zip, and bringing them back. A
 * test opens a TempStore, fills it with FillStore, writes the zip with BackupRestore.BackUp, then
 * reads it with BackupFile.Read, which refuses bad files, and hands the contents to
 * BackupRestore.Restore to merge or replace. Results are judged mostly by comparing Snapshot
 * strings taken before and after. KeyValueStore is static state, so one store has to be closed
 * before another is opened, and the shared collection keeps these tests from running alongside
 * others in it.
 */
using System.IO.Compression;
using System.Text;
using Avatarium.Core;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.Store;

namespace Avatarium.Tests.Export;

/// <summary>Backups carry the whole store and the gallery; restoring merges by id or replaces, and a file that is
/// damaged or not ours is refused before anything changes.</summary>
[Collection("Store")]
public sealed class BackupRestoreTests : IDisposable
{
    /// <summary>
    /// A fresh folder for each test instance, holding the gallery, the backup and any spoiled
    /// copies, so tests never meet each other's files.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "avatarium-backup-" + Guid.NewGuid().ToString("N"));
    private string Gallery => Path.Combine(_root, "gallery");
    private string BackupPath => Path.Combine(_root, "backup.zip");

    public void Dispose()
    {
        // Closing comes first because the last test leaves the store open on a folder under _root,
        // and open files can block the deletion. A folder that still cannot be removed does not
        // fail the test.
        KeyValueStore.Close();
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Everything follows from the id and the creation time is fixed, so two calls with one id give
    /// equal records. The merge test relies on this for "a2", which is present on both sides.
    /// </summary>
    private static AvatarRecord Avatar(string id) => new()
    {
        Info = new AvatarRecordInfo { Id = id, CreateTime = "2026-12-01 10:00:00" },
        Types = new OrderedDictionary<string, AvatarPart> { ["Hair"] = new AvatarPart { PictureName = "Hair_" + id, Color = "aa3300" } },
    };

    /// <summary>A store with avatars, coins, an unlock, a garden value and a setting, and one gallery picture.</summary>
    private void FillStore(string[] ids, int coins, string unlocked)
    {
        KeyValueStore.Save(StoreKeys.SavedAvatars, ids.Select(Avatar).ToList());
        KeyValueStore.Save(StoreKeys.CoinBalance, coins);
        KeyValueStore.Save(StoreKeys.AdUnlockedParts, new Dictionary<string, int> { [unlocked] = 1 });
        // Uses the first id, so ids must not be empty.
        KeyValueStore.Save(StoreKeys.GardenEggs, "[{\"id\":\"egg-" + ids[0] + "\"}]");
        KeyValueStore.Save(StoreKeys.MusicSwitch, 0);
        Directory.CreateDirectory(Gallery);
        // The last byte is the number of ids, so two avatars give the bytes 1, 2, 3, 2. The fixed
        // file name makes a restored picture meet the one already there.
        File.WriteAllBytes(Path.Combine(Gallery, "20261201_100000.png"), [1, 2, 3, (byte)ids.Length]);
    }

    /// <summary>
    /// Turns all the rows into one string, so a single comparison catches a changed, missing or
    /// extra key.
    /// </summary>
    private static string Snapshot() => StoreJson.Serialize(KeyValueStore.ReadAllRows());

    [Fact]
    public void BackUp_ThenRestoreIntoAnEmptyDataFolder_ReproducesTheStoreAndThePicturesExactly()
    {
        using (new TempStore())
        {
            FillStore(["a1", "a2"], coins: 340, unlocked: "Hair_gold");
            BackupSummary made = BackupRestore.BackUp(BackupPath, Gallery);
            // One picture and one unlocked part sit beside two avatars, so the description checked
            // next has to use both singular and plural nouns.
            Assert.Equal((2, 1, 340, 1, true, true), (made.Avatars, made.Pictures, made.Coins, made.UnlockedParts, made.HasGarden, made.HasSettings));
            // Each count takes its noun in the singular for one.
            Assert.Contains(": 2 saved avatars, 1 picture, 340 coins, 1 unlocked part, the dragon garden, settings.", made.Describe());
            string original = Snapshot();
            // The first store must be closed before the empty one takes its place; the snapshot
            // above is all that is kept of it for comparison.
            KeyValueStore.Close();

            using var empty = new TempStore();
            // A separate folder, so the picture can only have come out of the zip.
            string newGallery = Path.Combine(_root, "new-gallery");
            BackupContents read = BackupFile.Read(BackupPath);
            Assert.Equal(made, read.Summary);
            RestoreResult restored = BackupRestore.Restore(read, replace: true, newGallery);
            Assert.EndsWith(": 2 saved avatars now (was 0), 1 picture added to the gallery.", restored.Message);

            Assert.Equal(original, Snapshot());
            Assert.Equal(File.ReadAllBytes(Path.Combine(Gallery, "20261201_100000.png")), File.ReadAllBytes(Path.Combine(newGallery, "20261201_100000.png")));
        }
    }

    [Fact]
    public void Merge_KeepsEveryIdOnce_TakesTheLargerCoinBalance_AndKeepsBothSidesUnlocks_EvenWhenRunTwice()
    {
        using var store = new TempStore();
        FillStore(["a1", "a2"], coins: 500, unlocked: "Hair_gold");
        BackupRestore.BackUp(BackupPath, Gallery);
        // From here the local store drifts from the backup in each respect the merge must settle:
        // "a2" is shared, "b7" is only local, the coins are fewer, the unlock differs and the
        // music switch is reversed.
        KeyValueStore.Save(StoreKeys.SavedAvatars, new[] { Avatar("a2"), Avatar("b7") }.ToList());
        KeyValueStore.Save(StoreKeys.CoinBalance, 120);
        KeyValueStore.Save(StoreKeys.AdUnlockedParts, new Dictionary<string, int> { ["Hat_crown"] = 1 });
        KeyValueStore.Save(StoreKeys.MusicSwitch, 1);

        BackupContents backup = BackupFile.Read(BackupPath);
        RestoreResult first = BackupRestore.Restore(backup, replace: false, Gallery);
        string afterFirst = Snapshot();
        // Restoring the same contents again must change nothing, which the comparison with the
        // first snapshot shows.
        RestoreResult second = BackupRestore.Restore(backup, replace: false, Gallery);

        var ids = KeyValueStore.GetJsonRecord<List<AvatarRecord>>(StoreKeys.SavedAvatars)!.Select(a => a.Info.Id).ToList();
        // Local avatars keep their places and the ones missing here are appended: [a2, b7] merged
        // with [a1, a2] gives a2, b7, a1.
        Assert.Equal(["a2", "b7", "a1"], ids);
        // The larger of 500 and 120, not their sum, so merging repeatedly cannot multiply coins.
        Assert.Equal(500, KeyValueStore.GetInt(StoreKeys.CoinBalance));
        Assert.Equal(["Hair_gold", "Hat_crown"], KeyValueStore.GetJsonRecord<Dictionary<string, int>>(StoreKeys.AdUnlockedParts)!.Keys.Order());
        Assert.Equal(1, KeyValueStore.GetInt(StoreKeys.MusicSwitch)); // this machine's setting stays
        // No picture is added because the gallery still holds the one that was backed up.
        Assert.Equal((2, 3, 0), (first.AvatarsBefore, first.AvatarsAfter, first.PicturesAdded));
        Assert.Equal(afterFirst, Snapshot());
        Assert.Equal(3, second.AvatarsAfter);
        Assert.Single(Directory.GetFiles(Gallery));
    }

    [Fact]
    public void Replace_DropsWhatTheBackupDoesNotHold()
    {
        using var store = new TempStore();
        FillStore(["a1"], coins: 10, unlocked: "Hair_gold");
        BackupRestore.BackUp(BackupPath, Gallery);
        // A merge would keep this larger balance, so ending at 10 proves that replace took the
        // backup's value. AppRated is first stored after the backup, so its absence afterwards
        // proves that extra keys are dropped.
        KeyValueStore.Save(StoreKeys.CoinBalance, 9999);
        KeyValueStore.Save(StoreKeys.AppRated, 1);

        BackupRestore.Restore(BackupFile.Read(BackupPath), replace: true, Gallery);

        Assert.Equal(10, KeyValueStore.GetInt(StoreKeys.CoinBalance));
        Assert.False(KeyValueStore.HasKey(StoreKeys.AppRated));
    }

    /// <summary>
    /// The first value selects a case in the test's switch and the second is a phrase the refusal
    /// must contain. A name without a matching case would leave bad.zip unwritten.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "truncated", "damaged" },
        { "not a zip", "damaged" },
        { "foreign zip", "not an Avatarium backup" },
        { "entry leaving the folder", "not an Avatarium backup" },
        { "tampered entry", "checksum" },
        { "newer version", "newer version" },
        { "missing entry", "incomplete" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ADamagedOrForeignFile_IsRefusedWithAReason_AndChangesNothing(string fault, string words)
    {
        using var store = new TempStore();
        FillStore(["a1"], coins: 10, unlocked: "Hair_gold");
        BackupRestore.BackUp(BackupPath, Gallery);
        byte[] good = File.ReadAllBytes(BackupPath);
        string bad = Path.Combine(_root, "bad.zip");
        // The faults that call Rewrite start from a valid backup and make one change, so the
        // refusal can only come from that change.
        switch (fault)
        {
            case "truncated": File.WriteAllBytes(bad, good[..(good.Length / 2)]); break;
            case "not a zip": File.WriteAllText(bad, "just some notes"); break;
            case "foreign zip": WriteZip(bad, ("readme.txt", "hello")); break;
            case "entry leaving the folder": Rewrite(good, bad, zip => AddText(zip, "pictures/../../evil.png", "x")); break;
            // Only the store entry changes; the manifest stays as it was, and the mismatch has to
            // be reported as a checksum failure.
            case "tampered entry": Rewrite(good, bad, zip => Replace(zip, BackupFile.StoreEntry, "[]")); break;
            case "newer version": Rewrite(good, bad, zip => Replace(zip, BackupFile.ManifestEntry, "{\"format\":\"avatarium-backup\",\"version\":2}")); break;
            case "missing entry": Rewrite(good, bad, zip => zip.GetEntry("pictures/20261201_100000.png")!.Delete()); break;
        }
        string before = Snapshot();
        string[] galleryBefore = Directory.GetFiles(Gallery);

        // Only Read is called: the refusal has to come at this step, before there are any contents
        // to pass to Restore.
        var refused = Assert.Throws<BackupRefusedException>(() => BackupFile.Read(bad));

        Assert.True(refused.Message.Contains(words, StringComparison.OrdinalIgnoreCase), refused.Message);
        Assert.Equal(before, Snapshot());
        Assert.Equal(galleryBefore, Directory.GetFiles(Gallery));
    }

    [Fact]
    public void BackUp_NeverReplacesAnExistingFile()
    {
        using var store = new TempStore();
        FillStore(["a1"], coins: 1, unlocked: "Hair_gold");
        File.WriteAllText(BackupPath, "keep me");
        Assert.Throws<IOException>(() => BackupRestore.BackUp(BackupPath, Gallery));
        Assert.Equal("keep me", File.ReadAllText(BackupPath));
    }

    [Fact]
    public void TheBackupAndRestoreCommands_HonourTheDataAndGalleryFolders_AndRefuseABadFileWithStatus1()
    {
        string oldData = Path.Combine(_root, "old-data"), newData = Path.Combine(_root, "new-data"), newGallery = Path.Combine(_root, "new-gallery");
        string original;
        using (var store = new TempStore())
        {
            FillStore(["a1", "a2"], coins: 77, unlocked: "Hair_gold");
            original = Snapshot();
            // Moves the data out of the folder TempStore manages, so that it outlives the block
            // and can be given to the command as --data-dir.
            Directory.Move(store.DataDir, oldData);
            KeyValueStore.Close();
        }
        Assert.Equal(0, Avatarium.App.CommandLine.Run(["backup", "--out", BackupPath, "--data-dir", oldData, "--gallery-dir", Gallery]));
        Assert.Equal(0, Avatarium.App.CommandLine.Run(["restore", BackupPath, "--replace", "--data-dir", newData, "--gallery-dir", newGallery]));
        File.WriteAllText(Path.Combine(_root, "notes.zip"), "not a backup");
        // Runs against the data just restored, so the snapshot comparison below also shows that
        // the refused file left it alone.
        Assert.Equal(1, Avatarium.App.CommandLine.Run(["restore", Path.Combine(_root, "notes.zip"), "--data-dir", newData]));

        KeyValueStore.Open(newData);
        Assert.Equal(original, Snapshot());
        Assert.Single(Directory.GetFiles(newGallery));
    }

    private static void WriteZip(string path, params (string name, string text)[] entries)
    {
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach ((string name, string text) in entries) AddText(zip, name, text);
    }

    /// <summary>
    /// Writes a copy of the good backup and edits it in place. The zip is rewritten when the
    /// archive is disposed, so the spoiled file is complete only once this returns.
    /// </summary>
    private static void Rewrite(byte[] good, string path, Action<ZipArchive> change)
    {
        File.WriteAllBytes(path, good);
        using var zip = ZipFile.Open(path, ZipArchiveMode.Update);
        change(zip);
    }

    private static void Replace(ZipArchive zip, string name, string text)
    {
        // A zip may hold two entries of one name, so the old one must go first or both would
        // remain.
        zip.GetEntry(name)!.Delete();
        AddText(zip, name, text);
    }

    private static void AddText(ZipArchive zip, string name, string text)
    {
        // Disposing the writer flushes the text and closes the entry, which has to happen before
        // WriteZip can create its next one.
        using var writer = new StreamWriter(zip.CreateEntry(name).Open(), Encoding.UTF8);
        writer.Write(text);
    }
}
