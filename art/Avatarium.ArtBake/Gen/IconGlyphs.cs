/*
 * Draws the small glyph for a part type onto the Svg it is given, choosing the shapes by the
 * type's name. The caller supplies the main fill and the ink, so one drawing serves several tab
 * states. Shapes are painted in call order, later ones over earlier ones, which is how the pieces
 * of a glyph overlap. Where a glyph has an accent colour of its own, the ink often decides between
 * a vivid and a pale version.
 */
namespace Avatarium.ArtBake.Gen;

/// <summary>Small line drawings, one per part type, for the type tabs (96 x 96).</summary>
public static class IconGlyphs
{
    public static void Draw(Svg s, string type, string fill, string ink)
    {
        const double w = 5;
        // Gives a new builder for each path, so no points carry over from one shape to the next.
        PathBuilder P() => new();
        switch (type)
        {
            case "Face":
                s.Ellipse(48, 50, 28, 32, fill, ink, w);
                s.Circle(38, 48, 3.5, ink, null); s.Circle(58, 48, 3.5, ink, null);
                s.Line(P().M(39, 62).Q(48, 70, 57, 62), w, ink);
                break;
            case "FrontHair":
                s.Ellipse(48, 54, 26, 28, fill, ink, w);
                // The accent depends on the ink being exactly the Ink.Line text: that gives the
                // vivid tone, any other ink the pale one. The same test is used for the back hair,
                // earring and background.
                s.Path(P().M(20, 56).C(18, 22, 78, 18, 76, 56).Q(64, 34, 40, 40).Q(30, 44, 20, 56).Z(), ink == Ink.Line ? "#d9b38c" : "#eadccf", ink, w);
                break;
            case "BackHair":
                // Here the hair goes down before the face so that it shows only around it; the
                // front hair glyph uses the opposite order.
                s.Path(P().M(22, 50).C(20, 16, 76, 16, 74, 50).L(78, 84).L(18, 84).Z(), ink == Ink.Line ? "#d9b38c" : "#eadccf", ink, w);
                s.Ellipse(48, 52, 20, 24, fill, ink, w);
                break;
            case "Eye":
                s.Path(P().M(14, 50).Q(48, 18, 82, 50).Q(48, 80, 14, 50).Z(), fill, ink, w);
                s.Circle(48, 50, 12, ink, null); s.Circle(52, 46, 4, "#ffffff", null);
                break;
            case "Eyebrow":
                // Both curves share their end points, and the gap between their control points
                // makes the thickness: at the middle the edges lie at y 38 and 45, so the brow is
                // 7 thick there.
                s.Path(P().M(16, 58).Q(46, 24, 80, 46).Q(46, 38, 16, 58).Z(), fill, ink, w);
                break;
            case "Nose":
                s.Line(P().M(50, 22).Q(40, 52, 36, 62).Q(46, 72, 60, 64), w, ink);
                break;
            case "Mouth":
                s.Path(P().M(18, 42).Q(48, 46, 78, 42).Q(72, 78, 48, 78).Q(24, 78, 18, 42).Z(), fill, ink, w);
                // The tongue comes after the mouth so that it lies on top, and keeps its pink
                // whatever fill and ink are passed.
                s.Path(P().M(34, 68).Q(48, 60, 62, 68).Q(48, 78, 34, 68).Z(), "#ff9aa8", null);
                break;
            case "Ear":
                s.Path(P().M(56, 18).C(20, 16, 18, 66, 44, 80).C(58, 86, 68, 70, 60, 60).C(72, 44, 78, 20, 56, 18).Z(), fill, ink, w);
                s.Line(P().M(52, 34).C(38, 34, 36, 54, 48, 60), 4, ink);
                break;
            case "Cheek":
                // The blush is a fixed pink, so only the two small strokes follow the ink and the
                // fill is not used.
                s.Ellipse(30, 52, 16, 11, "#ffb3c1", null); s.Ellipse(66, 52, 16, 11, "#ffb3c1", null);
                s.Line(P().M(24, 54).L(30, 46), 4, ink); s.Line(P().M(60, 54).L(66, 46), 4, ink);
                break;
            case "Beard":
                s.Path(P().M(48, 44).C(36, 34, 18, 40, 12, 56).C(26, 52, 36, 58, 48, 52).C(60, 58, 70, 52, 84, 56).C(78, 40, 60, 34, 48, 44).Z(), fill, ink, w);
                break;
            case "Body":
                s.Path(P().M(34, 18).Q(48, 30, 62, 18).L(84, 30).L(76, 48).L(68, 44).L(68, 80).L(28, 80).L(28, 44).L(20, 48).L(12, 30).Z(), fill, ink, w);
                break;
            case "Accessory":
                s.Path(P().M(48, 48).L(18, 30).L(18, 66).Z(), fill, ink, w);
                s.Path(P().M(48, 48).L(78, 30).L(78, 66).Z(), fill, ink, w);
                // Painted last to cover the point at (48, 48) where the two wings of the bow meet.
                s.Circle(48, 48, 8, fill, ink, w);
                break;
            case "Glasses":
                s.Circle(28, 50, 16, fill, ink, w); s.Circle(68, 50, 16, fill, ink, w);
                // The bridge runs from x 44 to 52, exactly the inner edges of the lenses (28 + 16
                // and 68 - 16); moving or resizing a lens means moving these ends too.
                s.Line(P().M(44, 48).Q(48, 42, 52, 48), w, ink);
                break;
            case "Hat":
                s.Path(P().M(26, 62).L(30, 26).Q(48, 18, 66, 26).L(70, 62).Z(), fill, ink, w);
                // The brim follows the crown so that it hides the crown's lower edge.
                s.Path(P().M(12, 64).Q(48, 54, 84, 64).Q(48, 76, 12, 64).Z(), fill, ink, w);
                break;
            case "Earring":
                s.Line(P().M(48, 14).L(48, 30), w, ink);
                s.Circle(48, 54, 22, "none", ink == Ink.Line ? "#e6b34a" : ink, 7);
                break;
            case "Bg":
                s.Rect(14, 20, 68, 56, 10, fill, ink, w);
                s.Path(P().M(18, 70).L(40, 46).L(54, 60).L(64, 50).L(78, 70).Z(), ink == Ink.Line ? "#a8de8a" : "#dfe8d6", null);
                s.Circle(64, 36, 6, ink == Ink.Line ? "#ffd66e" : "#eee3c4", null);
                break;
            default:
                // Types without a case of their own, Neck for one, get a plain rounded block
                // centred on (48, 48) instead of an error.
                s.Rect(30, 16, 36, 64, 10, fill, ink, w);
                break;
        }
    }
}
