namespace Avatarium.Core;

/// <summary>
/// The one place that turns picture names into resource paths, and the app's layout constants. Every rule is static;
/// the behaviour only keeps the persistent-singleton rule of the main scene's objects.
/// </summary>
public sealed class ResourcePaths : Behaviour
{
    public const int DESIGN_WIDTH = 750;
    public const int AVATAR_WIDTH = 750;
    public const int BANNER_HEIGHT = 110;
    public const string MAKE_LIST_CLEAR = "CLEAR";
    public const string MAKE_LIST_CLEAR_HAVE_BIGPIC = "CLEAR-HAVE-BIGBG";

    public const string ClearThumbnailPath = "Make/other/make_list_clear";
    public const string AlphaBgPicPath = "Make/other/preview_bg_alpha";
    public const string WaterMarkePicPath = "Make/other/preview_watermark";

    public static ResourcePaths? instance { get; private set; }

    protected override void Awake()
    {
        if (instance != null && instance != this && instance.IsAlive)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        World.DontDestroyOnLoad(Node);
    }

    /// <summary>Splits "name|param" into the picture name and its parameter; pieces after the second are ignored.</summary>
    public static (string picName, string param) GetMoreParamPicName(string? picFileName)
    {
        if (string.IsNullOrEmpty(picFileName)) return ("", "");
        string[] pieces = picFileName.Split('|');
        return pieces.Length >= 2 ? (pieces[0], pieces[1]) : (picFileName, "");
    }

    /// <summary>The text before the first "_" (the whole name without one).</summary>
    public static string GetTypeNameByPicName(string? picFileName)
    {
        if (string.IsNullOrEmpty(picFileName)) return "";
        int cut = picFileName.IndexOf('_');
        return cut < 0 ? picFileName : picFileName[..cut];
    }

    /// <summary>The second "_"-separated piece of a name, or null when it has none.</summary>
    public static string? GetSecondPiece(string? picFileName)
    {
        if (string.IsNullOrEmpty(picFileName)) return null;
        string[] pieces = picFileName.Split('_');
        return pieces.Length >= 2 ? pieces[1] : null;
    }

    /// <summary>Whether the name is a clear entry that shows the transparent-background checkerboard.</summary>
    public static bool IsClearHaveBigPic(string? picFileName) => GetSecondPiece(picFileName) == MAKE_LIST_CLEAR_HAVE_BIGPIC;

    /// <summary>TYPE_CLEAR, the plain clear entry of a type.</summary>
    public static string GetClearName(string type) => type + "_" + MAKE_LIST_CLEAR;

    /// <summary>TYPE_CLEAR-HAVE-BIGBG, the clear entry that shows the checkerboard.</summary>
    public static string GetClearHaveBigPicName(string type) => type + "_" + MAKE_LIST_CLEAR_HAVE_BIGPIC;

    /// <summary>The catalog entry of the picture name (parameter dropped): a deep copy when <paramref name="isCopy"/>,
    /// else the shared entry; a new default part for a name the catalog lacks.</summary>
    public static AvatarPart Make_GetMakeFaceObjByPicName(string? oPicName, bool isCopy)
    {
        string picName = GetMoreParamPicName(oPicName).picName;
        if (CatalogData.Current.makeFacePicToObjDic.TryGetValue(picName, out AvatarPart? entry))
            return isCopy ? UiHelpers.DeepClone(entry) : entry;
        return new AvatarPart { picFileName = "" };
    }

