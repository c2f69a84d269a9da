using Avatarium.App;
using Avatarium.Collection;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Persist;
using Avatarium.UI;

namespace Avatarium.Bench;

/// <summary>
/// Writes a data folder holding <c>count</c> saved random avatars (seeded, so every run gets the same ones), for
/// measuring the real window with a full store: "dotnet run -c Release --project bench/Avatarium.Bench -- make-store DIR 2000".
/// </summary>
internal static class SavedAvatarsStore
{
    public static void Write(string dir, int count)
    {
        DebugUtil.SetIsOutLog(false);
        World.Reset();
        var host = new HeadlessHost();
        var options = new AppOptions { DataDir = dir, GalleryDir = Path.Combine(dir, "gallery") };
        AppBootstrap.OpenStore(options);
        AppBootstrap.Prepare(options);
        AppBootstrap.Launch();
        host.Advance(2f);
        RandomUtil.SetSeed(2000);
        var records = new List<HistoryMakeOneObj>(count);
        var start = new DateTime(2025, 1, 1, 9, 0, 0);
        for (int i = 0; i < count; i++)
        {
            HistoryMakeOneObj record = BaseDataDM.instance!.MakeFaceList_GetRandAvatar(false);
            DateTime made = start.AddMinutes(i);
            record.info.id = made.ToString("yyyyMMdd_HHmmss", System.Globalization.CultureInfo.InvariantCulture) + "_" + i.ToString("D4", System.Globalization.CultureInfo.InvariantCulture);
            record.info.createTime = made.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
            records.Add(record);
        }
        if (!SaveUtil.Save(HistoryMakeListDM.LOCAL_NAME, records)) throw new IOException("the saved avatars could not be written to " + dir);
        World.Reset();
        SaveUtil.Close();
        Console.WriteLine($"wrote {count} saved avatars to {Path.GetFullPath(dir)}");
    }
}
