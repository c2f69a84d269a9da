namespace Avatarium.Editor;

/// <summary>
/// The purchase screen the editor's save opens when the avatar wears priced parts that are not yet unlocked. It
/// lists them with their prices, all ticked when the list is built; the user unticks what they do not want and
/// pays the ticked total from the shared coin balance. The buy unlocks the ticked parts for good, puts a free part
/// back in place of every unticked one, takes the coins and saves the avatar through the editor, all at once.
/// </summary>
[NodeName("MakeCardPopup")]
public sealed class PartPurchasePopup : Popup
{
    public const string MustSelTerm = "MakeCardPopup_OpenTips_MustSel";
    public const string SelectedNumTerm = "make_card_popup_selected";
    public const string SelectedNumFormat = "{0}/{1}";

    public static PartPurchasePopup? instance;

    public RowListView? mLoopListView;
    public Func<Node>? rowTemplate;
    public int mItemCountPerRow = 3;
    public Text? selectedNumText;
    public Text? selectedTotalMoneyText;
    public int mItemTotalCount;
    public readonly List<PartPurchaseCells.PurchaseCellData> mDataList = new();
    public bool mListIsInit;
    public int mSelCoin;
    public readonly List<AvatarPart> mSelObj = new();
    public readonly List<AvatarPart> mEscObj = new();

    /// <summary>The editor whose save this screen finishes.</summary>
    public EditorPopup? makePopup;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy()
    {
        ScreenInstance.Release(ref instance, this);
        base.OnDestroy();
    }

    public override void OnSpawned()
    {
        base.OnSpawned();
        ScreenInstance.Register(ref instance, this);
    }

    /// <summary>Rebuilds the list from the pending parts, every one ticked once here (never again by showing its row).</summary>
    public void Init()
    {
        EditorHooks.Trace("make_page", "btns_ck", "MakeCard_open_num");
        mDataList.Clear();
        foreach (AvatarPart obj in EditState.instance.curMakeCardDic.Values)
            mDataList.Add(new PartPurchaseCells.PurchaseCellData { isSelected = true, obj = obj });
        mItemTotalCount = mDataList.Count;
        int rows = (mItemTotalCount + mItemCountPerRow - 1) / mItemCountPerRow;
        if (mLoopListView != null)
        {
            if (mListIsInit) mLoopListView.ScrollOffset = 0f;
            mLoopListView.SetCount(rows, _ => PartPurchasePopupLayout.RowHeight, OnGetItemByIndex, resetPosition: !mListIsInit);
            mListIsInit = true;
        }
        UpdateSelectedNumAndMoney();
    }

    /// <summary>Sums the ticked parts (shown or not) and writes the count and the total.</summary>
    public void UpdateSelectedNumAndMoney()
    {
        mSelCoin = 0;
        mSelObj.Clear();
        mEscObj.Clear();
        foreach (PartPurchaseCells.PurchaseCellData cell in mDataList)
        {
            if (cell.isSelected)
            {
                mSelCoin += cell.obj.price;
                mSelObj.Add(cell.obj);
            }
            else
            {
                mEscObj.Add(cell.obj);
            }
        }
        string count = string.Format(System.Globalization.CultureInfo.InvariantCulture, SelectedNumFormat, mSelObj.Count, mItemTotalCount);
        selectedNumText?.SetTerm(SelectedNumTerm, new Dictionary<string, object> { ["0"] = count });
        if (selectedTotalMoneyText != null) selectedTotalMoneyText.Value = mSelCoin.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Fills a row view (a recycled one when given) with its three cells; cells past the end are hidden.</summary>
    public Node OnGetItemByIndex(int row, Node? recycled)
    {
        Node node = recycled ?? rowTemplate?.Invoke() ?? throw new InvalidOperationException("MakeCardPopup has no row template.");
        int first = row * mItemCountPerRow;
        node.Name = "CellMore " + first + " to " + (first + mItemCountPerRow - 1);
        PartPurchaseCells.PurchaseRow? more = node.GetComponent<PartPurchaseCells.PurchaseRow>();
        if (more == null) return node;
        for (int c = 0; c < more.mItemList.Length; c++)
        {
            PartPurchaseCells.PurchaseCell cell = more.mItemList[c];
            cell.changed = UpdateSelectedNumAndMoney;
            int item = first + c;
            bool has = item < mItemTotalCount;
            cell.Node.SetActive(has);
            if (has) cell.SetItemData(mDataList[item], item);
        }
        return node;
    }

    /// <summary>A tap beside the panel: leaves without saving and lets the treasure chest move again.</summary>
    public void TouchBgClick()
    {
        EditorHooks.SetTreasureChestMoving?.Invoke(true);
        NoAnimatClose();
    }

    public void SubmitClick()
    {
        if (mSelCoin <= 0)
        {
            TipsUtil.ShowTips(MustSelTerm, 1.3f);
            return;
        }
        // A balance equal to the total is enough here.
        if (GardenStoredValues.instance.coinLV.GetLocalVal() - mSelCoin < 0)
        {
            PopupPool.OpenPopup<ShopPopup>(true);
            return;
        }
        EditState state = EditState.instance;
        AvatarRecord record = UiHelpers.DeepClone(state.curSelectedDic)!;
        if (mEscObj.Count > 0) PutBackUnticked(record, state.firstInSelectedDic);
        ToSave(record, mSelObj.ToList(), mSelCoin);
    }

    /// <summary>Unlocks the bought parts, takes their price and saves through the editor, which closes this screen too.</summary>
    public void ToSave(AvatarRecord historyMakeOne, List<AvatarPart> selObj, int subtractCoin)
    {
        // Parts the store could not mark as bought are not paid for; the store's tip says why.
        if (AppState.instance?.makeListClickedAdDM.Add(selObj) == false) return;
        Coins.instance.Coin_SetCumulativeValAndUpdateView(-subtractCoin);
        EditorPopup? editor = makePopup is { IsAlive: true } ? makePopup : EditorPopup.instance;
        // A save the store refused leaves the editor open under its tip; this screen steps aside for it.
        if (editor == null || !editor.ToSave(historyMakeOne)) NoAnimatClose();
    }

    /// <summary>Each unticked part goes back: to the part the avatar entered the editor with when the unticked part has
    /// meanwhile become free, else (or when the entry had no part of that type) to the type's default part.</summary>
    private void PutBackUnticked(AvatarRecord record, AvatarRecord? entry)
    {
        UnlockedParts? unlocked = AppState.instance?.makeListClickedAdDM;
        foreach (AvatarPart u in mEscObj)
        {
            string type = ResourcePaths.GetTypeNameByPicName(ResourcePaths.GetMoreParamPicName(u.picFileName).picName);
            if (type.Length == 0) continue;
            bool nowFree = u.price <= 0 || unlocked?.Contains(u.picFileName) == true;
            AvatarPart? entryPart = nowFree ? entry?.GetTypeObj(type, false) : null;
            record.types[type] = entryPart != null ? UiHelpers.DeepClone(entryPart)! : ResourcePaths.Make_GetTypeDefMakeFaceObj(type);
        }
    }

    /// <summary>Closes the screen without animation, if it is open (the editor leaving).</summary>
    public static void CloseCard() => PopupPool.ClosePopup<PartPurchasePopup>(false);
}