    /// <summary>The type's default part: a copy of its "boy" picture, tinted by that string's colour parameter.</summary>
    public static AvatarPart Make_GetTypeDefMakeFaceObj(string type)
    {
        string boy = CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out PartTypeConfig? config)
            ? config.boy ?? ""
            : GetClearName(type);
        (string picName, string param) = GetMoreParamPicName(boy);
        AvatarPart part = Make_GetMakeFaceObjByPicName(picName, true);
        if (param.Length > 0) part.color = param;
        return part;
    }

    /// <summary>True for an empty name or one whose second "_" piece is "CLEAR" or "CLEAR-HAVE-BIGBG".</summary>
    public static bool Make_CheckPicIsClear(string? picFileName)
    {
        if (string.IsNullOrEmpty(picFileName)) return true;
        string? second = GetSecondPiece(picFileName);
        return second == MAKE_LIST_CLEAR || second == MAKE_LIST_CLEAR_HAVE_BIGPIC;
    }

    /// <summary>"woman" for 0, "man" for 1, "common" for anything else.</summary>
    public static string GetSexFolder(int sex) => sex switch { 0 => "woman", 1 => "man", _ => "common" };

    /// <summary>The big picture path (<paramref name="getPicType"/> 2), the thumbnail path (1) or the bare picture name.
    /// An empty <paramref name="type"/> means the picture's own type. A name that is neither in the catalog nor a plain
    /// name gives an empty path, so stored data cannot steer a load elsewhere.</summary>
    public static string Make_GetPicPath(string? type, AvatarPart makeFaceObj, int getPicType)
    {
        string picName = GetMoreParamPicName(makeFaceObj.picFileName).picName;
        if (string.IsNullOrEmpty(type)) type = GetTypeNameByPicName(picName);
        if (getPicType != 1 && getPicType != 2) return picName;
        if (!IsLoadableName(picName) || !IsLoadableName(type)) return "";
        string path = "Make/" + GetSexFolder(makeFaceObj.sex) + "/" + type + "/" + picName;
        return getPicType == 2 ? path : path + "s";
    }

    /// <summary>The grid thumbnail: the shared clear thumbnail for either clear form, else the part's own.</summary>
    public static string Make_GetSmallPicPath(string? type, AvatarPart makeFaceObj) =>
        Make_CheckPicIsClear(GetMoreParamPicName(makeFaceObj.picFileName).picName)
            ? ClearThumbnailPath
            : Make_GetPicPath(type, makeFaceObj, 1);

    /// <summary>The layer picture: empty for an empty name, the checkerboard for a HAVE-BIGBG clear entry, else the part's.</summary>
    public static string Make_GetBigPicPath(string? type, AvatarPart makeFaceObj)
    {
        string picName = GetMoreParamPicName(makeFaceObj.picFileName).picName;
        if (picName.Length == 0) return "";
        if (IsClearHaveBigPic(picName)) return AlphaBgPicPath;
        return Make_GetPicPath(type, makeFaceObj, 2);
    }

    /// <summary>
    /// The picture of a pair's second copy: the twin the catalog names for the part's picture (a wink draws an open
    /// and a closed eye), found in the twin's own folder, else the part's own picture.
    /// </summary>
    public static string Make_GetPairTwinBigPicPath(string? type, AvatarPart makeFaceObj)
    {
        string picName = GetMoreParamPicName(makeFaceObj.picFileName).picName;
        CatalogData catalog = CatalogData.Current;
        if (catalog.makeFaceConfigDic.pairTwinPics.TryGetValue(picName, out string? twin)
            && catalog.makeFacePicToObjDic.TryGetValue(twin, out AvatarPart? twinObj))
            return Make_GetBigPicPath(type, twinObj);
        return Make_GetBigPicPath(type, makeFaceObj);
    }

    /// <summary>The hair types a hat may replace.</summary>
    public static bool IsHairUnderHat(string? type) => type is "FrontHair" or "BackHair";

    /// <summary>
    /// The hair part to draw under a hat: the hair itself, unless the catalog names this hair for the hat; then a copy
    /// that draws the named picture from the hair's own folder (it is baked on the hair's crop, so position, scale and
    /// colour stay the hair's), or nothing for the type's clear name. A name of another type, or a picture that is not
    /// there, leaves the hair as it is.
    /// </summary>
    public static AvatarPart Make_GetHairUnderHat(string type, AvatarPart hair, AvatarPart? hat)
    {
        string hatName = GetMoreParamPicName(hat?.picFileName).picName;
        string hairName = GetMoreParamPicName(hair.picFileName).picName;
        if (!CatalogData.Current.makeFaceConfigDic.hatHairSwaps.TryGetValue(hatName, out var swaps)
            || !swaps.TryGetValue(hairName, out string? instead)
            || GetTypeNameByPicName(instead) != type)
            return hair;
        bool hidden = Make_CheckPicIsClear(instead);
        AvatarPart drawn = UiHelpers.DeepClone(hair)!;
        drawn.picFileName = hidden ? "" : instead;
        if (!hidden && Resources.LoadPicture(Make_GetBigPicPath(type, drawn)) == null) return hair;
        return drawn;
    }

    /// <summary>The horizontal scale of a pair's second copy: mirrored for pair type 0.</summary>
    public static float Make_GetScaleXByPairType(int pairType, float scaleX) => pairType == 0 ? -scaleX : scaleX;

    public static string GetWaterMarkePicPath() => WaterMarkePicPath;

    /// <summary>The type tab icon; empty for an icon name that is not a plain name.</summary>
    public static string Make_GetFaceTypeIconPath(string iconName) =>
        IsPlainName(iconName) ? "Make/typeicon/" + iconName : "";

    public static string Make_GetFaceConfigPath() => "Make/faceConfig";

    public static string Make_GetFaceListPath() => "Make/face";

    public static string GetPopup(int inFolderType, string popupName) =>
        "Prefabs/" + (inFolderType == 1 ? "BaseScene" : "MakeScene") + "/" + popupName;

    public static string GetConfirmPopup() => "Prefabs/BaseScene/ConfirmPopup";

    public static string TipsItem() => "Prefabs/BaseScene/TipsItem";

    /// <summary>Names that may become part of a resource path: the catalog's own picture and type names, or plain
    /// names (letters, digits and "-", in pieces joined by "_").</summary>
    public static bool IsLoadableName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        CatalogData catalog = CatalogData.Current;
        if (catalog.makeFacePicToObjDic.ContainsKey(name) || catalog.makeFaceConfigDic.types.ContainsKey(name)) return true;
        return IsPlainName(name);
    }

    /// <summary>Letters, digits and "-", in non-empty pieces joined by single "_".</summary>
    public static bool IsPlainName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > 128) return false;
        bool pieceStart = true;
        foreach (char c in name)
        {
            if (c == '_')
            {
                if (pieceStart) return false;
                pieceStart = true;
                continue;
            }
            if (!(char.IsAsciiLetterOrDigit(c) || c == '-')) return false;
            pieceStart = false;
        }
        return !pieceStart;
    }
}
