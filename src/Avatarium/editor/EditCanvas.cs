using System.Numerics;

namespace Avatarium.Editor;

/// <summary>
/// The editing canvas: the avatar being edited as one image layer per type (two for paired types), in layer order,
/// with the live changes of the grid, palette, undo and the transform pad applied to them. The layer nodes are made
/// once per opening and reused; a part change loads only that type's picture.
/// </summary>
public sealed class EditCanvas : Behaviour
{
    public const float MinScale = 0.3f;
    public const float MaxScale = 1.5f;
    public const float Half = ResourcePaths.AVATAR_WIDTH / 2f;

    public static EditCanvas? instance;

    /// <summary>The root that holds the layers; the behaviour's own node when none is set.</summary>
    public Node? preview;

    public AvatarRecord? historyMakeOne;

    private readonly Dictionary<string, Node> _layers = new(StringComparer.Ordinal);
    private readonly HairUnderHatTracker _hairUnderHat = new();
    private Node? _node1;
    private Node? _node2;
    private Vector3 _node1Pos;
    private Vector3 _node2Pos;

    public IReadOnlyDictionary<string, Node> Layers => _layers;

    /// <summary>Positions last written by a gesture step to the dragged type's nodes.</summary>
    public Vector3 Node1Pos => _node1Pos;
    public Vector3 Node2Pos => _node2Pos;

    private Node Root => preview ??= Node;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public static string LayerName(string type, int number) => string.Format("{0}_{1}", type, number);

    public Node? GetLayer(string type, int number) => _layers.GetValueOrDefault(LayerName(type, number));

    public void Init()
    {
        AppLogger.Log("MakePopup_PreviewCtl: init()");
        InitLayer();
        InitCustomPreview(EditState.instance.curSelectedDic);
        SetScale(ResourcePaths.AVATAR_WIDTH, ResourcePaths.AVATAR_WIDTH);
    }

    public void SetScale(float needWidth, float needHeight) =>
        UiHelpers.SetScaleAndSizeDeltaByWidthHeight(Root, ResourcePaths.AVATAR_WIDTH, needWidth, needHeight);

    /// <summary>Rebuilds every layer, inactive and empty, by layer (equal layers keep the catalog's order).</summary>
    public void InitLayer()
    {
        Root.DestroyChildren();
        _layers.Clear();
        _hairUnderHat.Clear();
        foreach (var pair in CatalogData.Current.makeFaceConfigDic.types.OrderBy(p => p.Value.layer))
        {
            CreateLayer(LayerName(pair.Key, 1));
            if (pair.Value.isPair) CreateLayer(LayerName(pair.Key, 2)).LocalScale = new Vector2(-1, 1);
        }
    }

    public void InitCustomPreview(AvatarRecord record)
    {
        historyMakeOne = record;
        foreach (var pair in record.types) LoadPic(pair.Key, pair.Value ?? new AvatarPart());
    }

