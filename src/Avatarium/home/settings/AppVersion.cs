namespace Avatarium.Home;

/// <summary>The running build's version as the settings screen shows it.</summary>
public static class AppVersion
{
    /// <summary>"major.minor.patch" of the running build.</summary>
    public static string Text
    {
        get
        {
            Version v = typeof(AppVersion).Assembly.GetName().Version ?? new Version(1, 0, 0);
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}.{1}.{2}", v.Major, v.Minor, Math.Max(0, v.Build));
        }
    }
}
