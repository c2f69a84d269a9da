using Avatarium.Core;

namespace Avatarium.Editor;

/// <summary>
/// Everything the editor's screens use from outside the room, handed by the app's wiring to <see cref="EditorLayouts.RegisterAll"/>
/// and from there to each layout builder, which gives it to the controllers it creates.
/// </summary>
public sealed class EditorSeams
{
    /// <summary>The analytics key of every button event the editor reports.</summary>
    public const string ButtonsKey = "btns_ck";

    public EditorSeams(SavedAvatarStore savedAvatars, IEditorData data, IRewardedAds ads, IEventTrace events, IEditorServices services)
    {
        Data = data ?? throw new ArgumentNullException(nameof(data));
        SavedAvatars = savedAvatars ?? throw new ArgumentNullException(nameof(savedAvatars));
        Ads = ads ?? throw new ArgumentNullException(nameof(ads));
        Events = events ?? throw new ArgumentNullException(nameof(events));
        Services = services ?? throw new ArgumentNullException(nameof(services));
    }

    /// <summary>The run's saved avatars, owned by the composition root; the editor's save writes here.</summary>
    public SavedAvatarStore SavedAvatars { get; }

    /// <summary>The run's shared data: state, edit state, stored values, catalog, coins, unlocks, colours, history.</summary>
    public IEditorData Data { get; }

    /// <summary>The types and colours the dice keep while the editor is open.</summary>
    public EditorRollLocks RollLocks { get; } = new();

    public IRewardedAds Ads { get; }
    public IEventTrace Events { get; }
    public IEditorServices Services { get; }

    /// <summary>Reports a button event of <paramref name="page"/>.</summary>
    public void Trace(string page, string value) => Events.Trace(page, ButtonsKey, value);
}
