using System.Numerics;

namespace Avatarium.Render;

/// <summary>
/// Draws one avatar record as a stack of image layers inside <see cref="preview"/>, scaled from the 750-unit avatar
/// space to any size. One layer per configured type (TYPE_1, plus TYPE_2 for paired types), ordered by layer; a draw
/// overwrites the layers of the record's types and leaves the others as they were.
/// </summary>
public class LayeredAvatarView : Behaviour
{
    public const string WaterMarkeName = "waterMarke";
    public static readonly Vector2 WaterMarkePosition = new(208, -310);

    /// <summary>The element that holds the layers; the behaviour's own node when the screen sets none.</summary>
    public Node? preview;

    /// <summary>The record last drawn.</summary>
    public AvatarRecord? historyMakeOne;

    protected readonly Dictionary<string, Node> _layers = new(StringComparer.Ordinal);
    private readonly HairUnderHatTracker _hairUnderHat = new();

    /// <summary>The bottom-most layer (the first one created).</summary>
    public Node? lastObj;

    public Node? waterMarke;

    /// <summary>The preview's size before the first <see cref="Init"/>, restored by <see cref="ResetScale"/>.</summary>
    public Vector2? oSizeDelta;

    public IReadOnlyDictionary<string, Node> Layers => _layers;

    private Node PreviewNode => preview ??= Node;

    public static string LayerName(string type, int copy) => type + "_" + copy;

    public void Init(float needWidth, float needHeight)
    {
        oSizeDelta ??= PreviewNode.Size;
        SetScale(needWidth, needHeight);
        InitLayer();
    }

    /// <summary>Scales the preview by needWidth/750 and needHeight/750 and sizes it (needWidth, needHeight).</summary>
    public void SetScale(float needWidth, float needHeight)
    {
        Node node = PreviewNode;
        node.LocalScale = new Vector2(needWidth / ResourcePaths.AVATAR_WIDTH, needHeight / ResourcePaths.AVATAR_WIDTH);
        node.SetSize(new Vector2(needWidth, needHeight));
    }

    public void ResetScale()
    {
        if (oSizeDelta is not Vector2 size) return;
        PreviewNode.LocalScale = Vector2.One;
        PreviewNode.SetSize(size);
    }

    /// <summary>Rebuilds every layer, hidden and empty, in layer order (equal layers keep the types' sort order),
    /// with the watermark on top.</summary>
    public void InitLayer()
    {
        Node root = PreviewNode;
        root.DestroyChildren();
        _layers.Clear();
        lastObj = null;
        _hairUnderHat.Clear();
        var types = CatalogData.Current.makeFaceConfigDic.types;
        foreach (var pair in types.OrderBy(p => p.Value.layer))
        {
            Node first = CreateLayer(root, LayerName(pair.Key, 1));
            lastObj ??= first;
            if (pair.Value.isPair) CreateLayer(root, LayerName(pair.Key, 2)).LocalScale = new Vector2(-1, 1);
        }
        waterMarke = new Node(WaterMarkeName);
        root.Add(waterMarke);
        Image mark = waterMarke.AddComponent<Image>();
        mark.RaycastTarget = false;
        mark.Picture = Resources.LoadPicture(ResourcePaths.GetWaterMarkePicPath());
        mark.SetNativeSize();
        waterMarke.AnchoredPosition = WaterMarkePosition;
        waterMarke.SetActive(false);
    }

    /// <summary>Draws a record. <paramref name="isHiddenBg"/> leaves the background layer as it was;
    /// <paramref name="isHiddenAlphaBg"/> hides the checkerboard; the watermark is shown unless hidden is asked
    /// (then it keeps its state).</summary>
    public void InitCustomPreview(AvatarRecord makeOne, bool isHiddenWaterMarke, bool isHiddenAlphaBg, bool isHiddenBg)
    {
        historyMakeOne = makeOne;
        foreach (var pair in makeOne.types)
        {
            if (isHiddenBg && pair.Key == "Bg") continue;
            AvatarPart part = pair.Value ?? new AvatarPart();
            LoadPic(pair.Key, part);
            if (isHiddenAlphaBg && ResourcePaths.IsClearHaveBigPic(part.picFileName)
                && _layers.TryGetValue(LayerName(pair.Key, 1), out Node? layer))
                layer.SetActive(false);
        }
        if (!isHiddenWaterMarke) ShowWaterMarke(true);
    }

