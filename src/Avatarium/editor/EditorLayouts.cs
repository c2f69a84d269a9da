namespace Avatarium.Editor;

/// <summary>Registers the editor's layouts and connects the screens that open it.</summary>
public static class EditorLayouts
{
    public static void RegisterAll()
    {
        Pool.Register(nameof(MakePopup), MakePopupLayout.Build);
        MakeCardLayouts.RegisterAll();
        EditorBridge.OpenEditor = OpenEditor;
        EditorBridge.SetCurSelected = record => MakeFaceCurSelectedDM.instance.SetDic(record, MakeFaceCurSelectedDM.DicOptType.None);
        EditorBridge.GetCurSelected = () => MakeFaceCurSelectedDM.instance.curSelectedDic;
    }

    /// <summary>Opens the editor with background: ADD on the new-design default (boy) when no record is given,
    /// EDIT (or ADD) on the given record.</summary>
    public static MakePopup OpenEditor(MAKE_CUR_MODE mode, HistoryMakeOneObj? record, string fromModuleName = "")
    {
        record ??= mode == MAKE_CUR_MODE.EDIT
            ? MakeFaceCurSelectedDM.instance.curSelectedDic
            : BaseDataDM.InitInstance().MakeFaceList_GetMakeDefAvatarByConfig(MAKE_SEX.BOY);
        MakePopup popup = PoolUtil.OpenPopup<MakePopup>(true);
        popup.Init(mode, record, fromModuleName);
        return popup;
    }

    private static void OpenEditor(MAKE_CUR_MODE mode, HistoryMakeOneObj? record) => OpenEditor(mode, record, "");
}
