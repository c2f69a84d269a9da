using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>
/// The avatar editor screen. It edits a copy of one record (held by <see cref="EditState"/>), never the
/// stored one; a save writes the copy into the saved-avatars store and its picture into the gallery, and leaving
/// without saving asks first and discards the copy. Ctrl+Z, Ctrl+Y / Ctrl+Shift+Z, Ctrl+S and Esc press the undo,
/// redo, save and back buttons, so keys and buttons behave the same.
/// </summary>
[NodeName("MakePopup")]
public sealed class EditorPopup : Popup
{
    public const string ExitConfirmTerm = "confirm_popup_tips_make_popup_exit";
    public const string TryAvatarModule = "TryAvatarPopup";
    public const string GalleryPictureFailedTerm = "gallery_picture_failed";

    /// <summary>What the editor uses from outside the room; set by its layout builder.</summary>
    public EditorSeams Seams { get; init; } = null!;

    public Node? TopButtons { get; set; }
    public string OpenedFrom { get; set; } = "";

    public EditCanvas? EditCanvas { get; set; }
    public PartTypeBar? TypeBar { get; set; }
    public PartGrid? Grid { get; set; }
    public ColourPalette? Palette { get; set; }
    public TransformPad? Pad { get; set; }
    public UndoButtons? UndoButtons { get; set; }
    public PendingPartsBadge? PendingBadge { get; set; }

    /// <summary>The treasure chest falling over this editor; null while none may appear.</summary>
    public FallingChest? Chest { get; private set; }

    /// <summary>Pauses (false) or resumes (true) the falling chest while the editor asks a question; with no chest
    /// falling there is nothing to pause.</summary>
    public void SetChestMoving(bool moving)
    {
        if (Chest == null) return;
        if (moving) Chest.ResumeMove();
        else Chest.PauseMove();
    }

    /// <summary>The chest's popup closed: the chest waits and falls again.</summary>
    public void ChestFallsAgain() => Chest?.WaitAndFallAgain();
    public EditorKeyboard? Keyboard { get; set; }
    public GestureHint? GestureHint { get; set; }
    public AnimatedButton? SaveBtn { get; set; }
    public AnimatedButton? BackBtn { get; set; }
    public AnimatedButton? UndoButton { get; set; }
    public AnimatedButton? RedoButton { get; set; }
    public AnimatedButton? DiceBtn { get; set; }

    private bool _listeningKeys;

    /// <summary>The editor answers Esc itself: it closes the open palette, else asks before leaving, and answers no to that question.</summary>
    public override bool AnswersEscapeItself => true;

    /// <summary>The record as the editor opened it, to tell whether leaving loses anything.</summary>
    private string _openedAs = "";

    /// <summary>Whether the avatar differs from the one the editor opened with (an undone change is no change).</summary>
    public bool HasChanges => KeyValueStore.ToJson(Seams.Data.EditState.Avatar) != _openedAs;

    /// <summary>Raised after a save has written the record (its id), before the editor closes.</summary>
    public event Action<string>? Saved;

    /// <summary>Path of the gallery picture the last save wrote; null when the picture could not be made.</summary>
    public string? LastGalleryPath { get; private set; }

    protected override void OnDestroy()
    {
        StopKeys();
        base.OnDestroy();
    }

    public override void OnSpawned()
    {
        base.OnSpawned();
        ListenKeys();
    }

    public override void OnDespawned()
    {
        StopKeys();
        base.OnDespawned();
    }

    protected override void OnEnable() => ListenKeys();

    protected override void OnDisable()
    {
        StopKeys();
        Seams.Data.EditState.Dispose();
    }

    public void Init(AvatarEditMode makeCurMode, AvatarRecord makeOneObj, string fromModuleName)
    {
        IEditorData data = Seams.Data;
        data.State.EditMode = makeCurMode;
        OpenedFrom = fromModuleName ?? "";
        EditState state = Seams.Data.EditState;
        Seams.RollLocks.Clear();
        state.SetAvatar(makeOneObj, makeCurMode == AvatarEditMode.Edit ? EditState.AvatarCopyMode.Clone : EditState.AvatarCopyMode.CloneWithNewId);
        AppLogger.Debug(string.Format("EditorPopup: the editor opens in {0} mode on the avatar {1}", makeCurMode, state.Avatar.Info.Id));
        state.RememberAsEntered(state.Avatar);
        data.UnlockedParts.Init();
        data.UnlockedPartTypes.Init();
        data.PartColors.ResetFrom(state.Avatar);
        EditCanvas?.Init();
        TypeBar?.Init();
        Pad?.Init();
        UndoButtons?.Init();
        Palette?.Init();
        PendingBadge?.Init();
        Chest = FallingChest.Open(this);
        Keyboard?.ResetCursors();
        GestureHint?.Refresh();
        if (Keyboard != null) Keyboard.Focus = EditorFocus.Grid;
        _openedAs = KeyValueStore.ToJson(state.Avatar);
        ListenKeys();
    }

