/*
 * Restores a backup from the command line in two stages, reading first and writing second. Run
 * wraps the work in StoreSession.Logged; RunLogged reads the whole backup, prints its summary, and
 * only then has StoreSession.Run call BackupRestore.Restore. A refused backup makes RunLogged
 * return 1 before that second stage.
 */
using System.CommandLine;
using Avatarium.SavedAvatars;
using Avatarium.UI;
namespace Avatarium.App;

/// <summary>"restore FILE [--replace]": checks a backup, says what it holds, then merges it into the store (or
/// replaces the store with it), with no window. A file that is refused changes nothing.</summary>
public static class RestoreCommand
{
    private static readonly Argument<string> _file = new("FILE") { Description = "The backup file to restore" };
    private static readonly Option<bool> _replace = CommandOptions.Flag("--replace",
        "Replace everything stored here with the backup instead of merging it in");
    private static readonly Option<string?> _dataDir = CommandOptions.Text("--data-dir", "DIR",
        "Where the store (store.db) lives (default: $XDG_DATA_HOME/avatarium)", "a folder");
    private static readonly Option<string?> _galleryDir = CommandOptions.Text("--gallery-dir", "DIR",
        "Where the pictures go (default: $XDG_PICTURES_DIR/Avatarium)", "a folder");

    public static Command CreateCommand() =>
        new("restore", "Restore a backup file: merge it in (saved avatars by id, the larger coin balance), or replace with --replace")
        {
            _file, _replace, _dataDir, _galleryDir,
        };

    public static int Run(ParseResult result) => StoreSession.Logged(result, result.GetValue(_dataDir), () => RunLogged(result));

    private static int RunLogged(ParseResult result)
    {
        // The argument takes exactly one value by default, so a parse without errors has it.
        string file = result.GetValue(_file)!;
        bool replace = result.GetValue(_replace);
        string dataDir = result.GetValue(_dataDir) ?? AppPaths.DefaultDataDir();
        // A given folder is made absolute against the current directory; the default is used as it
        // comes.
        string gallery = result.GetValue(_galleryDir) is string g ? Path.GetFullPath(g) : GalleryFolder.DefaultPath();
        BackupContents backup;
        try
        {
            // Must stay ahead of StoreSession.Run, so that a refused file never reaches the store.
            // Other exceptions than a refusal pass through.
            backup = BackupFile.Read(file);
        }
        catch (BackupRefusedException e)
        {
            Console.Error.WriteLine("Avatarium restore: " + e.Message);
            return 1;
        }
        Console.WriteLine("Avatarium restore: " + Path.GetFullPath(file));
        Console.WriteLine("  " + backup.Summary.Describe());
        return StoreSession.Run("restore", dataDir, () =>
        {
            // Works on the contents already in memory, so what is restored is what the summary
            // described.
            Console.WriteLine("Avatarium restore: " + BackupRestore.Restore(backup, replace, gallery).Message);
            return 0;
        });
    }
}
