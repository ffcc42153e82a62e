/*
 * Checks that glyph outlines are filled correctly by their triangles. The area is worked out
 * twice, once from the contours and once from the triangles, and the two must agree; turning
 * direction tells outers (clockwise) from holes and exposes flipped triangles. A few letters have
 * their contours counted, then the printable Latin range of both faces is swept. The helpers below
 * share one signed-area formula.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class GlyphShapeTests
{
    /// <summary>
    /// Face, letter, number of contours, and how many of those are outers. An 8 is one outer with
    /// two holes; a percent sign is two rings and a bar, so 3 outers and 2 holes.
    /// </summary>
    public static TheoryData<string, char, int, int> Letters => new()
    {
        { "Title", 'O', 2, 1 },
        { "Title", 'A', 2, 1 },
        { "Title", '8', 3, 1 },
        { "Title", '%', 5, 3 },
        { "Body", 'O', 2, 1 },
        { "Body", 'A', 2, 1 },
        { "Body", '8', 3, 1 },
        { "Body", '%', 5, 3 },
        { "Body", 'B', 3, 1 },
    };

    [Theory]
    [MemberData(nameof(Letters))]
    public void Letters_with_holes_are_covered_exactly_once(string face, char letter, int contours, int outers)
    {
        GlyphShape shape = GlyphShape.Of(Face(face), letter);

        Assert.Equal(contours, shape.ContourEnds.Length);
        Assert.Equal(outers, CountClockwise(shape));
        // Overlaps would make the triangle sum too large and gaps too small; the tolerance is 0.05
        // % of the outline's area.
        Assert.Equal(OutlineArea(shape), TriangleArea(shape), 0.0005f * OutlineArea(shape));
        // A flipped triangle counts as negative area and could cancel an overlap, so none is
        // allowed.
        Assert.Equal(0, CountCounterClockwiseTriangles(shape));
    }

    [Fact]
    public void Every_printable_latin_character_of_both_faces_triangulates_to_its_outline_area()
    {
        // Failures are collected so that one run names all the bad characters instead of stopping
        // at the first.
        var wrong = new List<string>();
        foreach (FontFace face in (FontFace[])[Fonts.Title, Fonts.Body])
            for (char c = '!'; c <= 'ÿ'; c++)
            {
                // Accented letters are composites of pieces placed by the font; the control block between has no shapes.
                if (c is > '~' and < '¡' or '\u00AD') continue;
                GlyphShape shape = GlyphShape.Of(face, c);
                float outline = OutlineArea(shape), covered = TriangleArea(shape);
                // An empty shape would match itself at 0 = 0, so an outline without area counts as
                // wrong too.
                if (outline <= 0f || MathF.Abs(covered - outline) > 0.0005f * outline || CountCounterClockwiseTriangles(shape) > 0)
                    wrong.Add($"{face} '{c}': outline {outline}, triangles {covered}");
            }

        Assert.Empty(wrong);
    }

    [Fact]
    public void A_space_has_no_shape_but_keeps_its_advance()
    {
        GlyphShape space = GlyphShape.Of(Fonts.Title, ' ');

        Assert.True(space.Points.IsEmpty);
        Assert.True(space.Triangles.IsEmpty);
        Assert.Equal(Fonts.Title.Advance(' '), space.Advance);
    }

    [Fact]
    public void An_accented_letter_is_its_letter_with_the_accent_placed_above()
    {
        (Vector2 min, Vector2 max) plain = Extent(GlyphShape.Of(Fonts.Body, 'E'));
        GlyphShape accented = GlyphShape.Of(Fonts.Body, 'É');
        (Vector2 min, Vector2 max) both = Extent(accented);

        Assert.True(accented.ContourEnds.Length > GlyphShape.Of(Fonts.Body, 'E').ContourEnds.Length);
        // The accent may not move the letter: both stand on the same lowest point, and only the
        // top rises.
        Assert.Equal(plain.min.Y, both.min.Y, 1e-4f);
        Assert.True(both.max.Y > plain.max.Y + 0.1f);
        Assert.InRange(both.max.X, plain.min.X, accented.Advance);
    }

    /// <summary>
    /// Starts from inverted limits, so a shape without points would return a min above its max; the
    /// callers pass letters that have points.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Extent(GlyphShape shape)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector2 p in shape.Points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    private static FontFace Face(string name) => name == "Title" ? Fonts.Title : Fonts.Body;

    /// <summary>The filled area, from the contours alone: outers count positive (clockwise), holes negative.</summary>
    private static float OutlineArea(GlyphShape shape)
    {
        double sum = 0;
        int start = 0;
        // ContourEnds holds exclusive end indices into Points, so one contour starts where the
        // previous ended.
        foreach (int end in shape.ContourEnds)
        {
            sum -= SignedArea(shape.Points[start..end]);
            start = end;
        }
        return (float)sum;
    }

    /// <summary>
    /// The shoelace formula: positive for a counter-clockwise ring with y up, negative for a
    /// clockwise one. The square (0,0), (1,0), (1,1), (0,1) gives (0 + 1 + 1 + 0) / 2 = 1. The
    /// modulo joins the last point to the first, and doubles keep rounding small.
    /// </summary>
    private static double SignedArea(ReadOnlySpan<Vector2> ring)
    {
        double sum = 0;
        for (int i = 0; i < ring.Length; i++)
        {
            Vector2 a = ring[i], b = ring[(i + 1) % ring.Length];
            sum += (double)a.X * b.Y - (double)b.X * a.Y;
        }
        return sum / 2;
    }

    private static int CountClockwise(GlyphShape shape)
    {
        int count = 0, start = 0;
        foreach (int end in shape.ContourEnds)
        {
            if (SignedArea(shape.Points[start..end]) < 0) count++;
            start = end;
        }
        return count;
    }

    /// <summary>The triangles' total area, counting each as positive when it runs clockwise like the outers.</summary>
    private static float TriangleArea(GlyphShape shape)
    {
        double sum = 0;
        ReadOnlySpan<int> t = shape.Triangles;
        // Triangles holds indices into Points, three to a triangle.
        for (int i = 0; i < t.Length; i += 3)
            sum -= SignedArea([shape.Points[t[i]], shape.Points[t[i + 1]], shape.Points[t[i + 2]]]);
        return (float)sum;
    }

    private static int CountCounterClockwiseTriangles(GlyphShape shape)
    {
        int count = 0;
        ReadOnlySpan<int> t = shape.Triangles;
        for (int i = 0; i < t.Length; i += 3)
            if (SignedArea([shape.Points[t[i]], shape.Points[t[i + 1]], shape.Points[t[i + 2]]]) > 0) count++;
        return count;
    }
}
