/*
 * Drives LayeredAvatarView with a small made-up catalog and reads the outcome from its layer
 * nodes: order, picture, position, scale, tint, material and visibility. The constructor fills and
 * loads the catalog, then sets up one view at 750 x 750, and xUnit repeats that for a new instance
 * before each test. Tests build an AvatarRecord with Record, pass it to Show and look layers up by
 * names such as Eye_1 and Eye_2. Several tests call Show more than once, because what a layer
 * keeps from the earlier call is the point.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Tests.Catalog;

namespace Avatarium.Tests.Render;

[Collection("World")]
public sealed class LayeredAvatarViewTests : IDisposable
{
    private readonly CatalogFixture _fx = new();
    private readonly LayeredAvatarView _view;

    public LayeredAvatarViewTests()
    {
        // These two flags are what make the name Bg_CLEAR-HAVE-BIGBG draw the checkerboard
        // picture, where Hair, which has neither, draws nothing for its clear name.
        _fx.AddType("Bg", sort: 9, layer: 0, t => { t["isClear"] = true; t["clearIsShowAlphaBg"] = true; });
        _fx.AddType("Eye", sort: 8, layer: 5, t => t["isPair"] = true);
        _fx.AddType("Face", sort: 7, layer: 2);
        // PairType 1 gives a second copy that is moved but not flipped. Eye leaves PairType out
        // and is mirrored, so a missing value counts as 0.
        _fx.AddType("Ear", sort: 6, layer: 5, t => { t["isPair"] = true; t["PairType"] = 1; });
        _fx.AddType("Hair", sort: 5, layer: 1);
        _fx.AddPart("Bg_plain");
        _fx.AddPart("Face_a", x: 0, y: 14);
        _fx.AddPart("Eye_a", x: 100, y: 20);
        _fx.AddPart("Ear_a", x: 180, y: 0);
        _fx.AddPart("Hair_a");
        // A wink: the second copy draws another picture, which lives in its own folder.
        _fx.AddPart("Eye_wink", x: 100, y: 20);
        // Its picture is registered under the woman folder while Eye_wink's is under common, so
        // the twin is found only if its own part decides the folder.
        _fx.AddPart("Eye_open", x: 100, y: 20, sex: 0);
        _fx.Config["pairTwinPics"] = new System.Text.Json.Nodes.JsonObject { ["Eye_wink"] = "Eye_open" };
        _fx.AddPicture("Make/common/Eye/Eye_wink", 40, 20);
        _fx.AddPicture("Make/woman/Eye/Eye_open", 40, 20);
        _fx.AddPicture("Make/common/Bg/Bg_plain", 750, 750);
        _fx.AddPicture("Make/common/Face/Face_a", 330, 400);
        _fx.AddPicture("Make/common/Eye/Eye_a", 40, 20);
        _fx.AddPicture("Make/common/Ear/Ear_a", 30, 60);
        _fx.AddPicture("Make/common/Hair/Hair_a", 400, 300);
        _fx.AddPicture("Make/other/preview_bg_alpha", 750, 750);
        _fx.AddPicture("Make/other/preview_watermark", 200, 60);
        // Types, parts and pictures have to be in place before Load, and the view comes after it
        // because its layers follow the loaded types.
        _fx.Load();
        _view = new Node("Preview").AddComponent<LayeredAvatarView>();
        // A size unlike the 750 x 750 given to Init, so the test of ResetScale can tell which one
        // comes back.
        _view.Node.SetSize(new Vector2(300, 200));
        _view.Init(750, 750);
    }

    public void Dispose() => _fx.Dispose();

    private Node Layer(string name) => _view.Layers[name];

    /// <summary>
    /// Parts are keyed by type, so naming a type twice keeps the last one.
    /// </summary>
    private static AvatarRecord Record(params (string type, string pic, string color)[] parts)
    {
        var record = new AvatarRecord();
        foreach (var (type, pic, color) in parts)
        {
            // Catalog parts carry their offsets; names the catalog lacks stand as they are.
            AvatarPart part = ResourcePaths.PartByPictureName(pic, true);
            if (part.PictureName == "") part.PictureName = pic;
            part.Color = color;
            record.Types[type] = part;
        }
        return record;
    }

    [Fact]
    public void Layers_AreOrderedByLayer_EqualLayersInSortOrder_PairsTwice_WatermarkOnTop()
    {
        // Layers run 0, 1, 2, 5, 5 from the bottom. Eye and Ear share layer 5, and Eye with sort 8
        // comes before Ear with sort 6.
        Assert.Equal(new[] { "Bg_1", "Hair_1", "Face_1", "Eye_1", "Eye_2", "Ear_1", "Ear_2", "waterMarke" },
            _view.Node.Children.Select(c => c.Name));
        Assert.Same(Layer("Bg_1"), _view.BottomLayer);
        Assert.All(_view.Node.Children, c => Assert.False(c.ActiveSelf));
        Assert.Equal(new Vector2(208, -310), _view.Watermark!.AnchoredPosition);
    }

    [Fact]
    public void APairedPictureWithATwin_DrawsTheTwinAsItsMirroredSecondCopy_AndOthersRepeatThemselves()
    {
        _view.Show(Record(("Eye", "Eye_wink", "a0c0e0")), true, false, false);
        Picture? Drawn(string layer) => Layer(layer).GetComponent<Image>()!.Picture;
        Assert.EndsWith("Eye_wink.png", Drawn("Eye_1")!.FilePath);
        Assert.EndsWith(Path.Combine("woman", "Eye", "Eye_open.png"), Drawn("Eye_2")!.FilePath);
        // The twin uses the place of the first copy with x negated: (100 - 40, 20 + 20 / 2) is
        // (60, 30), which becomes (-60, 30), and the negative x scale flips the picture.
        Assert.Equal((new Vector2(-60, 30), new Vector2(-1, 1)), (Layer("Eye_2").AnchoredPosition, Layer("Eye_2").LocalScale));
        Assert.Equal(Layer("Eye_1").GetComponent<Image>()!.Color, Layer("Eye_2").GetComponent<Image>()!.Color);

        _view.Show(Record(("Eye", "Eye_a", "")), true, false, false);
        Assert.Same(Drawn("Eye_1"), Drawn("Eye_2"));
    }

    [Fact]
    public void PairedParts_AreMirroredForPairType0_AndFaceTheSameWayOtherwise()
    {
        AvatarRecord record = Record(("Eye", "Eye_a", ""), ("Ear", "Ear_a", ""), ("Face", "Face_a", ""));
        record.Types["Eye"].Scale = 2;
        _view.Show(record, true, false, false);

        // Eye_a is 40 x 20 at (100, 20): first copy at (x - w, y + h/2), second at its x negated.
        Assert.Equal((new Vector2(60, 30), new Vector2(2, 2)), (Layer("Eye_1").AnchoredPosition, Layer("Eye_1").LocalScale));
        // Scale 2 doubles the scale but leaves the position alone, since the offset uses the
        // unscaled 40 x 20. The flip and the part's scale multiply to (-2, 2).
        Assert.Equal((new Vector2(-60, 30), new Vector2(-2, 2)), (Layer("Eye_2").AnchoredPosition, Layer("Eye_2").LocalScale));
        Assert.Equal(new Vector2(1, 1), Layer("Ear_2").LocalScale);
        // Ear_a is 30 x 60 at (180, 0), so the first copy sits at (150, 30) and this one at its x
        // negated.
        Assert.Equal(new Vector2(-150, 30), Layer("Ear_2").AnchoredPosition);
        Assert.Equal((new Vector2(0, 14), new Vector2(330, 400)), (Layer("Face_1").AnchoredPosition, Layer("Face_1").Size));
        Assert.True(Layer("Eye_1").ActiveSelf && Layer("Eye_2").ActiveSelf && Layer("Face_1").ActiveSelf);
    }

    [Fact]
    public void EmptyColour_KeepsTheLayersPreviousTint_AndTheCheckerboardIsNeverTinted()
    {
        _view.Show(Record(("Face", "Face_a", "ff0000")), true, false, false);
        _view.Show(Record(("Face", "Face_a", "")), true, false, false);
        // The second Show gave no colour, so the red of the first is still there.
        Assert.Equal(new Rgba(1, 0, 0, 1), Layer("Face_1").GetComponent<Image>()!.Color);

        // The record asks for green, yet the layer must come out white.
        _view.Show(Record(("Bg", "Bg_CLEAR-HAVE-BIGBG", "00ff00")), true, false, false);
        Image bg = Layer("Bg_1").GetComponent<Image>()!;
        Assert.Equal((Rgba.White, "Make/other/preview_bg_alpha"), (bg.Color, bg.Picture!.Name));
    }

    [Fact]
    public void HiddenBg_KeepsTheBackgroundLayerAsItWas_HiddenAlphaBg_HidesTheCheckerboard()
    {
        _view.Show(Record(("Bg", "Bg_plain", "abcdef")), true, false, false);
        _view.Show(Record(("Bg", "Bg_CLEAR-HAVE-BIGBG", ""), ("Face", "Face_a", "")), true, false, isHiddenBg: true);
        // The record's checkerboard was skipped altogether: the layer still shows the picture from
        // the first Show and stays visible.
        Assert.Equal("Make/common/Bg/Bg_plain", Layer("Bg_1").GetComponent<Image>()!.Picture!.Name);
        Assert.True(Layer("Bg_1").ActiveSelf);

        AvatarRecord alpha = Record(("Bg", "Bg_CLEAR-HAVE-BIGBG", ""));
        _view.Show(alpha, true, isHiddenAlphaBg: true, false);
        Assert.False(Layer("Bg_1").ActiveSelf);
        // Switches the checkerboard layer back on without another Show, so visibility can be
        // changed apart from drawing.
        _view.HideCheckerboardLayers(alpha, false);
        Assert.True(Layer("Bg_1").ActiveSelf);
        _view.HideCheckerboardLayers(alpha, true);
        Assert.False(Layer("Bg_1").ActiveSelf);
    }

    [Fact]
    public void PlainClear_MissingPictures_AndUnknownTypes_DrawNothing()
    {
        // Makes the hair visible first, so the clear name below has something to switch off.
        _view.Show(Record(("Hair", "Hair_a", "")), true, false, false);
        var record = Record(("Hair", "Hair_CLEAR", ""), ("Face", "Face_missing", ""), ("Nose", "Nose_a", ""));
        using var log = new LogCapture();
        _view.Show(record, true, false, false);

        Assert.False(Layer("Hair_1").ActiveSelf);
        Assert.False(Layer("Face_1").ActiveSelf);
        Assert.Single(log.Containing("LayeredAvatarView: there is no layer for the part type Nose"));
        Assert.DoesNotContain(_view.Node.Children, c => c.Name.StartsWith("Nose"));
    }

    [Fact]
    public void Watermark_IsShownUnlessHidden_AndHiddenKeepsItsState()
    {
        _view.Show(Record(), isHiddenWaterMarke: true, false, false);
        Assert.False(_view.HasWatermark());
        _view.Show(Record(), isHiddenWaterMarke: false, false, false);
        Assert.True(_view.HasWatermark());
        _view.Show(Record(), isHiddenWaterMarke: true, false, false);
        // Hiding through Show only refrains from turning the watermark on; one already visible
        // stays until ShowWatermark(false).
        Assert.True(_view.HasWatermark());
        _view.ShowWatermark(false);
        Assert.False(_view.HasWatermark());
    }

    [Fact]
    public void Scale_AndMaterials()
    {
        // A second Init on the same view: 375 / 750 gives the scale 0.5.
        _view.Init(375, 375);
        Assert.Equal((new Vector2(0.5f, 0.5f), new Vector2(375, 375)), (_view.Node.LocalScale, _view.Node.Size));
        _view.ResetScale();
        // The size restored is the one from before the first Init, so the second Init must not
        // have overwritten it with 750 x 750.
        Assert.Equal((Vector2.One, new Vector2(300, 200)), (_view.Node.LocalScale, _view.Node.Size));

        Image bottom = _view.BottomLayer!.GetComponent<Image>()!;
        _view.SetRoundCorners(2);
        Assert.Equal(Material.RoundLarge, bottom.Material);
        _view.SetRoundCorners(1);
        Assert.Equal(Material.RoundSmall, bottom.Material);
        _view.SetRoundCorners(0);
        Assert.Equal(Material.None, bottom.Material);
        _view.SetGrey();
        // Grey reaches the watermark as well, as it is among the node's children.
        Assert.All(_view.Node.Children, c => Assert.Equal(Material.Grey, c.GetComponent<Image>()!.Material));
    }
}
