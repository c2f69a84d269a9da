/*
 * Builds made-up avatar records in memory for benchmarks that need a filled store. Dates come from
 * the index and the rest from one fixed-seed generator, so equal counts give equal lists. Adding,
 * removing or reordering a draw changes the values after it.
 */
using Avatarium.Core;

namespace Avatarium.Bench;

/// <summary>Realistic saved avatars: 16 part types each, with offsets, scales and colours like the editor writes.</summary>
internal static class StoreBenchData
{
    private static readonly string[] Types =
    [
        "bg", "body", "clothes", "face", "ear", "hair", "backhair", "eyebrow",
        "eye", "nose", "mouth", "cheek", "glasses", "hat", "earring", "freckle",
    ];

    public static List<AvatarRecord> History(int count)
    {
        var random = new Random(20250314);
        var list = new List<AvatarRecord>(count);
        for (int i = 0; i < count; i++)
        {
            var avatar = new AvatarRecord();
            // Days stop at 28, so each date is valid in any month. Index 13 gives
            // 20250214_131331_13_ plus seven random digits; index 12 falls back to January, so the
            // list is not in date order.
            avatar.Info.Id = string.Format("2025{0:D2}{1:D2}_{2:D2}{3:D2}{4:D2}_{5}_{6}", 1 + i % 12, 1 + i % 28, i % 24, i % 60, (i * 7) % 60, i % 1000, random.Next(1000000, 9999999));
            avatar.Info.CreateTime = string.Format("2025-{0:D2}-{1:D2} {2:D2}:{3:D2}:{4:D2}", 1 + i % 12, 1 + i % 28, i % 24, i % 60, (i * 7) % 60);
            foreach (string type in Types)
            {
                avatar.Types[type] = new AvatarPart
                {
                    PictureName = type + "_" + random.Next(1, 60).ToString("D2"),
                    X = MathF.Round((float)(random.NextDouble() * 200 - 100), 2),
                    Y = MathF.Round((float)(random.NextDouble() * 300 - 150), 2),
                    Scale = random.Next(4) == 0 ? 1f : MathF.Round(0.6f + (float)random.NextDouble() * 0.8f, 2),
                    Color = random.Next(3) == 0 ? "" : random.Next(0x1000000).ToString("x6"),
                    Sex = random.Next(3),
                    Price = random.Next(5) == 0 ? 100 * random.Next(1, 5) : 0,
                };
            }
            list.Add(avatar);
        }
        return list;
    }
}
