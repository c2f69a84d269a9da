/*
 * Checks OpaqueCover.Covers against one fixed area, using sets of rectangles that meet, overlap or
 * leave a gap one pixel wide.
 */
using Avatarium.Engine;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Avatarium.Tests.Engine;

/// <summary>Rectangles painted opaque cover an area only when together they leave no pixel of it out.</summary>
public sealed class OpaqueCoverTests
{
    /// <summary>
    /// Spans columns 10 to 109 and rows 20 to 69, since a rectangle's right and bottom edges are
    /// exclusive.
    /// </summary>
    private static readonly Rectangle _area = new(10, 20, 100, 50);

    /// <summary>
    /// A rectangle from 0 with width 60 ends at column 59, so a neighbour at 60 closes the seam
    /// while one at 61 leaves column 60 bare.
    /// </summary>
    public static TheoryData<string, Rectangle[], bool> Cases() => new()
    {
        { "one larger rectangle", [new(0, 0, 200, 200)], true },
        { "two halves meeting at a seam", [new(0, 0, 60, 200), new(60, 0, 100, 200)], true },
        { "two halves a column apart", [new(0, 0, 60, 200), new(61, 0, 100, 200)], false },
        { "overlapping strips, top and bottom", [new(0, 0, 200, 40), new(0, 35, 200, 100)], true },
        { "strips with a row between them", [new(0, 0, 200, 40), new(0, 41, 200, 100)], false },
        { "one short of the right edge", [new(10, 20, 99, 50)], false },
        { "a quilt of four", [new(10, 20, 50, 25), new(60, 20, 50, 25), new(10, 45, 50, 25), new(60, 45, 50, 25)], true },
        { "a quilt of four with a corner missing", [new(10, 20, 50, 25), new(60, 20, 50, 25), new(10, 45, 50, 25)], false },
        { "nothing", [], false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rectangles_cover_an_area_only_without_gaps(string name, Rectangle[] rects, bool covers) =>
        Assert.True(OpaqueCover.Covers(rects, _area) == covers, name);
}