    public void SaveClick()
    {
        Pad?.FlushWheel();
        SetChestMoving(false);
        EditState state = Seams.Data.EditState;
        if (state.PendingParts.Count == 0)
        {
            SaveRecord(EditCanvas?.Record ?? state.Avatar);
            return;
        }
        // Pending paid parts are bought first; the purchase screen saves once they are.
        PartPurchaseLayouts.OpenFor(this);
    }

    /// <summary>Back: leaves at once when nothing changed, else asks first.</summary>
    public void ReturnClick()
    {
        Pad?.FlushWheel();
        if (!HasChanges)
        {
            Seams.Trace("make_page", "return_suc_num");
            Return(true);
            return;
        }
        SetChestMoving(false);
        ConfirmPopup confirm = PopupPool.OpenPopup<ConfirmPopup>(true);
        confirm.Init(ExitConfirmTerm, () =>
        {
            Seams.Trace("make_page", "return_suc_num");
            Return(true);
        }, () => SetChestMoving(true));
    }

    /// <summary>
    /// The save: the record into the store first, then its gallery picture, events in order, counter, then the rating
    /// popup or the confirmation. The store writes on its own thread, so the rest follows once it has answered (at
    /// once in the headless host). When the store refuses the record, the user is told why and the editor stays open
    /// with the edit, so a retry works (<paramref name="whenRefused"/> runs then); no picture is written for a record
    /// that was not kept. A picture that cannot be written leaves the record saved and says so, with the folder and
    /// the reason. A second save while the first is being written is ignored.
    /// </summary>
    public void SaveRecord(AvatarRecord historyMakeOne, Action? whenRefused = null)
    {
        if (IsSaving) return;
        AvatarEditMode mode = Seams.Data.State.EditMode;
        string id = historyMakeOne.Info.Id ?? TimeUtil.NowText(3);
        IsSaving = true;
        // The store write is never skipped: without it the saved popup would announce a save that did not happen.
        Seams.SavedAvatars.Add(historyMakeOne, id, failure =>
        {
            if (!IsAlive) return;
            if (failure != null)
            {
                IsSaving = false;
                StoreFailureTips.Show(failure, StoreFailureTips.Subject.Avatar);
                SetChestMoving(true);
                whenRefused?.Invoke();
                return;
            }
            FinishSave(historyMakeOne, id, mode);
        });
    }

    // True from a save's start until the store has answered it and its picture is written.

    /// <summary>True while a save waits for the store's answer or for its gallery picture.</summary>
    public bool IsSaving { get; private set; }

    // The record is kept: its picture is drawn now. Where the store writes in the background (the window), it is
    // read back at the next frame and converted, encoded and written on a worker, so no frame waits for the
    // rasteriser or the disk; the rest of the save follows the picture's answer.
    private void FinishSave(AvatarRecord historyMakeOne, string id, AvatarEditMode mode)
    {
        Seams.Trace("make_page", "save_suc_num");
        AudioManager.Instance?.Play(AudioManager.Instance.SaveToLocal);
        if (!KeyValueStore.WritesInBackground)
        {
            RgbaImage? image = RenderGalleryPicture(historyMakeOne);
            string? path = WriteGalleryPicture(image, out string? problem);
            AfterPicture(path, problem, id, mode, spreadOverFrames: false);
            return;
        }
        RenderGalleryPictureLater(historyMakeOne, premultiplied => Task.Run(() =>
        {
            if (premultiplied != null) AlphaMath.Unpremultiply(premultiplied.Pixels);
            string? path = WriteGalleryPicture(premultiplied, out string? problem);
            World.RunOnMainThread(() =>
            {
                if (IsAlive) AfterPicture(path, problem, id, mode, spreadOverFrames: true);
            });
        }));
    }

