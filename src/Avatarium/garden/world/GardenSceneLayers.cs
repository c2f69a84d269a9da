using Avatarium.Engine;
namespace Avatarium.Garden;

/// <summary>The four pictures one scene is drawn from, so a wide window stretches only what reads well stretched.</summary>
public sealed record GardenSceneLayers(Picture? Fill, Picture? Far, Picture? Land, Picture? Near)
{
    public const string FarName = "Far";
    public const string LandName = "Land";
    public const string NearName = "Near";

    public static GardenSceneLayers Load(int sceneId) => new(
        Resources.LoadPicture(GardenWorldArt.SceneLayer(sceneId, "fill")),
        Resources.LoadPicture(GardenWorldArt.SceneLayer(sceneId, "far")),
        Resources.LoadPicture(GardenWorldArt.SceneLayer(sceneId, "land")),
        Resources.LoadPicture(GardenWorldArt.SceneLayer(sceneId, "near")));
}
