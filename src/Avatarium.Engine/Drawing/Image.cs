namespace Avatarium.Engine;

/// <summary>Draws a picture over the node's rectangle, tinted, faded and optionally through a material.</summary>
public sealed class Image : Behaviour, IHasAlpha
{
    public Picture? Picture
    {
        get;
        set
        {
            if (field != null && !ReferenceEquals(field, value)) UnusedPictures.LeftImage(field, swapped: true);
            field = value;
        }
    }

    /// <summary>Tint multiplied into the picture; its alpha is the image's opacity.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    public Material Material { get; set; }

    /// <summary>Whether the image catches pointer events (and blocks what lies under it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Keeps the picture's aspect inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// The layout vouches that the picture paints every pixel opaque (a full-screen cover's backdrop). Pixels of a
    /// picture from a file are not inspected, so without this a cover hides nothing under it: the screen behind would
    /// be laid out and its texts rasterised in every frame, the first one among them, though none of it can show.
    /// </summary>
    public bool IsOpaqueBackdrop { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public object AlphaOwner => Node;

    // The picture's texture may be freed once no other live image shows it.
    protected override void OnDestroy() => UnusedPictures.LeftImage(Picture, swapped: false);

    /// <summary>Sizes the node to the picture's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Picture != null) Node.SetSize(new System.Numerics.Vector2(Picture.Width, Picture.Height));
    }
}