    private void AfterPicture(string? galleryPath, string? pictureProblem, string id, AvatarEditMode mode, bool spreadOverFrames)
    {
        IsSaving = false;
        LastGalleryPath = galleryPath;
        MakerStoredValues values = Seams.Data.MakerValues;
        // The ad credit is spent by this new avatar; a durable write is only made when there was one to spend.
        if (mode == AvatarEditMode.Add && values.ExtraDesignAdWatched.Get() != 0) values.ExtraDesignAdWatched.Set(0);
        AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged);
        // In the window the saved page is shown a frame later: its first build and this frame's writes together
        // would make one long frame.
        if (spreadOverFrames) Scheduler.NextFrame(null, () => AppEvents.Raise(AppEvents.Kind.AvatarSaved));
        else AppEvents.Raise(AppEvents.Kind.AvatarSaved);
        int n = values.CompletedSaves.Add(1);
        if (n is 2 or 4 or 7 && values.AppRated.Get() != 1 && Seams.Services.CanOfferRating)
        {
            Seams.Trace("fiverate_page", "open_num");
            Seams.Services.OfferRating();
        }
        else if (LastGalleryPath != null)
        {
            PopupPool.OpenPopup<PictureSavedPopup>(true).Init(true);
        }
        if (LastGalleryPath == null)
        {
            TipsUtil.ShowTips(GalleryPictureFailedTerm, StoreFailureTips.Seconds, new Dictionary<string, object>
            {
                ["folder"] = GalleryFolder.Path,
                ["reason"] = pictureProblem ?? "the picture could not be made",
            });
        }
        if (OpenedFrom == TryAvatarModule) Seams.Trace("tryAvatar_page", "try_make_completed");
        else Seams.Trace("history_page", mode == AvatarEditMode.Edit ? "detail_edit_make_completed" : "start_make_completed");
        Saved?.Invoke(id);
        Return(true);
    }

    /// <summary>Closes the confirm popup, the side popups and the editor itself.</summary>
    public void Return(bool isUseAnimat)
    {
        PopupPool.ClosePopup<ConfirmPopup>(false);
        PartPurchasePopup.ClosePurchase();
        FallingChest.CloseItem();
        Chest = null;
        StopKeys();
        if (isUseAnimat) Close();
        else CloseWithoutAnimation();
    }

    /// <summary>Desktop keys, through the buttons' own handlers. While the leave question is open, Esc answers no;
    /// while another popup covers the editor, the editor's keys rest.</summary>
    public void OnKey(string chord)
    {
        if (!Node.ActiveInHierarchy || IsClosing) return;
        if (Pool.FindSpawned(nameof(ConfirmPopup))?.GetComponent<ConfirmPopup>() is { } confirm && confirm.Node.ActiveInHierarchy)
        {
            if (chord == "Escape") confirm.Node.FindDeep("EscBtn")?.GetComponent<AnimatedButton>()?.Press();
            return;
        }
        if (IsCovered()) return;
        switch (chord)
        {
            case "Ctrl+Z":
                if (UndoButtons?.CanGoBack == true) UndoButton?.Press();
                break;
            case "Ctrl+Y":
            case "Ctrl+Shift+Z":
                if (UndoButtons?.CanGoForward == true) RedoButton?.Press();
                break;
            case "Ctrl+S":
                SaveBtn?.Press();
                break;
            case "Shift+R":
                DiceBtn?.Press();
                break;
            case "Escape":
                // The palette is the top layer while it is open: Esc closes it first.
                if (Palette is { IsShown: true }) Palette.Hide();
                else BackBtn?.Press();
                break;
            default:
                Keyboard?.OnKey(chord);
                break;
        }
    }

    private static RgbaImage? RenderGalleryPicture(AvatarRecord record)
    {
        try
        {
            return EditorSnapshot.Render(record);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            AppLogger.Error("EditorPopup: the gallery picture could not be written: " + e.Message);
            return null;
        }
    }

    private static void RenderGalleryPictureLater(AvatarRecord record, Action<RgbaImage?> donePremultiplied)
    {
        try
        {
            EditorSnapshot.RenderPremultipliedLater(record, donePremultiplied);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            AppLogger.Error("EditorPopup: gallery picture failed: " + e.Message);
            donePremultiplied(null);
        }
    }

    private static string? WriteGalleryPicture(RgbaImage? image, out string? problem)
    {
        problem = "the picture could not be made";
        if (image == null) return null;
        try
        {
            return ViewCapture.SaveToGallery(image, "", out string? path, out problem) ? path : null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            AppLogger.Error("EditorPopup: the gallery picture could not be written: " + e.Message);
            problem = "the picture could not be made";
            return null;
        }
    }

    /// <summary>Whether a popup opened after the editor lies over it.</summary>
    private bool IsCovered()
    {
        // The ad layer's full-screen pages lie over every popup.
        if (World.Find("AdsCanvas/AdPage") is { ActiveInHierarchy: true } || World.Find("AdsCanvas/AdOverlay") is { ActiveInHierarchy: true }) return true;
        Node? parent = Node.Parent;
        if (parent == null) return false;
        for (int i = Node.GetSiblingIndex() + 1; i < parent.ChildCount; i++)
        {
            Node above = parent.GetChild(i);
            if (above.ActiveSelf && above.GetComponent<PopupBase>() != null) return true;
        }
        return false;
    }

    private void ListenKeys()
    {
        if (_listeningKeys) return;
        Input.KeyPressed += OnKey;
        _listeningKeys = true;
    }

    private void StopKeys()
    {
        if (!_listeningKeys) return;
        Input.KeyPressed -= OnKey;
        _listeningKeys = false;
    }
}
