using Avatarium.Engine;
using Avatarium.Render;

namespace Avatarium.SavedAvatars;

/// <summary>
/// Readies an avatar view that already has its layers for another record, as a fresh set of layers would be
/// (hidden, empty, untinted) without destroying and rebuilding them: list cells are refilled far too often for that.
/// </summary>
public static class PreviewLayerReset
{
    /// <summary>Sizes the view and readies its layers: built on first use, reset afterwards.</summary>
    public static void Prepare(LayeredAvatarView view, float width, float height)
    {
        if (view.Layers.Count == 0 || view.Watermark == null)
        {
            view.Init(width, height);
            return;
        }
        view.SetScale(width, height);
        foreach (Node layer in view.Layers.Values)
        {
            layer.SetActive(false);
            if (layer.GetComponent<Image>() is not Image image) continue;
            image.Picture = null;
            image.Color = Rgba.White;
            image.Material = Material.None;
        }
        view.ShowWatermark(false);
    }
}
