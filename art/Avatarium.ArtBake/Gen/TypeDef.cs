namespace Avatarium.ArtBake.Gen;

/// <summary>Editor adjustments a type offers: scale, move up/down, move in/out, recolour.</summary>
public sealed record Opt(bool Scale, bool UpDown, bool InOut, bool Color);

/// <summary>Catalog settings of one part type, written into the catalog configuration.</summary>
public sealed record TypeDef(
    string Name,
    int Sort,
    int Layer,
    Opt Opt,
    bool IsShow = true,
    bool IsClear = true,
    bool ClearIsShowAlphaBg = false,
    bool IsPair = false,
    int PairType = 0,
    bool IsAd = false,
    int RandomShowRate = 100,
    int RandomShowRateColor = 0,
    bool MakeTChestIsShow = true,
    string ColorGroupId = "",
    string DefColor = "",
    string[]? Together = null,
    string RandomMissColorGroupId = "",
    string[]? RandomColorApartFrom = null)
{
    public string[] TogetherTypes => Together ?? [];
    public string DefIcon => "icon_" + Name;
    public string SelIcon => "icon_" + Name + "_sel";
}
