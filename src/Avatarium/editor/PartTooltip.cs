using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Editor;

/// <summary>
/// The part grid's tooltip: resting the mouse on a cell for a moment shows the part's name and what it costs, above
/// the cell; it goes as soon as the mouse leaves the cell.
/// </summary>
public sealed class PartTooltip : Behaviour
{
    public const float DelaySeconds = 0.35f;
    public const string FreeTerm = "make_popup_tooltip_free";
    public const string PriceTerm = "make_popup_tooltip_price";
    public const string NoneTerm = "make_popup_tooltip_none";

    public Text? Text { get; set; }

    private const string DarkPill = GestureHint.DarkPill;

    private PartGridCells.PartCell? _shownFor;

    /// <summary>The parts already unlocked, which the tooltip calls free; set by <see cref="Build"/>.</summary>
    public UnlockedParts Unlocked { get; init; } = null!;

    /// <summary>The tooltip's node: a dark pill with a caption, hidden until wanted.</summary>
    public static PartTooltip Build(Node parent, UnlockedParts unlocked)
    {
        var node = new Node("PartTooltip") { SizeDelta = new Vector2(300, 56) };
        // The dark pill of the ad countdown, a quiet label over any picture.
        node.AddComponent(new Image { Picture = Resources.LoadPicture(DarkPill), RaycastTarget = false });
        parent.Add(node);
        PartTooltip tip = node.AddComponent(new PartTooltip { Unlocked = unlocked });
        tip.Text = UiKit.Label(node, "Text", null, Vector2.Zero, new Vector2(280, 44), TypeScale.Size(TextStyle.Caption), UiPalette.TextOnDark, bold: true);
        return tip;
    }

    protected override void Start() => Show(null);

    protected override void Update()
    {
        PartGridCells.PartCell? cell = Hover.Seconds >= DelaySeconds ? HoveredCell() : null;
        if (cell == _shownFor) return;
        _shownFor = cell;
        Show(cell);
    }

    /// <summary>The text for a part: its name and price ("free" once it is free to use).</summary>
    public (string Term, Dictionary<string, object> Parameters) Describe(AvatarPart part)
    {
        string picName = ResourcePaths.SplitPictureParameter(part.PictureName).picName;
        if (ResourcePaths.IsClearPicture(picName)) return (NoneTerm, new());
        var parameters = new Dictionary<string, object> { ["name"] = DisplayName(picName) };
        bool free = part.Price == 0 || Unlocked.Contains(part.PictureName);
        if (free) return (FreeTerm, parameters);
        parameters["price"] = part.Price;
        return (PriceTerm, parameters);
    }

    /// <summary>A part's name as people read it: the picture name after its type ("Earring_heart" is "Heart").</summary>
    public static string DisplayName(string picName)
    {
        int cut = picName.IndexOf('_');
        string name = (cut >= 0 ? picName[(cut + 1)..] : picName).Replace('_', ' ');
        return name.Length == 0 ? picName : char.ToUpperInvariant(name[0]) + name[1..];
    }

    private static PartGridCells.PartCell? HoveredCell()
    {
        for (Node? n = Hover.Over; n != null; n = n.Parent)
            if (n.GetComponent<PartGridCells.PartCell>() is { Data: not null } cell) return cell;
        return null;
    }

    private void Show(PartGridCells.PartCell? cell)
    {
        Image pill = Node.GetComponent<Image>()!;
        if (cell?.Data == null || Text == null)
        {
            pill.Alpha = 0f;
            if (Text != null) Text.Alpha = 0f;
            return;
        }
        (string term, Dictionary<string, object> parameters) = Describe(cell.Data.Part);
        Text.SetTerm(term, parameters);
        float width = MathF.Min(420f, Text.Value.Length * Text.FontSize * 0.56f + 44f);
        Node.SizeDelta = new Vector2(width, Node.SizeDelta.Y);
        Text.Node.SizeDelta = new Vector2(width - 24f, Text.Node.SizeDelta.Y);
        // Just above the cell, kept inside the screen.
        Vector2 above = cell.Node.WorldPosition + new Vector2(0, 118f);
        Node.SetAsLastSibling();
        Node.WorldPosition = above;
        pill.Alpha = 1f;
        Text.Alpha = 1f;
    }
}
