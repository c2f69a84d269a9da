namespace Avatarium.ArtBake.Preview;

/// <summary>The app's random avatar rule: draw an index, a colour hit and a show hit per type, then colour links.
/// (The app also steps clothes off the backdrop's hue; the README sheets are drawn by the app itself.)</summary>
public static class RandomAvatar
{
    public static Dictionary<string, (string pic, string color)> Make(CatalogView cat, Random rnd)
    {
        var result = new Dictionary<string, (string pic, string color)>();
        foreach (var (type, list) in cat.ByType)
        {
            var t = cat.Types.First(x => x.Name == type);
            var entries = t.IsClear ? list.Prepend(null).ToList() : list.Cast<CatalogView.Entry?>().ToList();
            int min = type == "Bg" ? Math.Min(1, entries.Count - 1) : 0;
            var pick = entries[rnd.Next(min, entries.Count)];
            bool colorHit = rnd.Next(100) < t.ColorRate;
            string color = colorHit && t.IsColor && t.Colors.Length > 0
                ? t.Colors[rnd.Next(t.Colors.Length)]
                : !colorHit && t.IsColor && t.MissColors.Length > 0
                    ? t.MissColors[rnd.Next(t.MissColors.Length)]
                    : (t.DefColor.Length > 0 ? t.DefColor : "ffffff");
            bool show = rnd.Next(100) < t.ShowRate;
            result[type] = (show && pick is not null ? pick.Name : type + "_CLEAR", color);
        }
        foreach (var t in cat.Types)
        {
            foreach (var u in t.Together)
            {
                if (result.TryGetValue(t.Name, out var leader) && result.TryGetValue(u, out var follower))
                    result[u] = (follower.pic, leader.color);
            }
        }
        return result;
    }

    /// <summary>An avatar from picture strings ("name|colour"), over the default look.</summary>
    public static Dictionary<string, (string pic, string color)> FromList(IEnumerable<string> pics)
    {
        var result = new Dictionary<string, (string pic, string color)>();
        foreach (var s in pics)
        {
            var bits = s.Split('|');
            result[bits[0][..bits[0].IndexOf('_')]] = (bits[0], bits.Length > 1 ? bits[1] : "");
        }
        return result;
    }
}
