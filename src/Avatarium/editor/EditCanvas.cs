using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Render;
using Avatarium.UI;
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
    public const float HalfWidth = ResourcePaths.AvatarWidth / 2f;

    /// <summary>The editor's seams and undo buttons, set by the editor's layout builder; the off-screen copy that draws
    /// a save's picture has neither and uses only the drawing methods.</summary>
    public EditorSeams Seams { get; init; } = null!;
    public UndoButtons Undo { get; set; } = null!;

    /// <summary>The root that holds the layers; the behaviour's own node when none is set.</summary>
    public Node? LayerRoot { get; set; }

    public AvatarRecord? Record { get; set; }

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

    private Node Root => LayerRoot ??= Node;

    public static string LayerName(string type, int number) => string.Format("{0}_{1}", type, number);

    public Node? GetLayer(string type, int number) => _layers.GetValueOrDefault(LayerName(type, number));

    public void Init()
    {
        AppLogger.Debug("EditCanvas: the editing canvas is ready");
        RebuildLayers();
        ShowRecord(Seams.Data.EditState.Avatar);
        SetScale(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth);
    }

    public void SetScale(float needWidth, float needHeight) =>
        UiHelpers.ScaleAndSizeTo(Root, ResourcePaths.AvatarWidth, needWidth, needHeight);

    /// <summary>Rebuilds every layer, inactive and empty, by layer (equal layers keep the catalog's order).</summary>
    public void RebuildLayers()
    {
        Root.DestroyChildren();
        _layers.Clear();
        _hairUnderHat.Clear();
        foreach (var pair in CatalogData.Current.Config.Types.OrderBy(p => p.Value.Layer))
        {
            CreateLayer(LayerName(pair.Key, 1));
            if (pair.Value.IsPair) CreateLayer(LayerName(pair.Key, 2)).LocalScale = new Vector2(-1, 1);
        }
    }

    public void ShowRecord(AvatarRecord record)
    {
        Record = record;
        foreach (var pair in record.Types) ShowPart(pair.Key, pair.Value ?? new AvatarPart());
    }

    /// <summary>Shows one part on its layer(s); hair the current hat replaces shows the catalog's picture for that hat,
    /// and a hat redraws the hair. A type without configuration or layer (old data) is skipped.</summary>
    public void ShowPart(string type, AvatarPart makeFaceObj)
    {
        if (!CatalogData.Current.Config.Types.TryGetValue(type, out PartTypeConfig? config)
            || GetLayer(type, 1) is not Node first)
        {
            AppLogger.Error(string.Format("EditCanvas: there is no layer for the part type {0}", type));
            return;
        }
        makeFaceObj = _hairUnderHat.Drawn(type, makeFaceObj);
        foreach (var (hairType, hair) in _hairUnderHat.HairToRedraw(type)) ShowPart(hairType, hair);
        string path = ResourcePaths.FullPicturePath(type, makeFaceObj);
        Picture? picture = path.Length == 0 ? null : Resources.LoadPicture(path);
        float scale = makeFaceObj.Scale;
        if (!config.IsPair)
        {
            LoadNewObj(first, picture, makeFaceObj, new Vector2(makeFaceObj.X, makeFaceObj.Y), new Vector2(scale, scale));
            return;
        }
        var rect = new Vector2(picture?.Width ?? 0, picture?.Height ?? 0);
        Vector2 p1 = PairPosition(1, rect, makeFaceObj.X, makeFaceObj.Y);
        LoadNewObj(first, picture, makeFaceObj, p1, new Vector2(scale, scale));
        if (GetLayer(type, 2) is Node second)
        {
            LoadNewObj(second, LayeredAvatarView.TwinPicture(type, makeFaceObj, path, picture), makeFaceObj, new Vector2(-p1.X, p1.Y),
                new Vector2(ResourcePaths.PairCopyScaleX(config.PairType, scale), scale));
        }
    }

    /// <summary>Kind 1 turns a stored pair position into its first node's position; any other kind turns it back.</summary>
    public static Vector2 PairPosition(int type, Vector2 oPicRect, float oX, float oY) =>
        type == 1 ? new Vector2(oX - oPicRect.X, oY + oPicRect.Y / 2) : new Vector2(oX + oPicRect.X, oY - oPicRect.Y / 2);

    /// <summary>Hides (or shows again) the layers of clear parts that show the checkerboard, for snapshots.</summary>
    public void HideCheckerboardLayers(AvatarRecord makeOneObj, bool isClear)
    {
        foreach (var pair in makeOneObj.Types)
        {
            string? name = pair.Value?.PictureName;
            if (string.IsNullOrEmpty(name) || !ResourcePaths.IsClearWithCheckerboard(name)) continue;
            GetLayer(pair.Key, 1)?.SetActive(!isClear);
            GetLayer(pair.Key, 2)?.SetActive(!isClear);
        }
    }

    /// <summary>One gesture step on the current type, within the limits: scale 0.3 to 1.5, positions within ±375,
    /// a paired type's first node in the left half (its mirror covers the right).</summary>
    public void ApplyGestureStep(GestureKind optType, PartTypeConfig configType, Vector2 deltaLocalPos, float tscale)
    {
        string type = Seams.Data.State.CurrentType;
        _node1 = GetLayer(type, 1);
        _node2 = configType.IsPair ? GetLayer(type, 2) : null;
        if (_node1 == null) return;
        float right = configType.IsPair ? 0f : HalfWidth;
        Vector2 p1 = _node1.AnchoredPosition;
        switch (optType)
        {
            case GestureKind.Scale:
                float s = Math.Clamp(_node1.LocalScale.X * tscale, MinScale, MaxScale);
                _node1.LocalScale = new Vector2(s, s);
                if (_node2 != null) _node2.LocalScale = new Vector2(ResourcePaths.PairCopyScaleX(configType.PairType, s), s);
                break;
            case GestureKind.Vertical:
                _node1.AnchoredPosition = new Vector2(p1.X, Math.Clamp(p1.Y + deltaLocalPos.Y, -HalfWidth, HalfWidth));
                // The second node follows by the full amount; the next redraw of the part lines it up again.
                if (_node2 != null) _node2.AnchoredPosition += new Vector2(0, deltaLocalPos.Y);
                break;
            case GestureKind.Horizontal:
                _node1.AnchoredPosition = new Vector2(Math.Clamp(p1.X + deltaLocalPos.X, -HalfWidth, right), p1.Y);
                break;
            case GestureKind.BothAxes:
            case GestureKind.UnlimitedMove:
                _node1.AnchoredPosition = new Vector2(Math.Clamp(p1.X + deltaLocalPos.X, -HalfWidth, right),
                    Math.Clamp(p1.Y + deltaLocalPos.Y, -HalfWidth, HalfWidth));
                break;
            default:
                return;
        }
        if (_node2 != null && optType is GestureKind.Horizontal or GestureKind.BothAxes or GestureKind.UnlimitedMove)
            _node2.AnchoredPosition = new Vector2(-_node1.AnchoredPosition.X, _node1.AnchoredPosition.Y);
        _node1Pos = new Vector3(_node1.AnchoredPosition, 0);
        if (_node2 != null) _node2Pos = new Vector3(_node2.AnchoredPosition, 0);
    }

    /// <summary>Commits the gesture on the current type: writes position and scale into the edit state and records
    /// one undo step. A type the record has no part of is ignored (nothing to commit).</summary>
    public void CommitGesture(PartTypeConfig configType) => CommitGestureFor(Seams.Data.State.CurrentType, configType);

    /// <summary>The commit for a named type, so a wheel scale that comes to rest after a type change still lands on
    /// the type it scaled.</summary>
    public void CommitGestureFor(string type, PartTypeConfig configType)
    {
        EditState state = Seams.Data.EditState;
        AvatarPart? before = state.Avatar.PartOf(type, false);
        if (before == null || GetLayer(type, 1) is not Node first) return;
        AvatarPart newPart = UiHelpers.DeepClone(before)!;
        Vector2 p = first.AnchoredPosition;
        if (configType.IsPair) p = PairPosition(2, first.Size, p.X, p.Y);
        newPart.X = p.X;
        newPart.Y = p.Y;
        newPart.Scale = first.LocalScale.X;
        Seams.Data.UndoHistory.Add(type, before, newPart);
        Undo.Reload();
        state.SetPart(type, newPart, false);
        state.SetPendingPart(type, newPart, true);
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
