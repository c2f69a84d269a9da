using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Render;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>
/// The chest popup: a set not yet owned, drawn at random, shown as an avatar with its parts' icons. Watching a rewarded
/// ad wins it (saved avatar, parts unlocked, never offered again); "try it on" puts it into the editor instead.
/// </summary>
[NodeName("MakeTChestPopup")]
public sealed class ChestPopup : Popup
{
    public const float PreviewSize = 360f;

    /// <summary>What the chest's popup uses from outside the room; set by its layout builder.</summary>
    public EditorSeams Seams { get; init; } = null!;

    public Node? Light { get; set; }
    public AnimatedButton? WinButton { get; set; }
    public AnimatedButton? OkButton { get; set; }
    public LayeredAvatarView? Preview { get; set; }
    public List<ChestPartSlot> Slots { get; set; } = [];
    public AvatarRecord? SetAvatar { get; set; }
    public string SetKey { get; set; } = "";
    public List<string> Pictures { get; set; } = [];

    private Tween? _rotate;

    /// <summary>The editor the chest fell over: the won set and "try it on" change its record, grid and badge.</summary>
    public EditorPopup Editor
    {
        get => field ?? throw new InvalidOperationException("ChestPopup: opened without its editor (ChestPopup.Open sets it).");
        private set;
    }

    private static string Page => FallingChest.Page;

    public static ChestPopup Open(EditorPopup editor)
    {
        ChestPopup popup = PopupPool.OpenPopup<ChestPopup>(true);
        popup.Editor = editor;
        popup.Init();
        return popup;
    }

    public void Init()
    {
        WinButton?.Node.SetActive(true);
        OkButton?.Node.SetActive(false);
        StartRotate();
        foreach (ChestPartSlot slot in Slots) slot.Node.SetActive(false);
        WonChestSets dm = Seams.Data.WonChests;
        OrderedDictionary<string, List<string>> canUse = dm.NotWon(Seams.Data.Catalog.Config.ChestRewards);
        AppLogger.Debug("ChestPopup: the chest sets that can still be offered: " + StoreJson.Serialize(canUse.Keys.ToList()));
        if (canUse.Count == 0)
        {
            // Every set is owned (won elsewhere since the chest fell): nothing to offer.
            CloseWithoutAnimation();
            return;
        }
        // A set whose win the store refused is offered again, so the watched ad is not lost to another draw.
        if (dm.OwedSetKey is { } owed && canUse.TryGetValue(owed, out List<string>? owedPictures))
        {
            SetKey = owed;
            Pictures = owedPictures;
        }
        else
        {
            KeyValuePair<string, List<string>> chosen = canUse.GetAt(RandomUtil.GetIntRange(canUse.Count));
            SetKey = chosen.Key;
            Pictures = chosen.Value;
        }
        FillIcons(WonChestSets.IconPictures(Pictures));
        SetAvatar = Seams.Data.CatalogLoader.AvatarFromPictures(Pictures);
        if (Preview != null)
        {
            Preview.Init(PreviewSize, PreviewSize);
            Preview.Show(SetAvatar, true, true, false);
            Preview.SetRoundCorners(1);
        }
    }

    public void WinClick()
    {
        // An ad already watched for this set whose win the store refused is not asked for again: this tap retries.
        if (SetKey.Length > 0 && Seams.Data.WonChests.OwedSetKey == SetKey)
        {
            TakePrize();
            return;
        }
        Seams.Trace(Page, "tchest_ad_ck");
        Seams.Ads.Show(() => AdRewarded("", 0), this);
    }

    /// <summary>The ad was watched to its end: the set is won, and owed until the store has taken it.</summary>
    public void AdRewarded(string rewardType, double rewardAmount)
    {
        if (SetAvatar == null || SetKey.Length == 0) return;
        Seams.Trace(Page, "tchest_ad_completed");
        Seams.Data.WonChests.OwedSetKey = SetKey;
        TakePrize();
    }

