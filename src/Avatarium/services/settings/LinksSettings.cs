namespace Avatarium.Services;

/// <summary>
/// The addresses the settings, more and community screens open: the app's store page, where to rate it, the privacy
/// policy, the community group, the video channel and the feedback e-mail. An empty one hides its row. The app's ids
/// on the two phone stores make the store link that shares carry; an empty id leaves the link out.
/// </summary>
public sealed class LinksSettings
{
    public string packageId { get; set; } = "";
    public string appStoreId { get; set; } = "";
    public string store { get; set; } = "";
    public string rate { get; set; } = "";
    public string privacy { get; set; } = "";
    public string community { get; set; } = "";
    public string video { get; set; } = "";
    public string email { get; set; } = "";
}
