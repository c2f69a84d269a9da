namespace Avatarium.UI;

/// <summary>A two-state picture switch on an image.</summary>
public abstract class SpriteSwapBase : Behaviour
{
    public Picture? enabledSprite;
    public Picture? disabledSprite;
    public bool _swapped;
    public Image? _image;

    protected override void Awake() => _image = Node.GetComponent<Image>();

    public void Swap() => SwapEnabled(!_swapped);

    public void SwapEnabled(bool isEnabled)
    {
        _swapped = isEnabled;
        _image ??= Node.GetComponent<Image>();
        if (_image != null) _image.Picture = _swapped ? enabledSprite : disabledSprite;
    }

    public bool IsEnabled() => _swapped;
}
