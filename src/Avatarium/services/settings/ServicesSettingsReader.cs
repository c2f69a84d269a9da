using System.Text;
using System.Text.Json;
using Avatarium.Logging;
namespace Avatarium.Services;

/// <summary>
/// Reads a services settings file one section at a time: a section ("ads", "iap", "analytics", "links") or a member of one that
/// is null or of the wrong type is replaced by the packaged value, with a message naming the section and its line, so
/// one bad entry never costs the rest of the file. Messages never quote the file's content: it holds ids and keys.
/// </summary>
public static class ServicesSettingsReader
{
    /// <summary>The settings of <paramref name="text"/> over <paramref name="fallback"/>; null when the text is not a JSON object at all.</summary>
    public static ServicesSettings? Read(string text, ServicesSettings fallback, string source, JsonSerializerOptions options)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            AppLogger.Error(string.Format("ServicesSettings: {0} is not valid (line {1})", source, (e.LineNumber ?? 0) + 1));
            return null;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                AppLogger.Error(string.Format("ServicesSettings: {0} is not valid (line 1: not an object)", source));
                return null;
            }
            Dictionary<string, int> lines = PropertyLines(text);
            var report = new Report(source, lines);
            var settings = new ServicesSettings { ads = fallback.ads, iap = fallback.iap, analytics = fallback.analytics, links = fallback.links };
            foreach (JsonProperty section in document.RootElement.EnumerateObject())
            {
                switch (section.Name)
                {
                    case "ads":
                        settings.ads = Section(section, fallback.ads, options, report) is { } ads ? Mend(ads, fallback.ads, report) : fallback.ads;
                        break;
                    case "iap":
                        settings.iap = Section(section, fallback.iap, options, report) is { } iap ? Mend(iap, fallback.iap, report) : fallback.iap;
                        break;
                    case "links":
                        settings.links = Section(section, fallback.links, options, report) is { } links ? MendLinks(links, fallback.links) : fallback.links;
                        break;
                    case "analytics":
                        settings.analytics = Section(section, fallback.analytics, options, report) is { } analytics ? Mend(analytics, fallback.analytics, report) : fallback.analytics;
                        break;
                }
            }
            return settings;
        }
    }

    private sealed record Report(string Source, Dictionary<string, int> Lines)
    {
        public void Replaced(string path, string why) => AppLogger.Error(string.Format(
            "ServicesSettings: {0}: \"{1}\" {2} (line {3}); the packaged value is used",
            Source, path, why, Lines.TryGetValue(path, out int line) ? line : 1));
    }

    private static T? Section<T>(JsonProperty section, T fallback, JsonSerializerOptions options, Report report) where T : class
    {
        if (section.Value.ValueKind == JsonValueKind.Null)
        {
            report.Replaced(section.Name, "is null");
            return null;
        }
        try
        {
            return section.Value.Deserialize<T>(options);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            report.Replaced(section.Name, "is not valid");
            return null;
        }
    }

    /// <summary>A link given as null takes the packaged one; an empty one stays empty (it hides its row).</summary>
    private static LinksSettings MendLinks(LinksSettings links, LinksSettings fallback) => new()
    {
        packageId = links.packageId ?? fallback.packageId,
        appStoreId = links.appStoreId ?? fallback.appStoreId,
        store = links.store ?? fallback.store,
        rate = links.rate ?? fallback.rate,
        privacy = links.privacy ?? fallback.privacy,
        community = links.community ?? fallback.community,
        video = links.video ?? fallback.video,
        email = links.email ?? fallback.email,
    };

    private static AdsSettings Mend(AdsSettings ads, AdsSettings fallback, Report report)
    {
        ads.testDeviceId = Keep(ads.testDeviceId, fallback.testDeviceId, "ads.testDeviceId", report);
        ads.androidTestAd = Keep(ads.androidTestAd, fallback.androidTestAd, "ads.androidTestAd", report);
        ads.iosTestAd = Keep(ads.iosTestAd, fallback.iosTestAd, "ads.iosTestAd", report);
        ads.desktopTestAd = Keep(ads.desktopTestAd, fallback.desktopTestAd, "ads.desktopTestAd", report);
        ads.androidPublishAd = Keep(ads.androidPublishAd, fallback.androidPublishAd, "ads.androidPublishAd", report);
        ads.iosPublishAd = Keep(ads.iosPublishAd, fallback.iosPublishAd, "ads.iosPublishAd", report);
        ads.desktopPublishAd = Keep(ads.desktopPublishAd, fallback.desktopPublishAd, "ads.desktopPublishAd", report);
        return ads;
    }

    private static IapSettings Mend(IapSettings iap, IapSettings fallback, Report report)
    {
        iap.products = Keep(iap.products, fallback.products, "iap.products", report);
        if (iap.products.RemoveAll(p => p == null || p.name == null || p.storeIds == null || p.price == null) > 0)
            report.Replaced("iap.products", "holds incomplete packs, which are left out");
        return iap;
    }

    private static AnalyticsSettings Mend(AnalyticsSettings analytics, AnalyticsSettings fallback, Report report)
    {
        analytics.android = Keep(analytics.android, fallback.android, "analytics.android", report);
        analytics.ios = Keep(analytics.ios, fallback.ios, "analytics.ios", report);
        return analytics;
    }

    // Nullable-oblivious on purpose: the deserializer writes null into members declared non-null.
    private static T Keep<T>(T? value, T fallback, string path, Report report) where T : class
    {
        if (value != null) return value;
        report.Replaced(path, "is null");
        return fallback;
    }

    /// <summary>The line of each property name, as "section" and "section.member".</summary>
    private static Dictionary<string, int> PropertyLines(string text)
    {
        var lines = new Dictionary<string, int>(StringComparer.Ordinal);
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        string? section = null;
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType != JsonTokenType.PropertyName || reader.CurrentDepth > 2) continue;
                string name = reader.GetString() ?? "";
                int line = 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
                if (reader.CurrentDepth == 1) section = name;
                string path = reader.CurrentDepth == 1 ? name : section + "." + name;
                lines.TryAdd(path, line);
            }
        }
        catch (JsonException)
        {
            // Already parsed once: unreachable in practice, and the lines found so far still serve.
        }
        return lines;
    }
}
