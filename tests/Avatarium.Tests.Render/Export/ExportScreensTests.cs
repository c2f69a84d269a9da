/*
 * Drives the export, code and backup screens through SavedAvatarsApp, a headless app started here
 * with two saved avatars. Tests tap nodes by path, advance the app's time so popups can open or
 * close, and then check the files written, the texts shown or the message terms. The clipboard is
 * replaced by delegates over a local variable, so no system clipboard is involved. Popups are
 * closed before the next step because later taps expect to find them again under the same numbered
 * path.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.SavedAvatars;
using Avatarium.UI;

namespace Avatarium.Tests.Export;

/// <summary>The export dialog, Copy code, Paste code and the backup screen, driven headless as a person would.</summary>
public sealed class ExportScreensTests
{
    private const string Detail = "Canvas/HistoryDetailPopup(Clone)001/Panel";
    private const string Export = "Canvas/ExportPopup(Clone)001/Panel";
    private const string Backup = "Canvas/BackupPopup(Clone)001/Panel";

    /// <summary>
    /// Opens the detail screen from the first row of the saved tab. The short advance gives the
    /// popup time to come up before a button on it is tapped.
    /// </summary>
    private static void OpenDetail(SavedAvatarsApp app)
    {
        app.OpenSavedTab();
        app.Tap(SavedAvatarsApp.Row(0) + "/cell_1/container");
        app.Host.Advance(0.3f);
    }

    private static string TextAt(SavedAvatarsApp app, string path) => app.Node(path).GetComponent<Text>()!.Value;

    [Fact]
    public void Exporting_an_svg_twice_writes_two_files_under_time_names_and_a_blocked_folder_is_reported()
    {
        using var app = new SavedAvatarsApp(2);
        OpenDetail(app);
        app.Tap(Detail + "/ExtraBtns/ExportBtn");
        app.Tap(Export + "/SvgBtn");
        app.Tap(Export + "/Size1024");
        app.Tap(Export + "/ExportBtn");
        // Nothing is advanced between the taps, so both exports usually fall within one second and
        // the second needs the _1 suffix. The pattern below also allows a plain name, for when the
        // clock ticks over in between.
        app.Tap(Export + "/ExportBtn");

        string[] files = Directory.GetFiles(app.App.GalleryDir, "*.svg").Order().ToArray();
        Assert.Equal(2, files.Length);
        Assert.Matches(@"^\d{8}_\d{6}(_1)?\.svg$", Path.GetFileName(files[1]));
        Assert.Contains("width=\"1024\"", File.ReadAllText(files[0]));
        // The dialog must name the file from the latest export, not the first one.
        Assert.Equal("Exported to " + files[1], TextAt(app, Export + "/ResultText"));

        // A file where the gallery folder should be: the export fails and says so.
        Directory.Delete(app.App.GalleryDir, recursive: true);
        File.WriteAllText(app.App.GalleryDir, "in the way");
        app.Tap(Export + "/ExportBtn");
        Assert.StartsWith("Could not write the file", TextAt(app, Export + "/ResultText"));
        File.Delete(app.App.GalleryDir);
    }

    [Fact]
    public void Copy_code_then_paste_code_opens_the_editor_with_that_avatar_and_bad_codes_are_explained()
    {
        string? clipboard = null;
        using var app = new SavedAvatarsApp(2);
        // Returning true reports that the copy worked. Write and Read share the captured variable,
        // so the test can later feed any text to Paste simply by assigning it.
        app.App.Root.CodeClipboard.Write = text => { clipboard = text; return true; };
        app.App.Root.CodeClipboard.Read = () => clipboard;
        OpenDetail(app);
        AvatarRecord shown = app.App.Root.EditState.Avatar; // the record the detail screen acts on
        app.Tap(Detail + "/ExtraBtns/CopyCodeBtn");
        app.Tap(Detail + "/CloseBtn");
        app.Host.Advance(0.5f);
        Assert.StartsWith("AV1-", clipboard);

        app.Tap(SavedAvatarsApp.SavedPage + "/Header/PasteCodeBtn");
        (AvatarEditMode mode, AvatarRecord? opened) = Assert.Single(app.EditorOpens);
        // A pasted avatar opens in Add mode, and its JSON must equal that of the record that was
        // copied.
        Assert.Equal(AvatarEditMode.Add, mode);
        Assert.Equal(KeyValueStore.ToJson(shown), KeyValueStore.ToJson(opened));

        // Garbage, a code from a newer version, a cut-off code, an empty clipboard, no clipboard tool and a tool that
        // failed each get their own message; the editor stays shut.
        string code = clipboard!;
        // The two null rows differ only in whether a tool exists, which is what separates "no
        // clipboard" from "unreadable". Text made only of white space counts as an empty
        // clipboard. The cut-off code lacks its last six characters.
        var cases = new (string? Pasted, bool HasTool, string Term)[]
        {
            ("hello, this is not a code", true, "avatar_code_not_a_code"),
            ("AV7-" + code[4..], true, "avatar_code_newer"),
            (code[..^6], true, "avatar_code_damaged"),
            ("  \n ", true, "avatar_code_clipboard_empty"),
            (null, false, "avatar_code_no_clipboard"),
            (null, true, "avatar_code_clipboard_unreadable"),
        };
        foreach ((string? pasted, bool hasTool, string term) in cases)
        {
            clipboard = pasted;
            app.App.Root.CodeClipboard.HasTool = () => hasTool;
            app.Tap(SavedAvatarsApp.SavedPage + "/Header/PasteCodeBtn");
            TipsPopup tips = Pool.FindSpawned(nameof(TipsPopup))!.GetComponent<TipsPopup>()!;
            Assert.Equal(term, tips.ContentText!.Term);
            // The message has to be closed and given time to go, or the next case could find this
            // one instead of its own.
            app.Tap("Canvas/TipsPopup(Clone)001/Panel/SubmitBtn");
            app.Host.Advance(0.5f);
        }
        // The single entry is the one from the good paste earlier, so none of the six bad cases
        // added another.
        Assert.Single(app.EditorOpens);

        // A copy the clipboard refused says so, and blames a missing tool only when there is none.
        app.App.Root.CodeClipboard.Write = _ => false;
        foreach ((bool hasTool, string term) in new[] { (true, "avatar_code_copy_tool_failed"), (false, "avatar_code_copy_failed") })
        {
            app.App.Root.CodeClipboard.HasTool = () => hasTool;
            OpenDetail(app);
            app.Tap(Detail + "/ExtraBtns/CopyCodeBtn");
            // Searches the whole canvas for the notice by its term. The two rounds expect
            // different terms, so a notice left from the first cannot satisfy the second.
            Assert.Contains(app.App.Canvas.GetComponentsInChildren<TipsItem>(), t => t.Text?.Term == term);
            app.Tap(Detail + "/CloseBtn");
            app.Host.Advance(2f);
        }
    }

    [Fact]
    public void Back_up_in_settings_writes_a_file_the_screen_then_offers_and_replace_asks_first()
    {
        using var app = new SavedAvatarsApp(2);
        app.OpenSavedTab();
        app.Tap(SavedAvatarsApp.SavedPage + "/Header/SettingBtn");
        app.Tap("Canvas/SettingPopup(Clone)001/Panel/Rows/BackupRow");
        Assert.StartsWith("No backup file found", TextAt(app, Backup + "/RestoreText"));
        // With no backup file there is nothing to merge, so the button is inactive until one has
        // been written.
        Assert.False(app.Node(Backup + "/MergeBtn").ActiveSelf);

        app.Tap(Backup + "/BackupBtn");
        string file = Assert.Single(Directory.GetFiles(app.App.GalleryDir, "avatarium-backup-*.zip"));
        Assert.Contains("2 saved avatars", TextAt(app, Backup + "/RestoreText"));
        // A third avatar added after the backup makes the two states differ, so the replacement
        // shows as a drop from 3 to 2.
        app.AddAvatar();
        Assert.Equal(3, app.Store.ReadRecords(false).Count);

        app.Tap(Backup + "/ReplaceBtn");
        Assert.Equal("backup_popup_replace_confirm", Pool.FindSpawned(nameof(ConfirmPopup))!.GetComponent<ConfirmPopup>()!.ContentText!.Term);
        // Still three: tapping Replace only asks, and nothing changes until the confirmation is
        // submitted.
        Assert.Equal(3, app.Store.ReadRecords(false).Count);
        app.Tap("Canvas/ConfirmPopup(Clone)001/Panel/SubmitBtn");
        app.Host.Frames(3);

        Assert.Equal(2, app.App.Root.SavedAvatars.ReadRecords(false).Count);
        Assert.StartsWith("Everything here was replaced by the backup. You now have 2 saved avatars (before: 3)",
            Pool.FindSpawned(nameof(TipsPopup))!.GetComponent<TipsPopup>()!.ContentText!.Value);
        // The backup lies in the gallery folder that the restore works with, and it must survive
        // being restored.
        Assert.True(File.Exists(file));
    }
}
