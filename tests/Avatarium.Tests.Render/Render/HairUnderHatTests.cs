using System.Numerics;
using System.Text.Json.Nodes;
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Tests.Catalog;

namespace Avatarium.Tests.Render;

/// <summary>A hat the catalog lets replace hair: both avatar views draw the named picture on the hair's place, or
/// nothing, and go back to the hair when the hat changes, whichever of hat and hair is drawn first.</summary>
[Collection("World")]
public sealed class HairUnderHatTests : IDisposable
{
    private readonly CatalogFixture _fx = new();

    public HairUnderHatTests()
    {
        _fx.AddType("BackHair", sort: 9, layer: 1, t => t["isClear"] = true);
        _fx.AddType("FrontHair", sort: 8, layer: 5, t => t["isClear"] = true);
        _fx.AddType("Hat", sort: 7, layer: 9, t => t["isClear"] = true);
        _fx.AddPart("BackHair_long", x: 0, y: -40);
        _fx.AddPart("FrontHair_big", x: 5, y: 150);
        _fx.AddPart("Hat_wide", x: 0, y: 200);
        _fx.AddPart("Hat_bow", x: 40, y: 200);
        _fx.Config["hatHairSwaps"] = new JsonObject
        {
            ["Hat_wide"] = new JsonObject { ["FrontHair_big"] = "FrontHair_bigflat", ["BackHair_long"] = "BackHair_CLEAR" },
            // A picture that is not there, or one of another type, leaves the hair as it is.
            ["Hat_bow"] = new JsonObject { ["FrontHair_big"] = "FrontHair_missing", ["BackHair_long"] = "FrontHair_bigflat" },
        };
        _fx.AddPicture("Make/common/BackHair/BackHair_long", 400, 600);
        _fx.AddPicture("Make/common/FrontHair/FrontHair_big", 500, 300);
        // The flattened hair is a picture in the hair's folder, not a part of the catalog.
        _fx.AddPicture("Make/common/FrontHair/FrontHair_bigflat", 500, 300);
        _fx.AddPicture("Make/common/Hat/Hat_wide", 440, 200);
        _fx.AddPicture("Make/common/Hat/Hat_bow", 120, 80);
        _fx.AddPicture("Make/other/preview_watermark", 200, 60);
        _fx.Load();
    }

    // The editor canvas registers itself as the screen's canvas; destroying it lets later tests register theirs.
    private readonly List<Node> _made = new();

    public void Dispose()
    {
        foreach (Node node in _made) node.Destroy();
        _made.Clear();
        _fx.Dispose();
    }

    /// <summary>The two views, behind one draw verb and one layer lookup.</summary>
    public static TheoryData<string> Views => new() { "preview", "editor" };

    private (Action<string, AvatarPart> draw, Func<string, Node> layer) View(string kind)
    {
        if (kind == "preview")
        {
            var preview = new Node("Preview").AddComponent<LayeredAvatarView>();
            _made.Add(preview.Node);
            preview.Init(750, 750);
            return (preview.LoadPart, name => preview.Layers[name]);
        }
        var editor = new Node("Canvas").AddComponent<EditCanvas>();
        _made.Add(editor.Node);
        editor.RebuildLayers();
        return (editor.ShowPart, name => editor.Layers[name]);
    }

    private static AvatarPart Part(string pic, string color = "")
    {
        AvatarPart part = ResourcePaths.PartByPictureName(pic, true);
        part.Color = color;
        return part;
    }

    private static string? Drawn(Node layer) => layer.ActiveSelf ? layer.GetComponent<Image>()!.Picture?.Name : null;

    [Theory]
    [MemberData(nameof(Views))]
    public void AWideHat_DrawsTheFlattenedHairOnItsPlace_HidesTheBackHair_AndAnotherHatBringsThemBack(string kind)
    {
        var (draw, layer) = View(kind);
        AvatarPart hair = Part("FrontHair_big", "a05030");
        hair.X += 12;
        hair.Scale = 1.2f;
        // Hair first, hat after: the hat redraws the hair it covers.
        draw("FrontHair", hair);
        draw("BackHair", Part("BackHair_long"));
        draw("Hat", Part("Hat_wide"));
        Node front = layer("FrontHair_1");
        Assert.Equal("Make/common/FrontHair/FrontHair_bigflat", Drawn(front));
        Assert.Equal((new Vector2(17, 150), new Vector2(1.2f, 1.2f)), (front.AnchoredPosition, front.LocalScale));
        Assert.Equal(new Rgba(0xa0 / 255f, 0x50 / 255f, 0x30 / 255f, 1), front.GetComponent<Image>()!.Color);
        Assert.Null(Drawn(layer("BackHair_1")));

        // A hat that names a missing picture, then no hat: the hair as it is.
        draw("Hat", Part("Hat_bow"));
        Assert.Equal(("Make/common/FrontHair/FrontHair_big", "Make/common/BackHair/BackHair_long"), (Drawn(front), Drawn(layer("BackHair_1"))));
        draw("Hat", Part("Hat_wide"));
        draw("Hat", Part("Hat_CLEAR"));
        Assert.Equal(("Make/common/FrontHair/FrontHair_big", "Make/common/BackHair/BackHair_long"), (Drawn(front), Drawn(layer("BackHair_1"))));

        // Hat first, hair after: a new hair is drawn the way the hat allows.
        draw("Hat", Part("Hat_wide"));
        draw("FrontHair", Part("FrontHair_big"));
        Assert.Equal("Make/common/FrontHair/FrontHair_bigflat", Drawn(front));
    }

    [Fact]
    public void AHairTheHatDoesNotName_AndRecordsWithoutAHat_DrawAsTheyAre()
    {
        AvatarPart plain = new() { PictureName = "FrontHair_other" };
        Assert.Same(plain, ResourcePaths.HairUnderHat("FrontHair", plain, Part("Hat_wide")));
        AvatarPart hair = Part("FrontHair_big");
        Assert.Same(hair, ResourcePaths.HairUnderHat("FrontHair", hair, null));
        Assert.Same(hair, ResourcePaths.HairUnderHat("FrontHair", hair, Part("Hat_CLEAR")));
        Assert.Equal("FrontHair_bigflat", ResourcePaths.HairUnderHat("FrontHair", hair, Part("Hat_wide|ff0000")).PictureName);
    }
}
