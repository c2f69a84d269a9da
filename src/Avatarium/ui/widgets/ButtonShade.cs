using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>
/// The hover and pressed look of a button's picture: a little darker under the mouse, darker again while pressed.
/// The picture's own colour is kept aside and put back as soon as the mouse leaves, and a colour someone else sets
/// meanwhile (a greyed-out state) wins over the shade.
/// </summary>
public sealed class ButtonShade
{
    public const float HoverShade = 0.92f;
    public const float PressedShade = 0.8f;

    private Rgba? _own;
    private Rgba _shaded;

    public void Apply(Image? image, Node node, bool interactable)
    {
        if (image == null) return;
        float shade = !interactable ? 1f : Hover.IsPressing(node) ? PressedShade : Hover.IsOver(node) ? HoverShade : 1f;
        if (_own is { } own && image.Color != _shaded) _own = null; // changed by its owner: stop shading over it
        if (shade == 1f)
        {
            if (_own is { } back) image.Color = back;
            _own = null;
            return;
        }
        _own ??= image.Color;
        _shaded = new Rgba(_own.Value.R * shade, _own.Value.G * shade, _own.Value.B * shade, _own.Value.A);
        image.Color = _shaded;
    }
}
