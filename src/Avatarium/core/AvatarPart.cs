namespace Avatarium.Core;

/// <summary>
/// One chosen part, or one catalog entry. Fields in the order of the stored JSON form; an unassigned string
/// stays null and is written as null.
/// </summary>
public sealed class AvatarPart
{
    /// <summary>Picture name: type name, "_", rest; TYPE_CLEAR or TYPE_CLEAR-HAVE-BIGBG is the clear entry.</summary>
    public string? picFileName;

    /// <summary>Horizontal offset in avatar design pixels (750 wide).</summary>
    public float x;

    public float y;

    /// <summary>User scale of the part.</summary>
    public float scale = 1f;

    /// <summary>Tint as six hex digits without "#"; empty or null means untinted.</summary>
    public string? color;

    /// <summary>Picture folder: 0 "woman", 1 "man", anything else "common".</summary>
    public int sex = 2;

    /// <summary>0 free; otherwise the part must be unlocked.</summary>
    public int price;
}
