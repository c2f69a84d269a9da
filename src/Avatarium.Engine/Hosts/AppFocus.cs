namespace Avatarium.Engine;

/// <summary>Background and foreground notifications: the window losing and regaining focus.</summary>
public static class AppFocus
{
    public static bool IsInBackground { get; private set; }

    /// <summary>Raised with true when the app goes to the background, false when it returns.</summary>
    public static event Action<bool>? Changed;

    public static void Report(bool inBackground)
    {
        if (IsInBackground == inBackground) return;
        IsInBackground = inBackground;
        Changed?.Invoke(inBackground);
    }

    internal static void Reset()
    {
        IsInBackground = false;
        Changed = null;
    }
}
