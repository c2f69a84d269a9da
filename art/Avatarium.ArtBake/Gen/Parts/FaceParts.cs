/*
 * Turns a table of proportions into face parts, one for each row. All passes each row to Outline,
 * which builds a closed path, and has the result shaded on its own Svg. A new face needs only a
 * new row.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Face shapes, drawn white with a shade crescent so the skin tint gives them form.</summary>
public static class FaceParts
{
    /// <summary>(name, half width, top, chin, widest y, how long the side stays wide, chin width)</summary>
    private static readonly (string name, double hw, double top, double chin, double cheekY, double hold, double chinW)[] _shapes =
    [
        ("round", 165, 162, 560, 345, 0.55, 0.55),
        ("oval", 156, 158, 566, 335, 0.5, 0.42),
        ("square", 163, 164, 556, 350, 0.78, 0.66),
        ("heart", 170, 164, 562, 300, 0.34, 0.26),
        ("long", 150, 150, 576, 340, 0.56, 0.45),
        ("chubby", 176, 170, 556, 385, 0.62, 0.66),
        ("diamond", 160, 166, 566, 360, 0.3, 0.3),
        ("egg", 168, 160, 560, 300, 0.42, 0.45),
        ("soft", 166, 164, 558, 360, 0.66, 0.5),
        ("pear", 162, 172, 556, 420, 0.6, 0.7),
        ("narrow", 146, 160, 566, 350, 0.52, 0.4),
    ];

    public static string Outline(double hw, double top, double chin, double cheekY, double hold, double chinW)
    {
        const double cx = Head.Cx;
        // Places the side control points as fractions between the top, the cheek line and the
        // chin. For round, upper is 162 + 183 * 0.42 = 238.86 and lower is 345 + 215 * 0.55 =
        // 463.25. A larger hold keeps the sides wide further down, and both halves use the same
        // offsets, so the face stays symmetrical.
        double upper = top + (cheekY - top) * 0.42;
        double lower = cheekY + (chin - cheekY) * hold;
        return new PathBuilder()
            .M(cx, top)
            .C(cx + hw * 0.58, top, cx + hw, upper, cx + hw, cheekY)
            .C(cx + hw, lower, cx + hw * chinW, chin, cx, chin)
            .C(cx - hw * chinW, chin, cx - hw, lower, cx - hw, cheekY)
            .C(cx - hw, upper, cx - hw * 0.58, top, cx, top)
            .Z();
    }

    public static IEnumerable<PartArt> All()
    {
        foreach (var s in _shapes)
        {
            var svg = new Svg();
            svg.Shaded(Outline(s.hw, s.top, s.chin, s.cheekY, s.hold, s.chinW), -16, -12);
            yield return new PartArt("Face_" + s.name, 2, 0, svg.ToString());
        }
    }
}
