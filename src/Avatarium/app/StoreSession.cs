using Avatarium.Logging;
using Avatarium.Store;
using Microsoft.Data.Sqlite;
namespace Avatarium.App;

/// <summary>Runs a window-less command against the store of a data folder: opens it, runs, closes it, and turns the
/// ways that can fail into one line on standard error and exit status 1.</summary>
public static class StoreSession
{
    /// <summary>Runs a command with only warnings and errors on the terminal (everything with --verbose) and the full
    /// log in the data folder.</summary>
    public static int Logged(System.CommandLine.ParseResult result, string? dataDir, Func<int> command)
    {
        AppLog.Configure(result.GetValue(CommandLine.Verbose), dataDir ?? AppPaths.DefaultDataDir());
        try
        {
            return command();
        }
        finally
        {
            AppLog.Close();
        }
    }

    public static int Run(string command, string dataDir, Func<int> work)
    {
        string prefix = "Avatarium " + command + ": ";
        try
        {
            KeyValueStore.Open(dataDir);
        }
        catch (StoreOpenException e)
        {
            Console.Error.WriteLine(prefix + e.Message);
            return 1;
        }
        try
        {
            return work();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine(prefix + "failed, nothing was changed in the store: " + e.Message);
            return 1;
        }
        finally
        {
            KeyValueStore.Close();
        }
    }
}
