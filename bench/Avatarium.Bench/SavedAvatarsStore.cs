using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Logging;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Bench;

/// <summary>
/// Writes a data folder holding <c>count</c> saved random avatars (seeded, so every run gets the same ones), the first
/// <c>dragons</c> of them hatched as dragons, nine to a garden scene, for measuring the real window with a full
/// store: "dotnet run -c Release --project bench/Avatarium.Bench -- make-store DIR 2000 [DRAGONS]".
/// </summary>
internal static class SavedAvatarsStore
{
    public static void Write(string dir, int count, int dragons = 0)
    {
        AppLogger.SetDebugOutput(false);
        World.Reset();
        var host = new HeadlessHost();
        var options = new AppOptions { DataDir = dir, GalleryDir = Path.Combine(dir, "gallery") };
        AppBootstrap.OpenStore(options);
        AppRoot root = AppBootstrap.Prepare(options);
        AppBootstrap.Launch();
        host.Advance(2f);
        RandomUtil.SetSeed(2000);
        var records = new List<AvatarRecord>(count);
        var start = new DateTime(2025, 1, 1, 9, 0, 0);
        for (int i = 0; i < count; i++)
        {
            AvatarRecord record = new CatalogLoader().RandomAvatar(false);
            DateTime made = start.AddMinutes(i);
            record.Info.Id = made.ToString("yyyyMMdd_HHmmss", System.Globalization.CultureInfo.InvariantCulture) + "_" + i.ToString("D4", System.Globalization.CultureInfo.InvariantCulture);
            record.Info.CreateTime = made.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
            records.Add(record);
        }
        if (!KeyValueStore.Save(SavedAvatarStore.StoreKey, records)) throw new IOException("the saved avatars could not be written to " + dir);
        GardenStoredValues garden = root.GardenValues;
        garden.FirstVisitGifts.Set(1); // no first-visit egg: the garden opens on exactly these dragons
        for (int i = 0; i < Math.Min(dragons, count); i++)
        {
            garden.Dragons.Add(new GardenDragonRecord
            {
                DragonId = records[i].Info.Id + "_dragon",
                SceneId = 1 + i / 9, // nine dragons to a scene
                AvatarId = records[i].Info.Id,
                Avatar = records[i],
                Blood = 100,
                CreatedAt = records[i].Info.CreateTime,
            });
        }
        World.Reset();
        KeyValueStore.Close();
        Console.WriteLine($"wrote {count} saved avatars and {Math.Min(dragons, count)} dragons to {Path.GetFullPath(dir)}");
    }
}
