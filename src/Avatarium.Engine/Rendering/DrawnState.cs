namespace Avatarium.Engine;

/// <summary>What of an image or a text decides its pixels, added to a hash: the resting window and the damage
/// tracker compare frames by it.</summary>
internal static class DrawnState
{
    /// <summary>The alpha a node draws with under its parent's, or 0 when it draws nothing (destroyed, inactive, faded out).</summary>
    public static float Alpha(Node node, float parentAlpha)
    {
        if (node.IsDestroyed || !node.ActiveSelf) return 0f;
        CanvasGroup? group = node.GetComponent<CanvasGroup>();
        return group is { Enabled: true } ? parentAlpha * group.Alpha : parentAlpha;
    }

    public static void Add(ref HashCode hash, Image image)
    {
        hash.Add(image.Picture);
        hash.Add(image.Color);
        hash.Add(image.Material);
        hash.Add(image.PreserveAspect);
    }

    public static void Add(ref HashCode hash, Text text)
    {
        hash.Add(text.Value);
        hash.Add(text.Color);
        hash.Add(text.FontSize);
        hash.Add(text.Align);
        hash.Add(text.Bold);
        hash.Add(text.Wrap);
        hash.Add(text.ShrinkToFit);
    }
}
