using Avatarium.Engine;
using Avatarium.Logging;

namespace Avatarium.Core;

/// <summary>
/// The global state holder: one for the whole run, made by the main scene's first build and kept by the composition
/// root (<c>AppRoot.State</c>). It holds the shared data the composition root loaded and
/// handed it (the root owns those objects), the editor's current type and mode, and binds the off-screen rendering rig
/// after every scene load.
/// </summary>
public sealed class AppState : Behaviour
{
    public Node? OffscreenCamera { get; set; }
    public Node? OffscreenCanvas { get; set; }

    /// <summary>Pixel size of the off-screen target; 1 x 1 until a snapshot resizes it.</summary>
    public (int Width, int Height) OffscreenTargetSize { get; set; } = (1, 1);

    public SavedAvatarStore SavedAvatars { get; set; } = null!;
    public EditedPartColors PartColors { get; set; } = null!;
    public UnlockedParts PartAdUnlocks { get; set; } = null!;
    public UnlockedPartTypes TypeAdUnlocks { get; set; } = null!;
    public UndoHistory UndoHistory { get; set; } = null!;
    public string CurrentType { get; set; } = "";
    public AvatarEditMode EditMode { get; set; } = AvatarEditMode.Add;
    public bool IsLoaded { get; set; }

    public static OrderedDictionary<string, List<AvatarPart>> PartsByType => CatalogData.Current.PartsByType;
    public static Dictionary<string, AvatarPart> PartsByPicture => CatalogData.Current.PartsByPicture;
    public static CatalogConfig CatalogConfig => CatalogData.Current.Config;

    protected override void Awake() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroy() => SceneManager.SceneLoaded -= OnSceneLoaded;

    public void OnSceneLoaded(string sceneName) => BindOffscreenRig();

    /// <summary>Takes the scene's "HideCut" rig: its hidden canvas (emptied) and its camera, with a 1 x 1 target.</summary>
    public void BindOffscreenRig()
    {
        Node? rig = World.Find("HideCut");
        if (rig == null)
        {
            AppLogger.Error("AppState: the scene has no HideCut rig for off-screen pictures");
            return;
        }
        OffscreenCanvas = rig.Find("Canvas_HideCut");
        OffscreenCamera = rig.Find("Camera_HideCut");
        OffscreenTargetSize = (1, 1);
        if (OffscreenCanvas == null) return;
        OffscreenCanvas.SetActive(false);
        OffscreenCanvas.DestroyChildren();
    }

    /// <summary>The size of the main canvas in canvas units.</summary>
    public static System.Numerics.Vector2 CanvasSize() => World.Find("Canvas")?.Size ?? new System.Numerics.Vector2(Screen.DesignWidth, Screen.DesignHeight);

    public static List<string> ColorGroupOfType(string typeName) => CatalogData.Current.ColorGroupOfType(typeName);

    public static string TypeOfPicture(string picFileName) => CatalogData.TypeOfPicture(picFileName);
}
