/*
 * Draws the neck and collar accessories as SVG and yields each as a PartArt. All is a lazy
 * sequence: each item calls Make, which gives the drawing code a new Svg, runs it at once and
 * wraps the text with name, folder and price. Coordinates are on the head template's canvas,
 * mostly measured from its centre line X, and later shapes cover earlier ones. The order of the
 * items is the order they take in the generated part list.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Things worn at the neck and collar, light greys so the accessory tint colours them.</summary>
public static class AccessoryParts
{
    private const double X = Head.Cx;

    public static IEnumerable<PartArt> All()
    {
        // The halves mirror each other and meet at (X, 628); the knot is drawn last to cover that
        // join.
        yield return Make("bowtie", s => { s.Shaded(new PathBuilder().M(X, 628).L(X - 60, 596).Q(X - 70, 628, X - 60, 660).Z(), 0, -5); s.Shaded(new PathBuilder().M(X, 628).L(X + 60, 596).Q(X + 70, 628, X + 60, 660).Z(), 0, -5); s.Rect(X - 14, 612, 28, 32, 8, Ink.Shade, Ink.Line); });
        yield return Make("necktie", s => { s.Shaded(new PathBuilder().M(X - 18, 610).L(X + 18, 610).L(X + 12, 640).L(X + 30, 740).L(X, 770).L(X - 30, 740).L(X - 12, 640).Z(), 0, -6); s.Line(new PathBuilder().M(X - 12, 640).L(X + 12, 640), 5); });
        // The fringe loop draws four strands, at x 416, 430, 444 and 458, along the lower edge of
        // the hanging end.
        yield return Make("scarf", s => { s.Shaded(new PathBuilder().M(300, 570).Q(X, 620, 450, 570).Q(470, 620, 440, 650).Q(X, 690, 310, 650).Q(280, 620, 300, 570).Z(), 0, -8); s.Shaded(new PathBuilder().M(400, 640).L(450, 640).L(470, 760).L(410, 760).Z(), 0, -6); for (double x = 416; x < 470; x += 14) s.Line(new PathBuilder().M(x, 760).L(x + 2, 776), 4); }, price: 40);
        // Fifteen pearls on an arc from 0.08 to 0.92 of a half turn. With y pointing down, a
        // positive sine hangs them below the centre: i = 7 is a quarter turn, at (375, 652).
        // Neighbours are about 17 apart and 20 wide, so they overlap slightly.
        yield return Make("pearls", s => { for (int i = 0; i <= 14; i++) { double a = Math.PI * (0.08 + i * 0.84 / 14); s.Circle(X + Math.Cos(a) * 92, 560 + Math.Sin(a) * 92, 10, Ink.White, Ink.Line, 4); } }, price: 60);
        yield return Make("heart", s => { s.Line(new PathBuilder().M(318, 590).Q(X, 690, 432, 590), 4); s.Path(new PathBuilder().M(X, 690).C(X - 40, 664, X - 20, 630, X, 650).C(X + 20, 630, X + 40, 664, X, 690).Z(), Ink.White, Ink.Line, 5); });
        // The disc's top edge, at 712 - 28 = 684, covers the ribbon ends at 690, so the disc has
        // to follow the ribbon.
        yield return Make("medal", s => { s.Path(new PathBuilder().M(330, 590).L(X - 14, 690).L(X + 14, 690).L(420, 590).L(400, 590).L(X, 670).L(350, 590).Z(), Ink.Shade, Ink.Line, 5); s.Circle(X, 712, 28, Ink.White, Ink.Line); BgParts.StarShape(s, X, 712, 16, Ink.Shade, Ink.Line); }, price: 50);
        // The lower curve repeats the upper one 18 further down, which keeps the band's height
        // even.
        yield return Make("choker", s => { s.Path(new PathBuilder().M(322, 540).Q(X, 570, 428, 540).L(428, 558).Q(X, 588, 322, 558).Z(), Ink.White, Ink.Line, 5); s.Circle(X, 580, 8, Ink.Shade, Ink.Line, 4); });
        yield return Make("bandana", s => s.Shaded(new PathBuilder().M(300, 580).Q(X, 610, 450, 580).L(X, 690).Z(), 0, -8));
        // Thirteen links hang on an arc as in the pearls; the tag covers the lowest one, at (375,
        // 656).
        yield return Make("chain", s => { for (int i = 0; i <= 12; i++) { double a = Math.PI * (0.1 + i * 0.8 / 12); s.Ellipse(X + Math.Cos(a) * 86, 570 + Math.Sin(a) * 86, 9, 6, "none", Ink.Line, 4); } s.Rect(X - 14, 652, 28, 34, 6, Ink.White, Ink.Line); });
        // Thirteen flowers of five petals, with colours repeating every four, so i = 12 has the
        // first colour again. These are its own colours and not tint greys; the chest look that
        // uses it gives no tint.
        yield return Make("lei", s => { string[] c = ["#ffb3c1", "#fff3a0", "#c9b3ff", "#a8e6cf"]; for (int i = 0; i <= 12; i++) { double a = Math.PI * (0.06 + i * 0.88 / 12); double x = X + Math.Cos(a) * 110, y = 560 + Math.Sin(a) * 100; for (int k = 0; k < 5; k++) { double b = k * Math.PI * 2 / 5; s.Circle(x + Math.Cos(b) * 9, y + Math.Sin(b) * 9, 9, c[i % 4], Ink.Line, 3); } s.Circle(x, y, 5, "#ffc94d", null); } }, price: 70);
        yield return Make("collar", s => { s.Path(new PathBuilder().M(300, 590).Q(X, 640, 450, 590).L(460, 612).Q(X, 666, 290, 612).Z(), Ink.White, Ink.Line, 5); s.Circle(X, 640, 11, "#ffd54d", Ink.Line, 4); });
        // The same curve is drawn 16 wide and then 6 wide in white, leaving a rim of 5 on each
        // side. The cups, 113 either side of the centre, come last and cover the band's ends.
        yield return Make("headphones", s => { s.Line(new PathBuilder().M(270, 640).Q(X, 700, 480, 640), 16); s.Line(new PathBuilder().M(270, 640).Q(X, 700, 480, 640), 6, Ink.White); foreach (double x in new[] { 262.0, 488 }) s.Shaded(new PathBuilder().M(x - 36, 600).L(x + 36, 600).Q(x + 40, 656, x, 668).Q(x - 40, 656, x - 36, 600).Z(), 0, -6); }, price: 60);
        yield return Make("ribbon", s => { s.Shaded(new PathBuilder().M(X, 626).C(X - 50, 580, X - 76, 640, X - 40, 650).Z(), 0, -4); s.Shaded(new PathBuilder().M(X, 626).C(X + 50, 580, X + 76, 640, X + 40, 650).Z(), 0, -4); s.Shaded(new PathBuilder().M(X - 8, 630).L(X - 30, 700).L(X - 14, 694).Z(), 0, -3); s.Shaded(new PathBuilder().M(X + 8, 630).L(X + 30, 700).L(X + 14, 694).Z(), 0, -3); s.Circle(X, 628, 11, Ink.Shade, Ink.Line); });
        // The centre disc comes after the petals to hide where their inner edges cross.
        yield return Make("flower", s => { for (int i = 0; i < 6; i++) { double a = i * Math.PI / 3; s.Ellipse(470 + Math.Cos(a) * 18, 650 + Math.Sin(a) * 18, 14, 14, Ink.White, Ink.Line, 4); } s.Circle(470, 650, 10, Ink.Mid, Ink.Line, 4); });
    }

    /// <summary>
    /// The prefix matters: PartArt takes the type, and with it the source folder, from the text
    /// before the underscore. A price left out is 0, which marks the part as free.
    /// </summary>
    private static PartArt Make(string name, Action<Svg> draw, int price = 0)
    {
        var svg = new Svg();
        draw(svg);
        // Only these two go to the woman folder (0); other names go to common (2). Because the
        // match is by name, renaming either of them moves it to common unless this test changes
        // too.
        return new PartArt("Accessory_" + name, name is "pearls" or "choker" ? 0 : 2, price, svg.ToString());
    }
}
