using Avatarium.Core;

namespace Avatarium.SavedAvatars;

/// <summary>
/// Everything the saved-avatars screens use from outside the room (the saved avatars themselves among it), handed by the app's wiring to
/// <see cref="SavedAvatarsLayouts.RegisterAll"/> and from there to each layout builder and the controllers it creates.
/// </summary>
public sealed class SavedAvatarsSeams
{
    public const string HistoryPage = "history_page";
    public const string MyDesignPage = "mydesign_page";
    public const string ButtonClickKey = "btns_ck";

    public SavedAvatarsSeams(SavedAvatarStore savedAvatars, ISavedAvatarsData data, IRewardedAds ads, IEventTrace events, IAvatarEditor editor, ISavedAvatarsServices services,
        AvatarCodeClipboard clipboard)
    {
        Data = data ?? throw new ArgumentNullException(nameof(data));
        SavedAvatars = savedAvatars ?? throw new ArgumentNullException(nameof(savedAvatars));
        Ads = ads ?? throw new ArgumentNullException(nameof(ads));
        Events = events ?? throw new ArgumentNullException(nameof(events));
        Editor = editor ?? throw new ArgumentNullException(nameof(editor));
        Services = services ?? throw new ArgumentNullException(nameof(services));
        Clipboard = clipboard ?? throw new ArgumentNullException(nameof(clipboard));
    }

    /// <summary>Where avatar codes are copied to and pasted from.</summary>
    public AvatarCodeClipboard Clipboard { get; }

    /// <summary>The run's saved avatars, owned by the composition root.</summary>
    public SavedAvatarStore SavedAvatars { get; }

    /// <summary>The run's shared data the screens read: the maker's stored values and the avatar builder.</summary>
    public ISavedAvatarsData Data { get; }

    public IRewardedAds Ads { get; }
    public IEventTrace Events { get; }
    public IAvatarEditor Editor { get; }
    public ISavedAvatarsServices Services { get; }

    /// <summary>Reports a button event of <paramref name="page"/>.</summary>
    public void Trace(string page, string value) => Events.Trace(page, ButtonClickKey, value);
}
