namespace Avatarium.Home;

/// <summary>One tab of the bar: the highlight behind it when selected, its label and its icon.</summary>
public sealed class TabButton : Behaviour
{
    public Node? bg;
    public Text? text;
    public SpriteSwap? icon;
    public AnimatedButton? button;

    public void SetSelected(bool isSelected, Rgba color)
    {
        bg?.SetActive(isSelected);
        if (text != null) text.Color = color;
        icon?.SwapEnabled(isSelected);
    }
}
