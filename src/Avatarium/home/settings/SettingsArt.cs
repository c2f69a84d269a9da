/*
 * Gives the picture paths a single home as compile-time constants, so the code that builds
 * settings rows and panels names a picture here instead of repeating its path. A path has to match
 * an existing resource, because the compiler checks only the constant's name.
 */
namespace Avatarium.Home;

/// <summary>Resource paths of the settings, more, community and rating screens' pictures (art/src/UI/Settings).</summary>
public static class SettingsArt
{
    public const string Panel = "UI/Settings/Panel";
    public const string Row = "UI/Settings/Row";
    /// <summary>
    /// SettingsRows.SwitchRow builds the switch with this picture and also loads it as the enabled
    /// one, with SwitchOff as the disabled one.
    /// </summary>
    public const string SwitchOn = "UI/Settings/Switch_on";
    public const string SwitchOff = "UI/Settings/Switch_off";
    public const string IconMusic = "UI/Settings/Icon_music";
    public const string IconSound = "UI/Settings/Icon_sound";
    public const string IconPrivacy = "UI/Settings/Icon_privacy";
    public const string IconRate = "UI/Settings/Icon_rate";
    public const string IconShare = "UI/Settings/Icon_share";
    public const string IconSettings = "UI/Settings/Icon_settings";
    public const string IconGroup = "UI/Settings/Icon_group";
    public const string IconVideo = "UI/Settings/Icon_video";
    public const string IconEmail = "UI/Settings/Icon_email";
    public const string Chevron = "UI/Settings/Chevron";
    public const string TabMore = "UI/Settings/Tab_more";
    public const string TabMoreSel = "UI/Settings/Tab_more_sel";
    public const string RateStars = "UI/Settings/Rate_stars";
    public const string RateHeart = "UI/Settings/Rate_heart";
}
