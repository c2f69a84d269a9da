using System.Diagnostics.CodeAnalysis;
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Garden;
using Avatarium.Home;
using Avatarium.Logging;
using Avatarium.SavedAvatars;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.App;

/// <summary>
/// The composition root: one object for the whole run, built once at start-up by <see cref="AppBootstrap.Prepare"/>.
/// It owns what every screen shares (the options of the run, and the objects the rooms are handed) and is the only
/// place that knows every room; the rooms receive what they need from it through <see cref="Wiring.Connect"/> and
/// their layout builders, never by reaching for a static slot.
/// </summary>
public sealed class AppRoot : ISharedDataLoader
{
    public AppRoot(AppOptions options)
    {
        Options = options;
        EditState = new EditState(UnlockedParts);
    }

    /// <summary>The command-line options this run started with.</summary>
    public AppOptions Options { get; }

    /// <summary>The services of the run: ads, purchases, analytics and sharing stand-ins and their options.</summary>
    public ServicesRoom Services { get => Wired(field); set; }

    /// <summary>Rewarded ads for every screen that offers one.</summary>
    public IRewardedAds RewardedAds { get => Wired(field); set; }

    /// <summary>The analytics event log.</summary>
    public IEventTrace Events { get => Wired(field); set; }

    /// <summary>The run's global state (the off-screen rig, the open part type, the edit mode); it exists once the
    /// main scene was built.</summary>
    public AppState State
    {
        get => _state ?? throw new InvalidOperationException("AppRoot.State: the main scene has not been built yet.");
        internal set => _state = value;
    }

    private AppState? _state;

    /// <summary>Whether the main scene's first build has made the global state (a rebuild keeps that one).</summary>
    internal bool HasState => _state is { IsAlive: true };

    /// <summary>The main scene's controller, made by the first build of the main scene and kept across scene loads;
    /// null before that build.</summary>
    public MainScene? MainScene { get; internal set; }

    /// <summary>In the window: whether its first frame is on screen yet. The main scene's first build then shows the
    /// start-up cover alone and builds what the cover hides once that frame is up. Null (headless): all at once.</summary>
    public Func<bool>? HasShownFirstFrame { get; set; }

    /// <summary>The background music, made by the first build of the main scene and kept across scene loads; null
    /// before that build.</summary>
    public BackgroundMusic? Music { get; internal set; }

    /// <summary>The saved avatars.</summary>
    public SavedAvatarStore SavedAvatars { get; } = new();

    /// <summary>The avatar being edited and its pending paid parts.</summary>
    public EditState EditState { get; }

    /// <summary>The coin operations (balance checks, add-and-refresh).</summary>
    public Coins Coins { get => Wired(field); set; }

    // The two stored-value registries read their records when they are built, and the order of those first reads is
    // part of the start-up, so each is built on first use; a reopened store gets new ones (see StoreReopened).

    /// <summary>The maker's stored values. Hold the root, not this object: it is replaced when the store is reopened.</summary>
    [AllowNull]
    public MakerStoredValues MakerValues { get => field ??= new MakerStoredValues(SavedAvatars); private set; }

    /// <summary>The idle game's stored values, the coin balance among them. Hold the root, not this object: it is
    /// replaced when the store is reopened.</summary>
    [AllowNull]
    public GardenStoredValues GardenValues { get => field ??= new GardenStoredValues(SavedAvatars); private set; }

    /// <summary>The tips the idle game owes the user in this run (what loading kept aside, what left with deleted avatars).</summary>
    public GardenNotice GardenNotice { get; } = new();

    /// <summary>The idle game's counters for this run.</summary>
    public GardenRunCounters GardenCounters { get; } = new();

    /// <summary>The idle dragon garden's room: its stored values, run counters and the garden screen on show.</summary>
    public GardenRoom Garden { get => Wired(field); set; }

    /// <summary>The loaded catalog: part types, parts and their configuration.</summary>
    public CatalogData Catalog => CatalogData.Current;

