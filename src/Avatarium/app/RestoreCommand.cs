using System.CommandLine;
using Avatarium.SavedAvatars;
using Avatarium.UI;
namespace Avatarium.App;

/// <summary>"restore FILE [--replace]": checks a backup, says what it holds, then merges it into the store (or
/// replaces the store with it), with no window. A file that is refused changes nothing.</summary>
public static class RestoreCommand
{
    private static readonly Argument<string> File = new("FILE") { Description = "The backup file to restore" };
    private static readonly Option<bool> Replace = CommandOptions.Flag("--replace",
        "Replace everything stored here with the backup instead of merging it in");
    private static readonly Option<string?> DataDir = CommandOptions.Text("--data-dir", "DIR",
        "Where the store (store.db) lives (default: $XDG_DATA_HOME/avatarium)", "a folder");
    private static readonly Option<string?> GalleryDir = CommandOptions.Text("--gallery-dir", "DIR",
        "Where the pictures go (default: $XDG_PICTURES_DIR/Avatarium)", "a folder");

    public static Command CreateCommand() =>
        new("restore", "Restore a backup file: merge it in (saved avatars by id, the larger coin balance), or replace with --replace")
        {
            File, Replace, DataDir, GalleryDir,
        };

    public static int Run(ParseResult result) => StoreSession.Logged(result, result.GetValue(DataDir), () => RunLogged(result));

    private static int RunLogged(ParseResult result)
    {
        string file = result.GetValue(File)!;
        bool replace = result.GetValue(Replace);
        string dataDir = result.GetValue(DataDir) ?? AppPaths.DefaultDataDir();
        string gallery = result.GetValue(GalleryDir) is string g ? Path.GetFullPath(g) : GalleryFolder.DefaultPath();
        BackupContents backup;
        try
        {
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
            Console.WriteLine("Avatarium restore: " + BackupRestore.Restore(backup, replace, gallery).Message);
            return 0;
        });
    }
}
