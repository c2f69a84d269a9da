using Avatarium.Services;

namespace Avatarium.Tests.Settings;

/// <summary>Addresses for every link row, as a publisher's services.json would give them (the packaged file leaves the
/// store and social ones empty, hiding their rows).</summary>
public static class SampleLinks
{
    public static void Use() => ServicesSettings.Current.links = new LinksSettings
    {
        store = "https://example.org/avatarium",
        rate = "https://example.org/avatarium/reviews",
        privacy = "https://example.org/avatarium/privacy",
        community = "https://example.org/avatarium/community",
        video = "https://example.org/avatarium/videos",
        email = "hello@example.org",
    };
}
