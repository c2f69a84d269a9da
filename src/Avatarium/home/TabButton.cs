using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>One tab of the bar: the highlight behind it when selected, its label and its icon.</summary>
public sealed class TabButton : Behaviour
{
    public Node? Highlight { get; set; }
    public Text? Text { get; set; }
    public SpriteSwap? Icon { get; set; }
    public AnimatedButton? Button { get; set; }

    public void SetSelected(bool isSelected, Rgba color)
    {
        Highlight?.SetActive(isSelected);
        if (Text != null) Text.Color = color;
        Icon?.SwapEnabled(isSelected);
    }
}