    /// <summary>Builds avatars from the catalog (defaults, random rolls, avatars from picture lists).</summary>
    public CatalogLoader CatalogLoader { get; } = new();

    /// <summary>Parts unlocked by an ad or a purchase.</summary>
    public UnlockedParts UnlockedParts { get; } = new();

    /// <summary>Part types unlocked by an ad.</summary>
    public UnlockedPartTypes UnlockedPartTypes { get; } = new();

    /// <summary>The editor's undo and redo history.</summary>
    public UndoHistory UndoHistory { get; } = new();

    /// <summary>The colours chosen per part type in the editor.</summary>
    public EditedPartColors PartColors { get; } = new();

    /// <summary>The chest sets already won.</summary>
    public WonChestSets WonChests { get; } = new();

    /// <summary>The free dice rolls left.</summary>
    public FreeRollStore FreeRolls { get; } = new();

    /// <summary>The sound and music switches.</summary>
    public SoundSwitchStore SoundSwitches { get; } = new();

    /// <summary>Hands the shared data objects and their loader to the run's global state, then loads them unless
    /// <see cref="LoadAhead"/> already did. Called once, when the main scene is first built.</summary>
    public void LoadSharedData(AppState state)
    {
        state.SavedAvatars = SavedAvatars;
        state.PartColors = PartColors;
        state.PartAdUnlocks = UnlockedParts;
        state.TypeAdUnlocks = UnlockedPartTypes;
        state.UndoHistory = UndoHistory;
        if (_loadedAhead) _loadedAhead = false;
        else Load();
    }

    private bool _loadedAhead;

    /// <summary>Loads the shared data before the main scene exists: the window's run does it on a worker while the
    /// window opens, and the scene's first build then only hands the data over.</summary>
    public void LoadAhead()
    {
        Load();
        _loadedAhead = true;
    }

    /// <summary>Loads the catalog, then the shared data in their fixed order (the saved list needs the catalog).</summary>
    public void Load()
    {
        AppLogger.Debug("AppRoot: loading the shared data");
        CatalogLoader loader = CatalogLoader;
        loader.LoadConfig();
        StartupTimeline.Mark("catalog read");
        loader.LoadFaceList();
        StartupTimeline.Mark("part list read");
        SavedAvatars.Init();
        StartupTimeline.Mark("saved list read");
        SoundSwitches.Init();
        WonChests.Init();
        UnlockedParts.Init();
        StartupTimeline.Mark("other data");
    }

    /// <summary>The store was closed and opened again (a backup restore): the stored-value registries cached what the
    /// old store held, so new ones are built on their next use; then everything else is read afresh.</summary>
    public void StoreReopened()
    {
        MakerValues = null;
        GardenValues = null;
        Load();
    }

    /// <summary>The editor's needs of the home room.</summary>
    public IEditorServices EditorServices { get => Wired(field); set; }

    /// <summary>The editor as the saved-avatars screens use it.</summary>
    public IAvatarEditor AvatarEditor { get => Wired(field); set; }

    /// <summary>Where avatar codes are copied to and pasted from.</summary>
    public AvatarCodeClipboard CodeClipboard { get; } = new();

    /// <summary>The saved-avatars screens' needs of the home page, sharing and the idle game.</summary>
    public ISavedAvatarsServices SavedAvatarsServices { get => Wired(field); set; }

    /// <summary>What the home screens need from the other rooms.</summary>
    public HomeDependencies Home { get => Wired(field); set; }

    /// <summary>A seam read before <see cref="Wiring.Connect"/> set it is a wiring fault: say which one, at once.</summary>
    private static T Wired<T>(T? seam, [System.Runtime.CompilerServices.CallerMemberName] string name = "") where T : class =>
        seam ?? throw new InvalidOperationException($"AppRoot.{name} is not wired; Wiring.Connect sets it.");
}
