using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>Whether a kept-aspect layer is drawn once, centred, or repeated side by side to cover a wide background.</summary>
public enum LayerSpread { Once, Repeated }

/// <summary>
/// Decoration drawn over a background that stretches to any window, at the decoration's own proportions. Each layer is a
/// picture painted for the tall design frame (750 x 1334, optionally with margins either side so shapes at the frame's
/// edges stay whole). It is scaled by the frame's fit in the background (the height in a wide window, the width in a
/// tall one) and hangs from the top or stands on the bottom, so the tall window shows it exactly where one stretched
/// picture had it. A repeated layer is laid side by side every frame width from the centre until it covers the
/// background, so a wide window shows more of it instead of a copy pulled flat.
/// </summary>
public sealed class KeptAspectLayers : Behaviour
{
    private sealed class Layer(Node first, LayerSpread spread, bool fromBottom)
    {
        public Node First { get; } = first;
        public LayerSpread Spread { get; set; } = spread;
        public bool FromBottom { get; } = fromBottom;
        public List<Node> Copies { get; } = [];
        public Picture? Picture { get; set; }
    }

    private readonly List<Layer> _layers = [];
    private Vector2 _laidOutFor = new(-1);

    /// <summary>Only the background's size moves the layers, and that changes with a resize, which wakes the loop.</summary>
    protected override bool NeedsEveryFrame => false;

    /// <summary>Gives a page background its dots: the picture at <paramref name="path"/>, kept round and repeated across a
    /// wide window, in the child "Dots" drawn beneath the page's content (call it before adding any).</summary>
    public static Image AddDots(Node background, string path) =>
        background.GetOrAddComponent<KeptAspectLayers>().Add("Dots", Resources.LoadPicture(path), LayerSpread.Repeated);

    /// <summary>Adds the child <paramref name="name"/> drawing <paramref name="picture"/> at its own proportions; later
    /// layers draw over earlier ones and over any child added in between.</summary>
    public Image Add(string name, Picture? picture, LayerSpread spread, bool fromBottom = false)
    {
        Node first = Node.Add(new Node(name));
        var layer = new Layer(first, spread, fromBottom) { Picture = picture };
        _layers.Add(layer);
        Image image = first.AddComponent(new Image { Picture = picture, RaycastTarget = false });
        _laidOutFor = new Vector2(-1);
        LayOut();
        return image;
    }

    /// <summary>Swaps the picture of the layer <paramref name="name"/> (a scene change), with its spread when given, and
    /// lays it out again.</summary>
    public void Show(string name, Picture? picture, LayerSpread? spread = null)
    {
        Layer? layer = _layers.Find(l => l.First.Name == name);
        if (layer == null) return;
        layer.Picture = picture;
        if (spread is { } newSpread) layer.Spread = newSpread;
        layer.First.GetComponent<Image>()!.Picture = picture;
        foreach (Node copy in layer.Copies) copy.GetComponent<Image>()!.Picture = picture;
        _laidOutFor = new Vector2(-1);
        LayOut();
    }

    protected override void Update() => LayOut();

    private void LayOut()
    {
        Vector2 size = Node.Size;
        if (size == _laidOutFor || size.X <= 0 || size.Y <= 0) return;
        _laidOutFor = size;
        float scale = MathF.Min(size.X / Screen.DesignWidth, size.Y / Screen.DesignHeight);
        foreach (Layer layer in _layers) Place(layer, size, scale);
    }

    private static void Place(Layer layer, Vector2 size, float scale)
    {
        Vector2 pictureSize = layer.Picture != null ? new Vector2(layer.Picture.Width, layer.Picture.Height) : new Vector2(Screen.DesignWidth, Screen.DesignHeight);
        Node first = layer.First;
        float edge = layer.FromBottom ? 0f : 1f;
        first.Anchor = new Vector2(0.5f, edge);
        first.Pivot = new Vector2(0.5f, edge);
        first.AnchoredPosition = Vector2.Zero;
        first.SizeDelta = pictureSize * scale;

        // Copies sit one frame width apart on both sides, as many as it takes to reach the background's edges.
        float step = Screen.DesignWidth * scale;
        int eachSide = layer.Spread == LayerSpread.Repeated ? (int)MathF.Ceiling((size.X / step - 1f) / 2f) : 0;
        while (layer.Copies.Count < eachSide * 2)
        {
            Node copy = first.Add(new Node("Copy" + (layer.Copies.Count + 1)));
            copy.AddComponent(new Image { Picture = layer.Picture, RaycastTarget = false });
            layer.Copies.Add(copy);
        }
        for (int i = 0; i < layer.Copies.Count; i++)
        {
            Node copy = layer.Copies[i];
            bool used = i < eachSide * 2;
            copy.SetActive(used);
            if (!used) continue;
            int offset = i / 2 + 1;
            copy.Stretch();
            copy.AnchoredPosition = new Vector2((i % 2 == 0 ? -offset : offset) * step, 0);
        }
    }
}