    /// <summary>Draws one part into its layer, or into both layers of a pair; hair the current hat replaces draws the
    /// catalog's picture for that hat, and a hat redraws the hair. A type with no configuration or no layer (an old
    /// record, damaged data) is skipped and logged.</summary>
    public void LoadPic(string type, AvatarPart makeFaceObj)
    {
        if (!CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out PartTypeConfig? config)
            || !_layers.ContainsKey(LayerName(type, 1)))
        {
            AppLogger.Error(string.Format("PreviewBaseUI: no layer for type: {0}", type));
            return;
        }
        makeFaceObj = _hairUnderHat.Drawn(type, makeFaceObj);
        foreach (var (hairType, hair) in _hairUnderHat.HairToRedraw(type)) LoadPic(hairType, hair);
        // Loaded on every draw: the resource layer caches pictures, so this does not touch the disk again.
        string path = ResourcePaths.Make_GetBigPicPath(type, makeFaceObj);
        Picture? picture = path.Length == 0 ? null : Resources.LoadPicture(path);
        float x = makeFaceObj.x, y = makeFaceObj.y, scale = makeFaceObj.scale;
        if (!config.isPair)
        {
            Place(LayerName(type, 1), picture, makeFaceObj, new Vector2(x, y), new Vector2(scale, scale));
            return;
        }
        float w = picture?.Width ?? 0, h = picture?.Height ?? 0;
        Place(LayerName(type, 1), picture, makeFaceObj, new Vector2(x - w, y + h / 2), new Vector2(scale, scale));
        if (_layers.ContainsKey(LayerName(type, 2)))
            Place(LayerName(type, 2), TwinPicture(type, makeFaceObj, path, picture), makeFaceObj, new Vector2(w - x, y + h / 2),
                new Vector2(ResourcePaths.Make_GetScaleXByPairType(config.PairType, scale), scale));
    }

    /// <summary>The picture of a pair's second copy: its catalog twin, or the first copy's picture when it has none.</summary>
    public static Picture? TwinPicture(string type, AvatarPart part, string firstPath, Picture? first)
    {
        string twinPath = ResourcePaths.Make_GetPairTwinBigPicPath(type, part);
        return twinPath == firstPath ? first : Resources.LoadPicture(twinPath);
    }

    /// <summary>Hides (or shows again) the checkerboard layers of the record's HAVE-BIGBG clear entries, so an exported
    /// image has a transparent background.</summary>
    public void CutBeforeClearNoNeedBigPic(AvatarRecord makeOneObj, bool isClear)
    {
        foreach (var pair in makeOneObj.types)
        {
            string? name = pair.Value?.picFileName;
            if (string.IsNullOrEmpty(name) || !ResourcePaths.IsClearHaveBigPic(name)) continue;
            if (_layers.TryGetValue(LayerName(pair.Key, 1), out Node? first)) first.SetActive(!isClear);
            if (_layers.TryGetValue(LayerName(pair.Key, 2), out Node? second)) second.SetActive(!isClear);
        }
    }

    public void ShowWaterMarke(bool isShow) => waterMarke?.SetActive(isShow);

    public bool CheckHasWaterMarke() => waterMarke is { ActiveSelf: true };

    /// <summary>Rounded corners on the bottom-most layer: large for 2, small for 1, none otherwise.</summary>
    public void SetRound(int roundType)
    {
        Image? image = lastObj?.GetComponent<Image>();
        if (image == null) return;
        image.Material = roundType switch { 2 => Material.RoundLarge, 1 => Material.RoundSmall, _ => Material.None };
    }

    /// <summary>Draws the whole avatar, watermark included, in grey.</summary>
    public void SetGray()
    {
        foreach (Node layer in _layers.Values)
            if (layer.GetComponent<Image>() is Image image) image.Material = Material.Grey;
        if (waterMarke?.GetComponent<Image>() is Image mark) mark.Material = Material.Grey;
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
