using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
namespace Avatarium.Render;

/// <summary>
/// Draws one avatar record as a stack of image layers inside <see cref="LayerHolder"/>, scaled from the 750-unit avatar
/// space to any size. One layer per configured type (TYPE_1, plus TYPE_2 for paired types), ordered by layer; a draw
/// overwrites the layers of the record's types and leaves the others as they were.
/// </summary>
public class LayeredAvatarView : Behaviour
{
    public const string WatermarkNodeName = "waterMarke";
    public static readonly Vector2 WatermarkPosition = new(208, -310);

    /// <summary>The element that holds the layers; the behaviour's own node when the screen sets none.</summary>
    public Node? LayerHolder { get; set; }

    /// <summary>The record last drawn.</summary>
    public AvatarRecord? Record { get; set; }

    private readonly Dictionary<string, Node> _layers = new(StringComparer.Ordinal);
    private readonly HairUnderHatTracker _hairUnderHat = new();

    /// <summary>The bottom-most layer (the first one created).</summary>
    public Node? BottomLayer { get; set; }

    public Node? Watermark { get; set; }

    /// <summary>The preview's size before the first <see cref="Init"/>, restored by <see cref="ResetScale"/>.</summary>
    public Vector2? OriginalSize { get; set; }

    public IReadOnlyDictionary<string, Node> Layers => _layers;

    private Node PreviewNode => LayerHolder ??= Node;

    public static string LayerName(string type, int copy) => type + "_" + copy;

    public void Init(float needWidth, float needHeight)
    {
        OriginalSize ??= PreviewNode.Size;
        SetScale(needWidth, needHeight);
        BuildLayers();
    }

    /// <summary>Scales the preview by needWidth/750 and needHeight/750 and sizes it (needWidth, needHeight).</summary>
    public void SetScale(float needWidth, float needHeight)
    {
        Node node = PreviewNode;
        node.LocalScale = new Vector2(needWidth / ResourcePaths.AvatarWidth, needHeight / ResourcePaths.AvatarWidth);
        node.SetSize(new Vector2(needWidth, needHeight));
    }

    public void ResetScale()
    {
        if (OriginalSize is not Vector2 size) return;
        PreviewNode.LocalScale = Vector2.One;
        PreviewNode.SetSize(size);
    }

    /// <summary>Rebuilds every layer, hidden and empty, in layer order (equal layers keep the types' sort order),
    /// with the watermark on top.</summary>
    public void BuildLayers()
    {
        Node root = PreviewNode;
        root.DestroyChildren();
        _layers.Clear();
        BottomLayer = null;
        _hairUnderHat.Clear();
        var types = CatalogData.Current.Config.Types;
        foreach (var pair in types.OrderBy(p => p.Value.Layer))
        {
            Node first = CreateLayer(root, LayerName(pair.Key, 1));
            BottomLayer ??= first;
            if (pair.Value.IsPair) CreateLayer(root, LayerName(pair.Key, 2)).LocalScale = new Vector2(-1, 1);
        }
        Watermark = new Node(WatermarkNodeName);
        root.Add(Watermark);
        Image mark = Watermark.AddComponent<Image>();
        mark.RaycastTarget = false;
        mark.Picture = Resources.LoadPicture(ResourcePaths.WatermarkPath());
        mark.SetNativeSize();
        Watermark.AnchoredPosition = WatermarkPosition;
        Watermark.SetActive(false);
    }

    /// <summary>Draws a record. <paramref name="isHiddenBg"/> leaves the background layer as it was;
    /// <paramref name="isHiddenAlphaBg"/> hides the checkerboard; the watermark is shown unless hidden is asked
    /// (then it keeps its state).</summary>
    public void Show(AvatarRecord makeOne, bool isHiddenWaterMarke, bool isHiddenAlphaBg, bool isHiddenBg)
    {
        Record = makeOne;
        foreach (var pair in makeOne.Types)
        {
            if (isHiddenBg && pair.Key == "Bg") continue;
            AvatarPart part = pair.Value ?? new AvatarPart();
            LoadPart(pair.Key, part);
            if (isHiddenAlphaBg && ResourcePaths.IsClearWithCheckerboard(part.PictureName)
                && _layers.TryGetValue(LayerName(pair.Key, 1), out Node? layer))
            {
                layer.SetActive(false);
            }
        }
        if (!isHiddenWaterMarke) ShowWatermark(true);
    }