    /// <summary>
    /// Stores the won set, its saved avatar and its unlocked parts in one write, then shows the win. When the store
    /// refuses, none of them is on disk or in memory, the store's tip says why, and the set stays owed for a retry.
    /// </summary>
    private void TakePrize()
    {
        if (SetAvatar == null || SetKey.Length == 0) return;
        WonChestSets won = Seams.Data.WonChests;
        UnlockedParts unlocked = Seams.Data.UnlockedParts;
        AvatarRecord saved = UiHelpers.DeepClone(SetAvatar)!;
        if (!Seams.SavedAvatars.Add(saved, saved.Info.Id ?? TimeUtil.NowText(3), [won.StoredValueWith(SetKey), unlocked.StoredValueWith(Pictures)]))
        {
            AppLogger.Info("ChestPopup: the store refused the won set " + SetKey + ", so it stays owed and the next tap stores it");
            return;
        }
        won.MarkWon(SetKey);
        unlocked.Unlocked(Pictures);
        AudioManager.Instance?.Play(AudioManager.Instance.AwardPopupOpen);
        AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged);
        Part(Editor.Grid, nameof(EditorPopup.Grid)).LoadData(null);
        Seams.Data.EditState.SetPendingParts(Seams.Data.EditState.Avatar);
        Part(Editor.PendingBadge, nameof(EditorPopup.PendingBadge)).Refresh();
        Node.LocalScale = new System.Numerics.Vector2(0.5f, 0.5f);
        Node.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack);
        WinButton?.Node.SetActive(false);
        OkButton?.Node.SetActive(true);
    }

    public void OkClick() => CloseClick();

    public void CloseClick()
    {
        Editor.ChestFallsAgain();
        Close();
    }

    /// <summary>Puts the chest avatar into the editor under the id of the record being edited, with a fresh undo record.</summary>
    public void TryOnClick()
    {
        if (SetAvatar == null) return;
        Seams.Trace(Page, "tchest_onekey_ck");
        EditState state = Seams.Data.EditState;
        string? id = state.Avatar.Info.Id;
        state.SetAvatar(SetAvatar, EditState.AvatarCopyMode.CloneWithNewId);
        state.Avatar.Info.Id = id;
        EditCanvas canvas = Part(Editor.EditCanvas, nameof(EditorPopup.EditCanvas));
        canvas.RebuildLayers();
        canvas.ShowRecord(state.Avatar);
        Seams.Data.PartColors.ResetFrom(state.Avatar);
        Part(Editor.UndoButtons, nameof(EditorPopup.UndoButtons)).Init();
        // The grid and the pending-purchase count follow the new record too.
        Part(Editor.Grid, nameof(EditorPopup.Grid)).LoadData(null);
        Part(Editor.PendingBadge, nameof(EditorPopup.PendingBadge)).Refresh();
        CloseClick();
    }

    /// <summary>A part of the editor its builder connects; one missing is a wiring fault, said with its name.</summary>
    private static T Part<T>(T? part, string name) where T : class =>
        part ?? throw new InvalidOperationException("ChestPopup: the editor has no " + name + ".");

    private void FillIcons(List<string> shown)
    {
        Dictionary<string, AvatarPart> parts = Seams.Data.Catalog.PartsByPicture;
        for (int i = 0; i < shown.Count && i < Slots.Count; i++)
        {
            string picName = ResourcePaths.SplitPictureParameter(shown[i]).picName;
            if (!parts.TryGetValue(picName, out AvatarPart? part)) continue;
            string path = ResourcePaths.ThumbnailPath(CatalogData.TypeOfPicture(picName), part);
            ChestPartSlot slot = Slots[i];
            if (slot.Icon != null) slot.Icon.Picture = path.Length == 0 ? null : Resources.LoadPicture(path);
            slot.Node.SetActive(true);
        }
    }

    private void StartRotate()
    {
        StopRotate();
        if (Light == null) return;
        Light.LocalRotation = 0f;
        _rotate = Light.RotateTo(-180f, 2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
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