    /// <summary>Shows one part on its layer(s); hair the current hat replaces shows the catalog's picture for that hat,
    /// and a hat redraws the hair. A type without configuration or layer (old data) is skipped.</summary>
    public void LoadPic(string type, AvatarPart makeFaceObj)
    {
        if (!CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out PartTypeConfig? config)
            || GetLayer(type, 1) is not Node first)
        {
            AppLogger.Error(string.Format("MakePopup_PreviewCtl: no layer for type: {0}", type));
            return;
        }
        makeFaceObj = _hairUnderHat.Drawn(type, makeFaceObj);
        foreach (var (hairType, hair) in _hairUnderHat.HairToRedraw(type)) LoadPic(hairType, hair);
        string path = ResourcePaths.Make_GetBigPicPath(type, makeFaceObj);
        Picture? picture = path.Length == 0 ? null : Resources.LoadPicture(path);
        float scale = makeFaceObj.scale;
        if (!config.isPair)
        {
            LoadNewObj(first, picture, makeFaceObj, new Vector2(makeFaceObj.x, makeFaceObj.y), new Vector2(scale, scale));
            return;
        }
        var rect = new Vector2(picture?.Width ?? 0, picture?.Height ?? 0);
        Vector2 p1 = GetPairTransPos(1, rect, makeFaceObj.x, makeFaceObj.y);
        LoadNewObj(first, picture, makeFaceObj, p1, new Vector2(scale, scale));
        if (GetLayer(type, 2) is Node second)
            LoadNewObj(second, LayeredAvatarView.TwinPicture(type, makeFaceObj, path, picture), makeFaceObj, new Vector2(-p1.X, p1.Y),
                new Vector2(ResourcePaths.Make_GetScaleXByPairType(config.PairType, scale), scale));
    }

    /// <summary>Kind 1 turns a stored pair position into its first node's position; any other kind turns it back.</summary>
    public static Vector2 GetPairTransPos(int type, Vector2 oPicRect, float oX, float oY) =>
        type == 1 ? new Vector2(oX - oPicRect.X, oY + oPicRect.Y / 2) : new Vector2(oX + oPicRect.X, oY - oPicRect.Y / 2);

    /// <summary>Hides (or shows again) the layers of clear parts that show the checkerboard, for snapshots.</summary>
    public void CutBeforeClearNoNeedBigPic(AvatarRecord makeOneObj, bool isClear)
    {
        foreach (var pair in makeOneObj.types)
        {
            string? name = pair.Value?.picFileName;
            if (string.IsNullOrEmpty(name) || !ResourcePaths.IsClearHaveBigPic(name)) continue;
            GetLayer(pair.Key, 1)?.SetActive(!isClear);
            GetLayer(pair.Key, 2)?.SetActive(!isClear);
        }
    }

    /// <summary>One gesture step on the current type, within the limits: scale 0.3 to 1.5, positions within ±375,
    /// a paired type's first node in the left half (its mirror covers the right).</summary>
    public void StartOpt(GestureKind optType, PartTypeConfig configType, Vector2 deltaLocalPos, float tscale)
    {
        string type = AppState.instance?.curType ?? "";
        _node1 = GetLayer(type, 1);
        _node2 = configType.isPair ? GetLayer(type, 2) : null;
        if (_node1 == null) return;
        float right = configType.isPair ? 0f : Half;
        Vector2 p1 = _node1.AnchoredPosition;
        switch (optType)
        {
            case GestureKind.SCALE:
                float s = Math.Clamp(_node1.LocalScale.X * tscale, MinScale, MaxScale);
                _node1.LocalScale = new Vector2(s, s);
                if (_node2 != null) _node2.LocalScale = new Vector2(ResourcePaths.Make_GetScaleXByPairType(configType.PairType, s), s);
                break;
            case GestureKind.UPDOWN:
                _node1.AnchoredPosition = new Vector2(p1.X, Math.Clamp(p1.Y + deltaLocalPos.Y, -Half, Half));
                // The second node follows by the full amount; the next redraw of the part lines it up again.
                if (_node2 != null) _node2.AnchoredPosition += new Vector2(0, deltaLocalPos.Y);
                break;
            case GestureKind.INOUT:
                _node1.AnchoredPosition = new Vector2(Math.Clamp(p1.X + deltaLocalPos.X, -Half, right), p1.Y);
                break;
            case GestureKind.UPDOWN_INOUT:
            case GestureKind.NOLIMIT_MOVE:
                _node1.AnchoredPosition = new Vector2(Math.Clamp(p1.X + deltaLocalPos.X, -Half, right),
                    Math.Clamp(p1.Y + deltaLocalPos.Y, -Half, Half));
                break;
            default:
                return;
        }
        if (_node2 != null && optType is GestureKind.INOUT or GestureKind.UPDOWN_INOUT or GestureKind.NOLIMIT_MOVE)
            _node2.AnchoredPosition = new Vector2(-_node1.AnchoredPosition.X, _node1.AnchoredPosition.Y);
        _node1Pos = new Vector3(_node1.AnchoredPosition, 0);
        if (_node2 != null) _node2Pos = new Vector3(_node2.AnchoredPosition, 0);
    }

    /// <summary>Commits the gesture on the current type: writes position and scale into the edit state and records
    /// one undo step. A type the record has no part of is ignored (nothing to commit).</summary>
    public void EndOpt(PartTypeConfig configType) => EndOptFor(AppState.instance?.curType ?? "", configType);

    /// <summary>The commit for a named type, so a wheel scale that comes to rest after a type change still lands on
    /// the type it scaled.</summary>
    public void EndOptFor(string type, PartTypeConfig configType)
    {
        EditState state = EditState.instance;
        AvatarPart? before = state.curSelectedDic.GetTypeObj(type, false);
        if (before == null || GetLayer(type, 1) is not Node first) return;
        AvatarPart newPart = UiHelpers.DeepClone(before)!;
        Vector2 p = first.AnchoredPosition;
        if (configType.isPair) p = GetPairTransPos(2, first.Size, p.X, p.Y);
        newPart.x = p.X;
        newPart.y = p.Y;
        newPart.scale = first.LocalScale.X;
        AppState.instance?.makeHistoryOptListDM.Add(type, before, newPart);
        UndoButtons.instance?.Reload();
        state.SetTypeVal(type, newPart, false);
        state.SetCardTypeVal(type, newPart, true);
    }

    private Node CreateLayer(string name)
    {
        Node layer = AvatarLayer.Create(Root, name);
        _layers[name] = layer;
        return layer;
    }

    private static void LoadNewObj(Node layer, Picture? picture, AvatarPart part, Vector2 position, Vector2 scale) =>
        AvatarLayer.Place(layer, picture, part, position, scale);
}
