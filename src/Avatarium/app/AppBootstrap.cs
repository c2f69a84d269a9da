using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.App;

/// <summary>Everything the app sets up before its first frame, whichever host runs it.</summary>
public static class AppBootstrap
{
    /// <summary>Opens the store in the data directory; throws <see cref="StoreOpenException"/> with the file and the reason.</summary>
    public static void OpenStore(AppOptions options) => KeyValueStore.Open(options.DataDir ?? AppPaths.DefaultDataDir());

    /// <summary>Loads texts, sets the gallery folder, builds the composition root, connects the rooms and registers
    /// scenes and layouts.</summary>
    /// <param name="replaceSeams">Runs between connecting the rooms and registering the layouts, so a test can put a
    /// recorder in place of a seam of the root.</param>
    public static AppRoot Prepare(AppOptions options, string? assetsRoot = null, Action<AppRoot>? replaceSeams = null)
    {
        Resources.Root = assetsRoot ?? AssetsRoot();
        Localization.Load(options.Language);
        if (options.GalleryDir != null) GalleryFolder.Path = options.GalleryDir;
        else GalleryFolder.Reset();
        var root = new AppRoot(options) { Services = ServicesSetup.Prepare(options.AdsMode, options.DataDir) };
        Wiring.Connect(root);
        replaceSeams?.Invoke(root);
        RegisterLayouts(root);
        SceneManager.Register(Scenes.MainScene, () => MainSceneLayout.Build(root));
        return root;
    }

    /// <summary>The installed app's assets folder, beside its program.</summary>
    public static string AssetsRoot() => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Starts the app in the main scene.</summary>
    public static void Launch()
    {
        PopupEscapeKey.Install();
        StoreFailureWatcher.Install();
        SceneManager.LoadSceneNow(Scenes.MainScene);
    }

    private static void RegisterLayouts(AppRoot root)
    {
        Pool.Register(nameof(TipsPopup), DialogLayouts.BuildTipsPopup);
        Pool.Register(nameof(ConfirmPopup), DialogLayouts.BuildConfirmPopup);
        Pool.Register(nameof(TextToCopyPopup), DialogLayouts.BuildTextToCopyPopup);
        Pool.Register(PopupPool.MaskLayoutName, BuildMask);
        Pool.Register("SaveSucPopup", PictureSavedPopupLayout.Build);
        LayoutRegistry.Register(ResourcePaths.TipsItemPath(), TipsItemLayout.Build);
        ServicesLayouts.RegisterAll();
        CoinLayouts.RegisterAll(root.Home);
        SavedAvatarsWiring.RegisterLayouts(root);
        HomeLayouts.RegisterAll();
        EditorWiring.RegisterLayouts(root);
        HomeExtrasLayouts.RegisterAll(root.Home);
        HomePagesLayouts.RegisterAll(root.Home);
    }

    /// <summary>A full-screen, see-through blocker for touches during transitions.</summary>
    private static Node BuildMask()
    {
        Node mask = UiKit.Fill(PopupPool.MaskLayoutName, Rgba.Clear);
        mask.Anchor = new Vector2(0.5f, 0.5f);
        mask.SizeDelta = new Vector2(Screen.DesignWidth * 2, Screen.DesignHeight * 2);
        return mask;
    }
}
