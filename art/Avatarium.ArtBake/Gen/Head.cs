namespace Avatarium.ArtBake.Gen;

/// <summary>The head template every part is drawn for (750 canvas, y down).</summary>
public static class Head
{
    public const double Cx = 375;
    public const double Top = 162;
    public const double Chin = 560;
    public const double HalfWidth = 165;
    public const double EyeY = 350;
    public const double EyeDx = 76;
    public const double BrowY = 292;
    public const double NoseY = 412;
    public const double MouthY = 472;
    public const double CheekY = 428;
    public const double CheekDx = 108;
    public const double EarX = 210;
    public const double EarY = 372;

    /// <summary>Left eye centre (viewer's left): paired parts are drawn as this copy.</summary>
    public const double LeftEyeX = Cx - EyeDx;
}
