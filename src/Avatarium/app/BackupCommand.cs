/*
 * Defines the backup subcommand and carries it out. CommandLine adds the command from
 * CreateCommand to its root and calls Run once parsing has succeeded. Run wraps RunLogged in a
 * logged session, and RunLogged settles the paths before BackupRestore does the copying within a
 * store session.
 */
using System.CommandLine;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.App;

/// <summary>"backup --out FILE": writes the store and the gallery pictures into one backup file, with no window.</summary>
public static class BackupCommand
{
    private static readonly Option<string?> _out = CommandOptions.Text("--out", "FILE", "The backup file to write (never replaced when it exists)", "a file name");
    private static readonly Option<string?> _dataDir = CommandOptions.Text("--data-dir", "DIR",
        "Where the store (store.db) lives (default: $XDG_DATA_HOME/avatarium)", "a folder");
    private static readonly Option<string?> _galleryDir = CommandOptions.Text("--gallery-dir", "DIR",
        "Where the pictures are (default: $XDG_PICTURES_DIR/Avatarium)", "a folder");

    public static Command CreateCommand()
    {
        var command = new Command("backup", "Write the saved avatars, their pictures, coins, unlocked parts, the garden and the settings into one file")
        {
            _out, _dataDir, _galleryDir,
        };
        command.Validators.Add(result =>
        {
            // Counts as a parse problem, so CommandLine.Run prints it with the help and returns 2
            // without calling Run.
            if (!result.IsGiven(_out)) result.AddError("--out FILE is required.");
        });
        return command;
    }

    public static int Run(ParseResult result) => StoreSession.Logged(result, result.GetValue(_dataDir), () => RunLogged(result));

    private static int RunLogged(ParseResult result)
    {
        // Not null here, because the validator refuses a command line without --out.
        string file = result.GetValue(_out)!;
        string dataDir = result.GetValue(_dataDir) ?? AppPaths.DefaultDataDir();
        // A relative folder is resolved against the current directory: "pics" under /home/u
        // becomes /home/u/pics.
        string gallery = result.GetValue(_galleryDir) is string g ? Path.GetFullPath(g) : GalleryFolder.DefaultPath();
        // Tested before the store session starts, so a mistyped folder ends with status 1 and no
        // backup is attempted.
        if (!File.Exists(Path.Combine(dataDir, KeyValueStore.DatabaseFileName)))
        {
            Console.Error.WriteLine("Avatarium backup: nothing to back up: " + dataDir + " holds no store");
            return 1;
        }
        return StoreSession.Run("backup", dataDir, () =>
        {
            BackupSummary summary = BackupRestore.BackUp(file, gallery);
            Console.WriteLine("Avatarium backup: wrote " + Path.GetFullPath(file));
            Console.WriteLine("  " + summary.Describe());
            return 0;
        });
    }
}
