namespace Avatarium.Store;

/// <summary>The store database could not be opened; the message names the file and the reason, for the launcher to print.</summary>
public sealed class StoreOpenException : Exception
{
    /// <summary>Full path of the database file that failed.</summary>
    public string DbPath { get; }

    public StoreOpenProblem Problem { get; }

    public StoreOpenException(string dbPath, string reason, Exception? inner = null, StoreOpenProblem problem = StoreOpenProblem.Other)
        : base(string.Format("Cannot open the store {0}: {1}", dbPath, reason), inner)
    {
        DbPath = dbPath;
        Problem = problem;
    }
}
