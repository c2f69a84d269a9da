/*
 * Makes store and gallery writes fail on purpose and checks what the user is told, what stays open
 * and what ends up stored. A StoreFault refuses writes while it is in scope, for one key or for
 * all, and disposing it lets the retry succeed. Gallery failures come from a plain file put where
 * the folder should be. Tips are compared by their terms, so an extra or missing one fails the
 * test as surely as a wrong one.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Editor;

/// <summary>The editor's save when the store or the gallery cannot be written: nothing is lost and nothing untrue is said.</summary>
public class SaveFailureTests
{
    private static string[] Pictures(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png") : [];

    // The save button, then frames until the store (and the picture's worker, where it writes in the background)
    // has answered, then the save's animations.
    private static void Save(EditorSession s)
    {
        // Taken before the tap, so the wait below asks the same popup whatever the save opens or
        // closes.
        EditorPopup editor = s.Popup;
        s.Tap("TopBar/SaveBtn");
        // Frames run inside the condition because the save only moves on as the host does. A save
        // that has not finished within ten seconds fails here instead of hanging the run.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            s.Host.Frames(1);
            return !editor.IsSaving;
        }, TimeSpan.FromSeconds(10)));
        s.Host.Advance(0.6f);
    }

    [Theory]
    [InlineData(13, "store_avatar_full", false)]
    [InlineData(8, "store_avatar_readonly", false)]
    [InlineData(10, "store_avatar_disk", false)]
    [InlineData(13, "store_avatar_full", true)] // written on the store's writer thread, as in the window
    public void A_save_the_store_refuses_keeps_the_edit_open_writes_no_picture_and_the_retry_saves_both(int code, string tip, bool inBackground)
    {
        // A static switch shared by every test that uses the store, hence the reset in the finally
        // block.
        KeyValueStore.WritesInBackground = inBackground;
        try
        {
            SaveRefusedThenRetried(code, tip);
        }
        finally
        {
            // Queued writes have to finish before the switch goes back, or one could still be
            // running when the next test starts.
            KeyValueStore.WaitForWrites();
            KeyValueStore.WritesInBackground = false;
        }
    }

    /// <summary>
    /// Runs the same steps for direct and background writes: a refused save, the checks that
    /// nothing was stored or lost, then a second save of the same edit.
    /// </summary>
    private static void SaveRefusedThenRetried(int code, string tip)
    {
        using var s = new EditorSession();
        int before = s.Saved().Count;
        s.OpenAdd();
        s.ChooseType("FrontHair");
        s.PickPart("FrontHair_spiky");
        string id = s.Record.Info.Id!;

        // Refuses only the avatar list's key. Save returns once the editor has its answer, so a
        // background write has met the fault before it is lifted.
        using (new StoreFault(code, SavedAvatarStore.StoreKey)) Save(s);

        Assert.Equal(before, s.Saved().Count);
        // Reads the list from the store itself too, so a record that had slipped into it would be
        // found.
        Assert.Equal(before, KeyValueStore.GetJsonList<AvatarRecord>(SavedAvatarStore.StoreKey).Records!.Count);
        Assert.Equal(new[] { tip }, ShownTips.Terms(s.App));
        Assert.True(s.Popup.Node.ActiveInHierarchy);
        Assert.Equal("FrontHair_spiky", s.Record.Types["FrontHair"].PictureName);
        Assert.Empty(Pictures(s.App.GalleryDir));
        Assert.False(PopupPool.IsSpawned("SaveSucPopup"));

        s.Host.Advance(3.5f);
        Save(s);
        // Looks the record up by the id it had before the refusal. Single also fails if the two
        // tries had left two copies.
        Assert.Equal("FrontHair_spiky", s.Saved().Single(r => r.Info.Id == id).Types["FrontHair"].PictureName);
        Assert.Single(Pictures(s.App.GalleryDir));
        Assert.True(PopupPool.IsSpawned("SaveSucPopup"));
    }

    [Fact]
    public void A_picture_that_cannot_be_written_keeps_the_record_and_says_why_and_where_instead_of_saved()
    {
        using var s = new EditorSession();
        int before = s.Saved().Count;
        // A plain file at the gallery's path makes the picture's write fail without touching
        // folder permissions. The avatar's record goes to the store and is not affected, so the
        // count still grows by one.
        string blocker = Path.Combine(s.App.Store.DataDir, "not-a-folder");
        File.WriteAllText(blocker, "a file where the gallery should be");
        GalleryFolder.Path = blocker;
        s.OpenAdd();
        Save(s);

        Assert.Equal(before + 1, s.Saved().Count);
        Assert.False(PopupPool.IsSpawned("SaveSucPopup"));
        string text = ShownTips.TextOf(s.App, EditorPopup.GalleryPictureFailedTerm)!;
        Assert.Contains(blocker, text);
        Assert.Contains("a file is in the way", text);
    }

    [Fact]
    public void Failed_writes_that_no_screen_reports_show_one_tip_naming_the_problem()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        // With no key given the fault covers both switches. The two failures fall before the same
        // frame and must end in one tip.
        using (new StoreFault(13))
        {
            new SoundSwitchStore().SaveMusic(0);
            new SoundSwitchStore().SaveEffects(0);
        }
        app.Host.Frames(1);
        Assert.Equal(new[] { "store_write_full" }, ShownTips.Terms(app));

        // While the disk stays full every write fails: one tip per few seconds says so, not one per write.
        app.Host.Advance(1f);
        // A different failure, but still inside the quiet time, so it adds no tip of its own.
        using (new StoreFault(8)) new SoundSwitchStore().SaveMusic(1);
        app.Host.Frames(1);
        Assert.Single(ShownTips.Terms(app));
        // Together with the second already passed, this takes the clock beyond the quiet time. The
        // new failure may then speak, and the exact match below also needs the first tip to be
        // gone.
        app.Host.Advance((float)StoreFailureWatcher.QuietSeconds);
        using (new StoreFault(8)) new SoundSwitchStore().SaveMusic(1);
        app.Host.Frames(1);
        Assert.Equal(new[] { "store_write_readonly" }, ShownTips.Terms(app));
    }

    [Fact]
    public void An_ad_unlock_the_store_refuses_leaves_the_type_locked_and_the_next_tap_stores_it_without_another_ad()
    {
        // Holds the ad's reward until the test calls it, so the store fault can be put around the
        // very moment the unlock is written.
        var ads = new HeldRewardedAds();
        using var s = new EditorSession(root => root.RewardedAds = ads);
        s.OpenAdd();
        Node badge = World.Find(EditorSession.Root + "/TypeBar/Strip/Content/cell_Hat/AdPanel")!;
        s.ChooseType("Hat");

        using (new StoreFault(13, UnlockedPartTypes.StoreKey))
        {
            ads.Reward!();
            s.Host.Frames(1);
        }
        Assert.Equal(new[] { "store_write_full" }, ShownTips.Terms(s.App));
        Assert.False(s.App.Root.UnlockedPartTypes.IsUnlocked("Hat"));
        Assert.False(KeyValueStore.HasKey(UnlockedPartTypes.StoreKey));
        Assert.True(badge.ActiveSelf);
        Assert.Equal("Face", s.CurType);

        // Counted after the refused unlock. An unchanged number shows that the reward already
        // earned was kept and only its storing was tried again.
        int adsShown = ads.Shown;
        s.ChooseType("Hat");
        Assert.Equal(adsShown, ads.Shown);
        Assert.Equal("Hat", s.CurType);
        Assert.False(badge.ActiveSelf);
        Assert.Equal(1, KeyValueStore.GetJsonRecord<Dictionary<string, int>>(UnlockedPartTypes.StoreKey)!["Hat"]);
    }
}
