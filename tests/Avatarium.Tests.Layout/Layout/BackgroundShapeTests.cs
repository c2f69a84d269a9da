using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Tests.GardenUi;
using Avatarium.UI;

namespace Avatarium.Tests.Layout;

/// <summary>
/// Page backgrounds and garden scenes stretch only their fills and bands: the round things on them (dots, the sun,
/// clouds, flowers) keep their pictures' proportions in any window, fill the background the short way, and the
/// repeated ones reach both edges of a wide one.
/// </summary>
public class BackgroundShapeTests
{
    public static TheoryData<string, int, int> PagesInWindows()
    {
        var data = new TheoryData<string, int, int>();
        foreach (string page in new[] { "home", "saved avatars", "try an avatar", "painting show", "more", "random" })
            foreach ((int w, int h) in _windows) data.Add(page, w, h);
        return data;
    }

    public static TheoryData<int, int, int> ScenesInWindows()
    {
        var data = new TheoryData<int, int, int>();
        for (int scene = 1; scene <= GardenTuning.SceneCount; scene++)
            foreach ((int w, int h) in _windows) data.Add(scene, w, h);
        return data;
    }

    private static readonly (int, int)[] _windows = [(750, 1334), (1280, 720), (1600, 900)];

    [Theory]
    [MemberData(nameof(PagesInWindows))]
    public void A_pages_dots_keep_their_shape_and_spread_over_the_page(string page, int width, int height)
    {
        (GardenSession app, Node root) = ScreenOpening.Open(page, (width, height));
        using GardenSession _ = app;
        KeptAspectLayers[] backgrounds = [.. root.GetComponentsInChildren<KeptAspectLayers>().Where(b => b.Node.ActiveInHierarchy)];
        Assert.NotEmpty(backgrounds);
        foreach (KeptAspectLayers background in backgrounds)
            CheckLayer(background.Node, background.Node.Find("Dots")!, repeated: true, fromBottom: false);
    }

    [Theory]
    [MemberData(nameof(ScenesInWindows))]
    public void A_scenes_sun_clouds_and_flowers_keep_their_shape_while_sky_and_ground_stretch(int scene, int width, int height)
    {
        (GardenSession app, Node _) = ScreenOpening.Open("garden", (width, height));
        using GardenSession session = app;
        session.Garden.Counters.CurrentSceneId = scene;
        GardenSession.Parts.Background.ShowCurrentScene();
        session.Host.Frames(2);

        Node sceneBg = World.Find("Canvas/SGameWorld/SceneBg")!;
        Assert.Equal(Resources.LoadPicture(GardenWorldArt.SceneLayer(scene, "near")), sceneBg.Find("Near")!.GetComponent<Image>()!.Picture);
        CheckLayer(sceneBg, sceneBg.Find("Far")!, repeated: GardenSceneLayers.Load(scene).FarSpread == LayerSpread.Repeated, fromBottom: false);
        CheckLayer(sceneBg, sceneBg.Find("Near")!, repeated: true, fromBottom: true);
        // The sky and the ground bands cover the whole scene.
        Assert.Equal(WorldRects.Of(sceneBg), WorldRects.Of(sceneBg.Find("Land")!));
    }

    /// <summary>Every drawn copy of the layer keeps its picture's aspect at one size; the design frame it is painted for
    /// fills the background the short way, the layer hangs from the frame's top or stands on its bottom (so a picture cut
    /// to its drawn rows lands where the whole frame had it), and a repeated layer covers it from edge to edge.</summary>
    private static void CheckLayer(Node background, Node layer, bool repeated, bool fromBottom)
    {
        RectF area = WorldRects.Of(background);
        Picture picture = layer.GetComponent<Image>()!.Picture!;
        float aspect = (float)picture.Width / picture.Height;
        List<RectF> drawn = [.. layer.GetComponentsInChildren<Image>().Where(i => i.Node.ActiveInHierarchy).Select(i => WorldRects.Of(i.Node))];
        foreach (RectF copy in drawn)
        {
            Assert.Equal(aspect, copy.Width / copy.Height, 2);
            Assert.Equal(drawn[0].Width, copy.Width, 1);
        }
        // One picture pixel per design unit of the frame: the tall design's 750 x 1334 units, plus side margins.
        float scale = drawn[0].Width / picture.Width;
        Assert.True(MathF.Abs(Screen.DesignWidth * scale - area.Width) < 1f || MathF.Abs(Screen.DesignHeight * scale - area.Height) < 1f,
            $"{layer.Path} {drawn[0]} is not scaled to fit the frame in {area}");
        foreach (RectF copy in drawn)
        {
            if (fromBottom) Assert.Equal(area.Y, copy.Y, 1);
            else Assert.Equal(area.YMax, copy.YMax, 1);
        }
        if (repeated)
        {
            Assert.True(drawn.Min(r => r.X) <= area.X + 0.5f && drawn.Max(r => r.XMax) >= area.XMax - 0.5f, $"{layer.Path} leaves the sides of {area} bare");
        }
        else
        {
            Assert.Single(drawn);
            Assert.Equal(area.Center.X, drawn[0].Center.X, 1);
        }
    }
}
