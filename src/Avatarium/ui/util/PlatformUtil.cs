namespace Avatarium.UI;

/// <summary>Which platform the app runs on. The desktop build is neither phone, and it is the shipped app, not a development editor.</summary>
public static class PlatformUtil
{
    public static bool IsAndroid => false;

    public static bool IsiOS => false;

    public static bool IsEditor => false;
}
