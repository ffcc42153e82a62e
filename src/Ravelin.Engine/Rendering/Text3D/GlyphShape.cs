namespace Ravelin.Engine.Rendering;

/// <summary>
/// One character's outline at size 1 (an em): x right from the pen, y up from the baseline. Curves are flattened into
/// closed contours that keep the filled side on their right (outer contours clockwise, holes counter-clockwise), and
/// the filled area is cut into triangles wound the same way. Made once per face and character, at its first use.
/// </summary>
public sealed class GlyphShape
{
    private static readonly Dictionary<FontFace, GlyphOutlineReader> readers = [];
    private static readonly Dictionary<(FontFace, int), GlyphShape> made = [];

    private readonly Vector2[] points;
    private readonly int[] contourEnds;
    private readonly int[] triangles;

    private GlyphShape(float advance, Vector2[] points, int[] contourEnds, int[] triangles)
    {
        Advance = advance;
        this.points = points;
        this.contourEnds = contourEnds;
        this.triangles = triangles;
    }

    /// <summary>How far the pen moves on after this character, as the UI measures it.</summary>
    public float Advance { get; }

    /// <summary>The corners of every contour, one contour after another.</summary>
    public ReadOnlySpan<Vector2> Points => points;

    /// <summary>Where each contour's corners end (exclusive) in <see cref="Points"/>.</summary>
    public ReadOnlySpan<int> ContourEnds => contourEnds;

    /// <summary>Three indices into <see cref="Points"/> a triangle, clockwise like the outer contours.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    /// <summary>The shape of a character in a face; the face's missing-character box for one it lacks.</summary>
    public static GlyphShape Of(FontFace face, int codepoint)
    {
        if (made.TryGetValue((face, codepoint), out GlyphShape? shape)) return shape;
        if (!readers.TryGetValue(face, out GlyphOutlineReader? reader)) readers[face] = reader = new GlyphOutlineReader(face);
        shape = Make(face, reader, codepoint);
        made[(face, codepoint)] = shape;
        return shape;
    }

    private static GlyphShape Make(FontFace face, GlyphOutlineReader reader, int codepoint)
    {
        var outline = new List<OutlinePoint>();
        var outlineEnds = new List<int>();
        reader.Read(face.GlyphIndex(codepoint), outline, outlineEnds);
        var points = new List<Vector2>();
        var ends = new List<int>();
        ContourFlattener.Flatten(outline, outlineEnds, face.UnitsPerEm, points, ends);
        Vector2[] corners = [.. points];
        int[] contourEnds = [.. ends];
        KeepFilledOnTheRight(corners, contourEnds);
        int[] triangles = HoleTriangulator.Triangulate(corners, contourEnds);
        float em = 1f / face.UnitsPerEm;
        for (int i = 0; i < corners.Length; i++) corners[i] *= em;
        return new GlyphShape(face.Advance(codepoint), corners, contourEnds, triangles);
    }

    /// <summary>Fonts of the other convention wind outer contours counter-clockwise; those are turned round.</summary>
    private static void KeepFilledOnTheRight(Vector2[] points, int[] contourEnds)
    {
        int start = 0, largest = -1;
        float largestArea = 0f;
        for (int c = 0; c < contourEnds.Length; c++)
        {
            float area = HoleTriangulator.SignedArea(points, start, contourEnds[c]);
            if (MathF.Abs(area) > MathF.Abs(largestArea)) (largest, largestArea) = (c, area);
            start = contourEnds[c];
        }
        if (largest < 0 || largestArea < 0f) return;
        start = 0;
        foreach (int end in contourEnds)
        {
            Array.Reverse(points, start, end - start);
            start = end;
        }
    }
}
