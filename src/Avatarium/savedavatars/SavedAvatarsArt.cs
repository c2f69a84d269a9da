/*
 * Gives the layout builders their picture paths as constants, passed to calls such as
 * UiKit.Picture and Resources.LoadPicture. The compiler checks the constant's name but not the
 * path, so a renamed picture must be changed here too.
 */
namespace Avatarium.SavedAvatars;

/// <summary>Resource paths of the saved-avatars screens' pictures (art/src/UI/History).</summary>
public static class SavedAvatarsArt
{
    public const string PageBg = "UI/History/Page_bg";
    public const string PageDots = "UI/History/Page_dots";
    /// <summary>
    /// Drawn by built cells and by row placeholders alike, so a row keeps its look when the real
    /// cells replace its placeholder.
    /// </summary>
    public const string CellFrame = "UI/History/Cell_frame";
    public const string CellAdd = "UI/History/Cell_add";
    public const string AdBadge = "UI/History/Badge_ad";
    public const string HintBubble = "UI/History/Hint_bubble";
    public const string CaptionPill = "UI/History/Caption_pill";
    public const string DetailPanel = "UI/History/Detail_panel";
    public const string PickerPanel = "UI/History/Picker_panel";
    public const string SelectedMark = "UI/History/Sel_mark";
    public const string SelectedFrame = "UI/History/Sel_frame";
    public const string BtnEdit = "UI/History/Btn_edit";
    public const string BtnDelete = "UI/History/Btn_delete";
    public const string BtnShare = "UI/History/Btn_share";
    public const string BtnGarden = "UI/History/Btn_game";
    public const string BtnSetting = "UI/History/Btn_setting";
    public const string BtnSign = "UI/History/Btn_sign";
}
