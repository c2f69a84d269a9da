using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>
/// The one place that turns picture names into resource paths, and the app's layout constants.
/// </summary>
public static class ResourcePaths
{
    public const int DesignWidth = 750;
    public const int AvatarWidth = 750;
    public const int BannerHeight = 110;
    public const string ClearSuffix = "CLEAR";
    public const string ClearWithCheckerboardSuffix = "CLEAR-HAVE-BIGBG";

    public const string ClearThumbnailPath = "Make/other/make_list_clear";
    public const string CheckerboardPicturePath = "Make/other/preview_bg_alpha";
    public const string WatermarkPicturePath = "Make/other/preview_watermark";

    /// <summary>Splits "name|param" into the picture name and its parameter; pieces after the second are ignored.</summary>
    public static (string picName, string param) SplitPictureParameter(string? picFileName)
    {
        if (string.IsNullOrEmpty(picFileName)) return ("", "");
        string[] pieces = picFileName.Split('|');
        return pieces.Length >= 2 ? (pieces[0], pieces[1]) : (picFileName, "");
    }

    /// <summary>The text before the first "_" (the whole name without one).</summary>
    public static string TypeOfPicture(string? picFileName)
    {
        if (string.IsNullOrEmpty(picFileName)) return "";
        int cut = picFileName.IndexOf('_');
        return cut < 0 ? picFileName : picFileName[..cut];
    }

    /// <summary>The second "_"-separated piece of a name, or null when it has none.</summary>
    public static string? SecondPiece(string? picFileName)
    {
        if (string.IsNullOrEmpty(picFileName)) return null;
        string[] pieces = picFileName.Split('_');
        return pieces.Length >= 2 ? pieces[1] : null;
    }

    /// <summary>Whether the name is a clear entry that shows the transparent-background checkerboard.</summary>
    public static bool IsClearWithCheckerboard(string? picFileName) => SecondPiece(picFileName) == ClearWithCheckerboardSuffix;

    /// <summary>TYPE_CLEAR, the plain clear entry of a type.</summary>
    public static string ClearName(string type) => type + "_" + ClearSuffix;

    /// <summary>TYPE_CLEAR-HAVE-BIGBG, the clear entry that shows the checkerboard.</summary>
    public static string ClearWithCheckerboardName(string type) => type + "_" + ClearWithCheckerboardSuffix;

    /// <summary>The catalog entry of the picture name (parameter dropped): a deep copy when <paramref name="isCopy"/>,
    /// else the shared entry; a new default part for a name the catalog lacks.</summary>
    public static AvatarPart PartByPictureName(string? oPicName, bool isCopy)
    {
        string picName = SplitPictureParameter(oPicName).picName;
        if (CatalogData.Current.PartsByPicture.TryGetValue(picName, out AvatarPart? entry))
            return isCopy ? StoreJson.Clone(entry)! : entry;
        return new AvatarPart { PictureName = "" };
    }

    /// <summary>The type's default part: a copy of its "boy" picture, tinted by that string's colour parameter.</summary>
    public static AvatarPart DefaultPartOfType(string type)
    {
        string boy = CatalogData.Current.Config.Types.TryGetValue(type, out PartTypeConfig? config)
            ? config.DefaultPicture ?? ""
            : ClearName(type);
        (string picName, string param) = SplitPictureParameter(boy);
        AvatarPart part = PartByPictureName(picName, true);
        if (param.Length > 0) part.Color = param;
        return part;
    }

    /// <summary>True for an empty name or one whose second "_" piece is "CLEAR" or "CLEAR-HAVE-BIGBG".</summary>
    public static bool IsClearPicture(string? picFileName)
    {
        if (string.IsNullOrEmpty(picFileName)) return true;
        string? second = SecondPiece(picFileName);
        return second == ClearSuffix || second == ClearWithCheckerboardSuffix;
    }

    /// <summary>"woman" for 0, "man" for 1, "common" for anything else.</summary>
    public static string SexFolder(int sex) => sex switch { 0 => "woman", 1 => "man", _ => "common" };

    /// <summary>The big picture path (<paramref name="getPicType"/> 2), the thumbnail path (1) or the bare picture name.
    /// An empty <paramref name="type"/> means the picture's own type. A name that is neither in the catalog nor a plain
    /// name gives an empty path, so stored data cannot steer a load elsewhere.</summary>
    public static string PicturePath(string? type, AvatarPart makeFaceObj, int getPicType)
    {
        string picName = SplitPictureParameter(makeFaceObj.PictureName).picName;
        if (string.IsNullOrEmpty(type)) type = TypeOfPicture(picName);
        if (getPicType != 1 && getPicType != 2) return picName;
        if (!IsLoadableName(picName) || !IsLoadableName(type)) return "";
        string path = "Make/" + SexFolder(makeFaceObj.Sex) + "/" + type + "/" + picName;
        return getPicType == 2 ? path : path + "s";
    }

