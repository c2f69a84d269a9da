namespace Avatarium.ArtBake.Bake;

/// <summary>
/// Face-list offsets from a crop. The avatar space has its origin at the canvas centre with y up. An unpaired
/// layer is centred at (x, y); a paired layer 1 is centred at (x - w, y + h/2) and its twin at (w - x, y + h/2),
/// so a paired offset is shifted to put the drawn left copy back where it was drawn.
/// </summary>
public static class PartOffset
{
    public const double CanvasHalf = 375;

    public static (double x, double y) Of(CropBox crop, bool paired)
    {
        double cx = crop.CentreX - CanvasHalf;
        double cy = CanvasHalf - crop.CentreY;
        return paired ? (cx + crop.Width, cy - crop.Height / 2.0) : (cx, cy);
    }
}
