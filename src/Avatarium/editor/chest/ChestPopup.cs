namespace Avatarium.Editor;

/// <summary>
/// The chest popup: a set not yet owned, drawn at random, shown as an avatar with its parts' icons. Watching a rewarded
/// ad wins it (saved avatar, parts unlocked, never offered again); "try it on" puts it into the editor instead.
/// </summary>
[NodeName("MakeTChestPopup")]
public sealed class ChestPopup : Popup
{
    public const float PreviewSize = 360f;

    public Node? rotateObj;
    public AnimatedButton? getBtn;
    public AnimatedButton? okBtn;
    public LayeredAvatarView? previewUI;
    public List<ChestPartSlot> partListUI = [];
    public AvatarRecord? makeOneObj;
    public string key = "";
    public List<string> picList = [];

    private Tween? _rotate;

    private static string Page => FallingChest.Page;

    public static ChestPopup Open()
    {
        ChestPopup popup = PopupPool.OpenPopup<ChestPopup>(true);
        popup.Init();
        return popup;
    }

    public void Init()
    {
        getBtn?.Node.SetActive(true);
        okBtn?.Node.SetActive(false);
        StartRotate();
        foreach (ChestPartSlot slot in partListUI) slot.Node.SetActive(false);
        WonChestSets dm = WonChestSets.InitInstance();
        OrderedDictionary<string, List<string>> canUse = dm.GetCanUseTChestObj(CatalogData.Current.makeFaceConfigDic.makeTChestObj);
        AppLogger.Log("MakeTChestPopup: canUse keys: " + StoreJson.Serialize(canUse.Keys.ToList()));
        if (canUse.Count == 0)
        {
            // Every set is owned (won elsewhere since the chest fell): nothing to offer.
            NoAnimatClose();
            return;
        }
        KeyValuePair<string, List<string>> chosen = canUse.GetAt(RandomUtil.GetIntRange(canUse.Count));
        key = chosen.Key;
        picList = chosen.Value;
        FillIcons(dm.GetCanShowPicListByTypesConfig(picList));
        makeOneObj = CatalogLoader.InitInstance().MakeFaceList_GetAvatarByPicList(picList);
        if (previewUI != null)
        {
            previewUI.Init(PreviewSize, PreviewSize);
            previewUI.InitCustomPreview(makeOneObj, true, true, false);
            previewUI.SetRound(1);
        }
    }

    public void GetClick()
    {
        EditorHooks.Trace(Page, "btns_ck", "tchest_ad_ck");
        RewardedAdCall.Show(() => TipsUtil.ShowTips(RewardedAdCall.NotReadyTip, 1.3f), () => SucCb("", 0), this);
    }

    /// <summary>The set is won: owned for good, saved as an avatar, its parts unlocked and the grid's badges updated.</summary>
    public void SucCb(string rewardType, double rewardAmount)
    {
        if (makeOneObj == null || key.Length == 0) return;
        EditorHooks.Trace(Page, "btns_ck", "tchest_ad_completed");
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.awardPopupOpen);
        WonChestSets.InitInstance().Add(key);
        AppState? gameData = AppState.instance;
        if (gameData != null)
        {
            AvatarRecord saved = UiHelpers.DeepClone(makeOneObj)!;
            gameData.historyMakeListDM.Add(saved, saved.info.id ?? TimeUtil.GetCurTime(3));
            AppEvents.ExeEvent(AppEvents.Kind.HistoryMakeDataChanged);
            gameData.makeListClickedAdDM.Add(picList);
        }
        PartGrid.instance?.LoadData(null);
        EditState.instance.SetCardDic(EditState.instance.curSelectedDic);
        EditorPopup.instance?.saveCardNumCtl?.UpdateData();
        Node.LocalScale = new System.Numerics.Vector2(0.5f, 0.5f);
        Node.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack);
        getBtn?.Node.SetActive(false);
        okBtn?.Node.SetActive(true);
    }

    public void OkClick() => CloseClick();

    public void CloseClick()
    {
        FallingChest.instance?.WaitReStartMove();
        Close();
    }

    /// <summary>Puts the chest avatar into the editor under the id of the record being edited, with a fresh undo record.</summary>
    public void OneKeyClick()
    {
        if (makeOneObj == null) return;
        EditorHooks.Trace(Page, "btns_ck", "tchest_onekey_ck");
        EditState state = EditState.instance;
        string? id = state.curSelectedDic.info.id;
        state.SetDic(makeOneObj, EditState.AvatarCopyMode.CloneAndChangeId);
        state.curSelectedDic.info.id = id;
        EditCanvas? canvas = EditCanvas.instance;
        canvas?.InitLayer();
        canvas?.InitCustomPreview(state.curSelectedDic);
        AppState.instance?.makeColorDM.InitAndSetData(state.curSelectedDic);
        UndoButtons.instance?.Init();
        // The grid and the pending-purchase count follow the new record too.
        PartGrid.instance?.LoadData(null);
        EditorPopup.instance?.saveCardNumCtl?.UpdateData();
        CloseClick();
    }

    private void FillIcons(List<string> shown)
    {
        Dictionary<string, AvatarPart> parts = CatalogData.Current.makeFacePicToObjDic;
        for (int i = 0; i < shown.Count && i < partListUI.Count; i++)
        {
            string picName = ResourcePaths.GetMoreParamPicName(shown[i]).picName;
            if (!parts.TryGetValue(picName, out AvatarPart? part)) continue;
            string path = ResourcePaths.Make_GetSmallPicPath(CatalogData.Current.GetTypeNameByPicFileName(picName), part);
            ChestPartSlot slot = partListUI[i];
            if (slot.icon != null) slot.icon.Picture = path.Length == 0 ? null : Resources.LoadPicture(path);
            slot.Node.SetActive(true);
        }
    }

    private void StartRotate()
    {
        StopRotate();
        if (rotateObj == null) return;
        rotateObj.LocalRotation = 0f;
        _rotate = rotateObj.RotateTo(-180f, 2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    private void StopRotate()
    {
        _rotate?.Kill(false);
        _rotate = null;
    }

    public override void OnDespawned()
    {
        StopRotate();
        base.OnDespawned();
    }
}
