/*
 * Gathers the editor's picture paths as compile-time strings under one shared folder prefix;
 * layout code such as EditorCellLayouts hands them to UiKit.Picture or Resources.LoadPicture, so
 * the compiler cannot catch a path that matches no picture.
 */
namespace Avatarium.Editor;

/// <summary>Resource paths of the editor screen's own pictures (art/src/UI/Editor).</summary>
public static class EditorArt
{
    /// <summary>
    /// Keeps its trailing slash because the names are appended with no separator: Dir + "TopBar"
    /// gives "UI/Editor/TopBar".
    /// </summary>
    private const string Dir = "UI/Editor/";

    public const string TopBar = Dir + "TopBar";
    public const string BackBtn = Dir + "Btn_back";
    public const string SaveBtn = Dir + "Btn_save";
    public const string UndoBtn = Dir + "Btn_undo";
    public const string UndoBtnGrey = Dir + "Btn_undo_grey";
    public const string RedoBtn = Dir + "Btn_redo";
    public const string RedoBtnGrey = Dir + "Btn_redo_grey";
    public const string CountBadge = Dir + "Badge_count";
    public const string StageFrame = Dir + "Stage_frame";
    public const string TypeBarBg = Dir + "TypeBar_bg";
    public const string TabFrame = Dir + "Tab_frame";
    public const string TabFrameSel = Dir + "Tab_frame_sel";
    public const string GridBg = Dir + "Grid_bg";
    public const string CellFrame = Dir + "Cell_frame";
    public const string CellSelBg = Dir + "Cell_sel_bg";
    /// <summary>
    /// Drawn twice in each grid cell, as the selection frame and, at half opacity, as the hover
    /// frame, so new art changes both.
    /// </summary>
    public const string CellSelRing = Dir + "Cell_sel_ring";
    public const string PriceTag = Dir + "Price_tag";
    public const string FreeBadge = Dir + "Badge_free";
    /// <summary>
    /// Swapped in for FreeBadge by the cell's SpriteSwap when enabled, in the same node.
    /// </summary>
    public const string FreeBadgeSel = Dir + "Badge_free_sel";
    public const string AdLockBadge = Dir + "Badge_adlock";
    public const string PalettePanel = Dir + "Palette_panel";
    public const string Swatch = Dir + "Swatch";
    /// <summary>
    /// Also shared by selection and hover, the latter at half opacity.
    /// </summary>
    public const string SwatchRing = Dir + "Swatch_ring";
    public const string PadScale = Dir + "Pad_scale";
    public const string PadUpdown = Dir + "Pad_updown";
    public const string PadInout = Dir + "Pad_inout";
    public const string PadColor = Dir + "Pad_color";
    public const string DiceBtn = Dir + "Btn_dice";
    public const string LockOn = Dir + "Lock_on";
    public const string LockOff = Dir + "Lock_off";
}
