using Avatarium.Core;

namespace Avatarium.Home;

/// <summary>The day-7 avatar of a sign-in cycle: the catalog's chest set of that cycle, the last set once the cycles run past them.</summary>
public static class SignInChestAvatar
{
    /// <summary>The avatar of cycle <paramref name="loopNum"/>; null when the catalog has no chest sets.</summary>
    public static AvatarRecord? Build(HomeData data, int loopNum)
    {
        List<string>? picList = PartList(data.Catalog, loopNum);
        return picList == null ? null : data.CatalogLoader.AvatarFromPictures(picList);
    }

    /// <summary>The set under the decimal key of the cycle (capped at the number of sets); a catalog whose keys are
    /// not those numbers gives the set at that position instead of failing.</summary>
    public static List<string>? PartList(CatalogData catalog, int loopNum)
    {
        OrderedDictionary<string, List<string>> sets = catalog.Config.ChestRewards;
        if (sets.Count == 0) return null;
        int n = Math.Clamp(loopNum, 1, sets.Count);
        string key = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return sets.TryGetValue(key, out List<string>? list) ? list : sets.GetAt(n - 1).Value;
    }
}
