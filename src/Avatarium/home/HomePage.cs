using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>The home page: greeting, the sign-in button, the picture carousel and the design space's button rows.</summary>
public sealed class HomePage : Behaviour
{
    public Node? SignInButton { get; set; }
    public BannerCarousel? Carousel { get; set; }

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    /// <summary>The tab bar the saved-avatars card switches, set by the home scene's builder.</summary>
    public TabBar Tabs { get; set; } = null!;

    protected override void Start() => Carousel?.StartAutoAdvance();

    public static void SignInClick() => SignInPopup.Open();

    public void SavedAvatarsClick() => Tabs.ShowSavedAvatars();

    public static void GardenClick() => Scenes.LoadScene(Scenes.GardenScene);
}
