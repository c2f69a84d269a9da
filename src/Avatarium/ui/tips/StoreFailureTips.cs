using Avatarium.Store;

namespace Avatarium.UI;

/// <summary>The tip that tells the user a change could not be stored, naming the problem so they know what to do.</summary>
public static class StoreFailureTips
{
    public const float Seconds = 3f;

    /// <summary>What was not saved: a change in general, or an avatar from the editor.</summary>
    public enum Subject
    {
        Change,
        Avatar,
    }

    /// <summary>The tip's term for a kind of failure and what was being saved.</summary>
    public static string TermFor(StoreFailureKind kind, Subject subject)
    {
        string problem = kind switch
        {
            StoreFailureKind.DiskFull => "full",
            StoreFailureKind.ReadOnly => "readonly",
            StoreFailureKind.PermissionDenied => "permission",
            StoreFailureKind.Locked => "locked",
            _ => "disk",
        };
        return (subject == Subject.Avatar ? "store_avatar_" : "store_write_") + problem;
    }

    /// <summary>Shows the tip for the failure (a disk error when the store reported none).</summary>
    public static void Show(StoreWriteFailure? failure, Subject subject) =>
        TipsUtil.ShowTips(TermFor(failure?.Kind ?? StoreFailureKind.DiskError, subject), Seconds);
}
