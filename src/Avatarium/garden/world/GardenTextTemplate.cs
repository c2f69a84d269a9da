/*
 * Builds a second text node by hand with the template's anchors, pivot, position and size, so it
 * lies exactly over the template until moved.
 */
using Avatarium.Engine;

namespace Avatarium.Garden;

/// <summary>Copies a simple text template (its placement and its text) into the template's own parent.</summary>
public static class GardenTextTemplate
{
    public static Node Copy(Node template)
    {
        var copy = new Node(template.Name + "_copy")
        {
            AnchorMin = template.AnchorMin,
            AnchorMax = template.AnchorMax,
            Pivot = template.Pivot,
            AnchoredPosition = template.AnchoredPosition,
            SizeDelta = template.SizeDelta,
        };
        // Taps pass through the copy, whatever the template's own setting.
        if (template.GetComponent<Text>() is Text text)
            copy.AddComponent(new Text { Value = text.Value, FontSize = text.FontSize, Color = text.Color, Bold = text.Bold, Align = text.Align, RaycastTarget = false });
        // The template must already have a parent.
        template.Parent!.Add(copy);
        return copy;
    }
}
