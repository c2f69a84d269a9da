using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>The four pictures one scene is drawn from, so a wide window stretches only what reads well stretched; what
/// stands above the horizon is drawn once unless it is a row that reads well repeated (<paramref name="FarSpread"/>).</summary>
public sealed record GardenSceneLayers(Picture? Fill, Picture? Far, Picture? Land, Picture? Near, LayerSpread FarSpread)
{
    /// <summary>Scene 5's horizon is a row of trees, which a wide window continues instead of leaving the sides bare.</summary>
    private const int TreeRowScene = 5;

    public const string FarName = "Far";
    public const string LandName = "Land";
    public const string NearName = "Near";

    public static GardenSceneLayers Load(int sceneId) => new(
        Resources.LoadPicture(GardenWorldArt.SceneLayer(sceneId, "fill")),
        Resources.LoadPicture(GardenWorldArt.SceneLayer(sceneId, "far")),
        Resources.LoadPicture(GardenWorldArt.SceneLayer(sceneId, "land")),
        Resources.LoadPicture(GardenWorldArt.SceneLayer(sceneId, "near")),
        sceneId == TreeRowScene ? LayerSpread.Repeated : LayerSpread.Once);
}