    /// <summary>The grid thumbnail: the shared clear thumbnail for either clear form, else the part's own.</summary>
    public static string ThumbnailPath(string? type, AvatarPart makeFaceObj) =>
        IsClearPicture(SplitPictureParameter(makeFaceObj.PictureName).picName)
            ? ClearThumbnailPath
            : PicturePath(type, makeFaceObj, 1);

    /// <summary>The layer picture: empty for an empty name, the checkerboard for a HAVE-BIGBG clear entry, else the part's.</summary>
    public static string FullPicturePath(string? type, AvatarPart makeFaceObj)
    {
        string picName = SplitPictureParameter(makeFaceObj.PictureName).picName;
        if (picName.Length == 0) return "";
        if (IsClearWithCheckerboard(picName)) return CheckerboardPicturePath;
        return PicturePath(type, makeFaceObj, 2);
    }

    /// <summary>
    /// The picture of a pair's second copy: the twin the catalog names for the part's picture (a wink draws an open
    /// and a closed eye), found in the twin's own folder, else the part's own picture.
    /// </summary>
    public static string PairTwinPicturePath(string? type, AvatarPart makeFaceObj)
    {
        string picName = SplitPictureParameter(makeFaceObj.PictureName).picName;
        CatalogData catalog = CatalogData.Current;
        if (catalog.Config.PairTwinPics.TryGetValue(picName, out string? twin)
            && catalog.PartsByPicture.TryGetValue(twin, out AvatarPart? twinObj))
        {
            return FullPicturePath(type, twinObj);
        }
        return FullPicturePath(type, makeFaceObj);
    }

    /// <summary>The hair types a hat may replace.</summary>
    public static bool IsHairUnderHat(string? type) => type is "FrontHair" or "BackHair";

    /// <summary>
    /// The hair part to draw under a hat: the hair itself, unless the catalog names this hair for the hat; then a copy
    /// that draws the named picture from the hair's own folder (it is baked on the hair's crop, so position, scale and
    /// colour stay the hair's), or nothing for the type's clear name. A name of another type, or a picture that is not
    /// there, leaves the hair as it is.
    /// </summary>
    public static AvatarPart HairUnderHat(string type, AvatarPart hair, AvatarPart? hat)
    {
        string hatName = SplitPictureParameter(hat?.PictureName).picName;
        string hairName = SplitPictureParameter(hair.PictureName).picName;
        if (!CatalogData.Current.Config.HatHairSwaps.TryGetValue(hatName, out var swaps)
            || !swaps.TryGetValue(hairName, out string? instead)
            || TypeOfPicture(instead) != type)
        {
            return hair;
        }
        bool hidden = IsClearPicture(instead);
        AvatarPart drawn = StoreJson.Clone(hair)!;
        drawn.PictureName = hidden ? "" : instead;
        if (!hidden && Resources.LoadPicture(FullPicturePath(type, drawn)) == null) return hair;
        return drawn;
    }

    /// <summary>The horizontal scale of a pair's second copy: mirrored for pair type 0.</summary>
    public static float PairCopyScaleX(int pairType, float scaleX) => pairType == 0 ? -scaleX : scaleX;

    public static string WatermarkPath() => WatermarkPicturePath;

    /// <summary>The type tab icon; empty for an icon name that is not a plain name.</summary>
    public static string TypeIconPath(string iconName) =>
        IsPlainName(iconName) ? "Make/typeicon/" + iconName : "";

    public static string CatalogConfigPath() => "Make/faceConfig";

    public static string FaceListPath() => "Make/face";

    public static string PopupPath(int inFolderType, string popupName) =>
        "Prefabs/" + (inFolderType == 1 ? "BaseScene" : "MakeScene") + "/" + popupName;

    public static string ConfirmPopupPath() => "Prefabs/BaseScene/ConfirmPopup";

    public static string TipsItemPath() => "Prefabs/BaseScene/TipsItem";

    /// <summary>Names that may become part of a resource path: the catalog's own picture and type names, or plain
    /// names (letters, digits and "-", in pieces joined by "_").</summary>
    public static bool IsLoadableName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        CatalogData catalog = CatalogData.Current;
        if (catalog.PartsByPicture.ContainsKey(name) || catalog.Config.Types.ContainsKey(name)) return true;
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
