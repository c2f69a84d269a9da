/*
 * Lets the user pick a saved avatar for a waiting egg. Init rebuilds the cell data from the saved
 * avatars and the garden's records, then sizes the list, which calls OnGetItemByIndex to fill
 * rows. SetSelected records the choice, and SubmitClick moves the egg to its countdown. Init must
 * run at each opening, since it clears the previous data and selection.
 */
namespace Avatarium.SGame;

/// <summary>
/// Picks the saved avatar that goes into an egg: every saved avatar three to a row, newest first; avatars already in
/// an egg or a dragon carry a badge and cannot be picked. Submitting starts the egg's countdown.
/// </summary>
public sealed class SGame_AvatarSelPopup : SGame_Popup
{
    public const int mItemCountPerRow = 3;
    public const string RowTemplate = "CellMore";
    public const float RowHeight = 226f;

    public static SGame_AvatarSelPopup? instance;

    public TemplateListView? mLoopListView;
    public Func<Node>? rowTemplate;
    public int mItemTotalCount;
    public List<SGame_AvatarSelPopup_List.SGame_CellData> mDataList = [];
    public bool mListIsInit;
    public SGIndex_EggUI? mEggUI;
    /// <summary>
    /// Index into mDataList; -1 means nothing is picked.
    /// </summary>
    public int mCurSelIndex = -1;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy()
    {
        ScreenInstance.Release(ref instance, this);
        base.OnDestroy();
    }

    public void Init(SGIndex_EggUI egg)
    {
        mEggUI = egg;
        mCurSelIndex = -1;
        mDataList.Clear();
        HashSet<string> inUse = AvatarIdsInGarden();
        List<HistoryMakeOneObj> saved = SGame_SavedAvatars.ReadNewestFirst();
        // An avatar without an id is never marked as in use.
        foreach (HistoryMakeOneObj avatar in saved)
            mDataList.Add(new SGame_AvatarSelPopup_List.SGame_CellData(avatar, avatar.info.id != null && inUse.Contains(avatar.info.id)));
        mItemTotalCount = saved.Count;
        if (mLoopListView == null) return;
        // The template is added only once per list view, so a custom rowTemplate must be set
        // before the first Init.
        if (!mLoopListView.HasTemplate(RowTemplate))
            mLoopListView.AddTemplate(RowTemplate, rowTemplate ?? SGame_AvatarSelPopupLayout.BuildRow, RowHeight);
        // A partly filled row counts too: 7 avatars need 3 rows.
        int rows = GridRows.RowCount(mItemTotalCount, mItemCountPerRow);
        mLoopListView.SetCount(rows, _ => RowTemplate, OnGetItemByIndex, resetPosition: true);
        if (mListIsInit) mLoopListView.JumpTo(0);
        mListIsInit = true;
    }

    /// <summary>Ids of the avatars some egg or some dragon (any scene) already shows.</summary>
    public static HashSet<string> AvatarIdsInGarden()
    {
        // Ordinal comparison matches how SGame_SavedAvatars.Find compares ids.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        SGame_ValuesVariableDM store = SGame_ValuesVariableDM.instance;
        foreach (SGame_EggVO egg in store.eggListLV.GetLocalVal())
            if (!string.IsNullOrEmpty(egg.avatarId)) ids.Add(egg.avatarId);
        foreach (SGame_SceneAvatarVO dragon in store.avatarListLV.GetLocalVal())
            if (!string.IsNullOrEmpty(dragon.avatarId)) ids.Add(dragon.avatarId);
        return ids;
    }

    /// <summary>Row r shows items 3r, 3r+1, 3r+2; a cell past the last item is hidden.</summary>
    public void OnGetItemByIndex(int rowIndex, Node row)
    {
        var more = row.GetComponent<SGame_AvatarSelPopup_List.SGame_CellMore>()!;
        // The flag keeps a reused row from initialising its cells twice.
        if (!more.isInited)
        {
            foreach (SGame_AvatarSelPopup_List.SGame_CellOne one in more.mItemList) one.Init(this);
            more.isInited = true;
        }
        GridRows.FillRow(more.mItemList, rowIndex, mItemCountPerRow, mItemTotalCount, (cell, item) => cell.SetItemData(mDataList[item], item));
    }

    public void SetSelected(int index)
    {
        AvatarPickCellData.SelectOnly(mDataList, index);
        mCurSelIndex = index;
        // Redraws the rows so the old and new selection marks both update.
        mLoopListView?.Refresh();
    }

    public void SubmitClick()
    {
        // With no valid pick the popup stays open behind the tip.
        if (mCurSelIndex < 0 || mCurSelIndex >= mDataList.Count)
        {
            PoolUtil.OpenPopup<SGame_TipsPopup>(true).Init("SGame_TipsPopup_Tips_MustSelOne", null, null);
            return;
        }
        SGameTrace.Event(SGameEventPages.SGame_EggUI, "Egg_WaitSel_DragonSelSubmit_Ck");
        SGame_EggTimeDM timer = SGame_EggTimeDM.instance;
        // The end is an absolute timestamp: the current time plus the egg's hatching duration.
        long end = TimeUtil.GetCurTimestamp(1) + timer.GetEggTime(timer.GetCurHatchEggIsWhereNum());
        string avatarId = mDataList[mCurSelIndex].makeOneObj.info.id ?? "";
        // An egg that is gone or no longer waiting for a pick is left unchanged, so a running
        // countdown is not restarted.
        if (mEggUI is { IsAlive: true } egg && egg.eggVO?.type == SGame_EggVO_TypeEnum.waitSel)
            egg.ModifyStateTo(SGame_EggVO_TypeEnum.waitTimer, avatarId, end);
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        // Releases the egg so the despawned popup does not hold on to it.
        mEggUI = null;
        base.OnDespawned();
    }
}