    /// <summary>Draws one part into its layer, or into both layers of a pair; hair the current hat replaces draws the
    /// catalog's picture for that hat, and a hat redraws the hair. A type with no configuration or no layer (an old
    /// record, damaged data) is skipped and logged.</summary>
    public void LoadPart(string type, AvatarPart makeFaceObj)
    {
        if (!CatalogData.Current.Config.Types.TryGetValue(type, out PartTypeConfig? config)
            || !_layers.ContainsKey(LayerName(type, 1)))
        {
            AppLogger.Error(string.Format("LayeredAvatarView: there is no layer for the part type {0}", type));
            return;
        }
        makeFaceObj = _hairUnderHat.Drawn(type, makeFaceObj);
        foreach (var (hairType, hair) in _hairUnderHat.HairToRedraw(type)) LoadPart(hairType, hair);
        // Loaded on every draw: the resource layer caches pictures, so this does not touch the disk again.
        string path = ResourcePaths.FullPicturePath(type, makeFaceObj);
        Picture? picture = path.Length == 0 ? null : Resources.LoadPicture(path);
        float x = makeFaceObj.X, y = makeFaceObj.Y, scale = makeFaceObj.Scale;
        if (!config.IsPair)
        {
            Place(LayerName(type, 1), picture, makeFaceObj, new Vector2(x, y), new Vector2(scale, scale));
            return;
        }
        float w = picture?.Width ?? 0, h = picture?.Height ?? 0;
        Place(LayerName(type, 1), picture, makeFaceObj, new Vector2(x - w, y + h / 2), new Vector2(scale, scale));
        if (_layers.ContainsKey(LayerName(type, 2)))
        {
            Place(LayerName(type, 2), TwinPicture(type, makeFaceObj, path, picture), makeFaceObj, new Vector2(w - x, y + h / 2),
                new Vector2(ResourcePaths.PairCopyScaleX(config.PairType, scale), scale));
        }
    }

    /// <summary>The picture of a pair's second copy: its catalog twin, or the first copy's picture when it has none.</summary>
    public static Picture? TwinPicture(string type, AvatarPart part, string firstPath, Picture? first)
    {
        string twinPath = ResourcePaths.PairTwinPicturePath(type, part);
        return twinPath == firstPath ? first : Resources.LoadPicture(twinPath);
    }

    /// <summary>Hides (or shows again) the checkerboard layers of the record's HAVE-BIGBG clear entries, so an exported
    /// image has a transparent background.</summary>
    public void HideCheckerboardLayers(AvatarRecord makeOneObj, bool isClear)
    {
        foreach (var pair in makeOneObj.Types)
        {
            string? name = pair.Value?.PictureName;
            if (string.IsNullOrEmpty(name) || !ResourcePaths.IsClearWithCheckerboard(name)) continue;
            if (_layers.TryGetValue(LayerName(pair.Key, 1), out Node? first)) first.SetActive(!isClear);
            if (_layers.TryGetValue(LayerName(pair.Key, 2), out Node? second)) second.SetActive(!isClear);
        }
    }

    public void ShowWatermark(bool isShow) => Watermark?.SetActive(isShow);

    public bool HasWatermark() => Watermark is { ActiveSelf: true };

    /// <summary>Rounded corners on the bottom-most layer: large for 2, small for 1, none otherwise.</summary>
    public void SetRoundCorners(int roundType)
    {
        Image? image = BottomLayer?.GetComponent<Image>();
        if (image == null) return;
        image.Material = roundType switch { 2 => Material.RoundLarge, 1 => Material.RoundSmall, _ => Material.None };
    }

    /// <summary>Draws the whole avatar, watermark included, in grey.</summary>
    public void SetGrey()
    {
        foreach (Node layer in _layers.Values)
            if (layer.GetComponent<Image>() is Image image) image.Material = Material.Grey;
        if (Watermark?.GetComponent<Image>() is Image mark) mark.Material = Material.Grey;
    }

    private Node CreateLayer(Node root, string name)
    {
        Node layer = AvatarLayer.Create(root, name);
        _layers[name] = layer;
        return layer;
    }

    private void Place(string layerName, Picture? picture, AvatarPart part, Vector2 position, Vector2 scale)
    {
        if (_layers.TryGetValue(layerName, out Node? layer)) AvatarLayer.Place(layer, picture, part, position, scale);
    }
}
