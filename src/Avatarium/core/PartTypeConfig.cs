namespace Avatarium.Core;

/// <summary>Settings of one part type: order, layer, pairing, clear entry, ad lock, random rates, colours, adjustments.</summary>
public sealed class PartTypeConfig
{
    /// <summary>Whether the type has a tab in the editor's type bar.</summary>
    public bool isShow;

    /// <summary>Read from the document; nothing uses it.</summary>
    public string typeName = "";

    public PartTypeIcons style = new();

    /// <summary>Read from the document; nothing uses it.</summary>
    public int typeFreeNum;

    /// <summary>Order of types, higher first.</summary>
    public int sort;

    /// <summary>The type's part list begins with a clear entry.</summary>
    public bool isClear;

    /// <summary>The clear entry is TYPE_CLEAR-HAVE-BIGBG (shows the checkerboard) rather than TYPE_CLEAR.</summary>
    public bool clearIsShowAlphaBg;

    /// <summary>The part is drawn twice, the second copy placed on the other side.</summary>
    public bool isPair;

    /// <summary>0 mirrors the second copy; any other value leaves it facing the same way.</summary>
    public int PairType;

    /// <summary>The type is locked behind a rewarded ad in the editor.</summary>
    public bool isAd;

    /// <summary>Percent chance that a random avatar shows a part of this type.</summary>
    public int randomShowRate;

    /// <summary>Percent chance that a random avatar recolours this type from its colour group.</summary>
    public int randomShowRate_Color;

    public bool makeTChestIsShow;

    /// <summary>Drawing order of the type's layer, lowest drawn first.</summary>
    public int layer;

    /// <summary>Key into the configuration's colour groups.</summary>
    public string colorGroupId = "";

    /// <summary>Colour of a random part that is not recoloured; empty means "ffffff".</summary>
    public string defColor = "";

    /// <summary>Types whose colour follows this type's colour.</summary>
    public List<string> togetherChangeColorTypes = new();

    /// <summary>Colour group a random part draws from when its colour roll misses (natural hair shades, say), so a
    /// miss still varies; empty gives the default colour, as before.</summary>
    public string randomMissColorGroupId = "";

    /// <summary>Types whose shown colour a random part of this type keeps off the hue of (clothes against the
    /// backdrop): a clashing colour steps on to the next colour of its group that is apart.</summary>
    public List<string> randomColorApartFrom = new();

    public PartTypeAdjustments opt = new();

    /// <summary>The type's default picture string; computed at load time from the "boy" default avatar.</summary>
    public string boy = "";

    /// <summary>Read from the document; nothing uses it.</summary>
    public string girl = "";
}
