using System.Buffers.Binary;

namespace Ravelin.Engine.Rendering;

/// <summary>A point of a glyph's outline in font units; the points between two on-curve ones steer a quadratic curve.</summary>
internal readonly record struct OutlinePoint(Vector2 Position, bool OnCurve);

/// <summary>
/// Reads a glyph's outline from a TrueType font's glyph table: its contours of on- and off-curve points, with the
/// pieces of composite glyphs (accented letters) placed where the font puts them.
/// </summary>
internal sealed class GlyphOutlineReader
{
    private const int OnCurve = 0x01, XShort = 0x02, YShort = 0x04, Repeat = 0x08, XSameOrPositive = 0x10, YSameOrPositive = 0x20;
    private const int ArgsAreWords = 0x01, ArgsAreOffsets = 0x02, OneScale = 0x08, MoreComponents = 0x20,
        TwoScales = 0x40, TwoByTwo = 0x80;

    /// <summary>Composites nest glyphs; a font that nests deeper than this is broken, not elaborate.</summary>
    private const int MaxNesting = 8;

    private const float F2Dot14 = 1f / 16384f;

    private readonly FontFace face;
    private readonly int glyf, loca;
    private readonly bool longOffsets;

    public GlyphOutlineReader(FontFace face)
    {
        this.face = face;
        glyf = face.TableOffset("glyf");
        loca = face.TableOffset("loca");
        if (glyf < 0 || loca < 0) throw new InvalidDataException($"The font {face.Name} has no TrueType outlines");
        longOffsets = BinaryPrimitives.ReadInt16BigEndian(face.Bytes[(face.TableOffset("head") + 50)..]) != 0;
    }

    /// <summary>Appends the glyph's points and the end (exclusive) of each of its contours.</summary>
    public void Read(ushort glyph, List<OutlinePoint> points, List<int> contourEnds) =>
        Read(glyph, Matrix3x2.Identity, points, contourEnds, 0);

    private void Read(ushort glyph, Matrix3x2 placement, List<OutlinePoint> points, List<int> contourEnds, int nesting)
    {
        ReadOnlySpan<byte> data = GlyphData(glyph);
        if (data.IsEmpty || nesting > MaxNesting) return;
        int contours = BinaryPrimitives.ReadInt16BigEndian(data);
        if (contours >= 0) ReadSimple(data, contours, placement, points, contourEnds);
        else ReadComposite(data, placement, points, contourEnds, nesting);
    }

    private ReadOnlySpan<byte> GlyphData(ushort glyph)
    {
        ReadOnlySpan<byte> file = face.Bytes;
        int start, end;
        if (longOffsets)
        {
            start = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(loca + 4 * glyph)..]);
            end = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(loca + 4 * glyph + 4)..]);
        }
        else
        {
            start = 2 * BinaryPrimitives.ReadUInt16BigEndian(file[(loca + 2 * glyph)..]);
            end = 2 * BinaryPrimitives.ReadUInt16BigEndian(file[(loca + 2 * glyph + 2)..]);
        }
        return end > start ? file.Slice(glyf + start, end - start) : [];
    }

    private static void ReadSimple(ReadOnlySpan<byte> data, int contours, Matrix3x2 placement, List<OutlinePoint> points,
        List<int> contourEnds)
    {
        const int header = 10;
        int first = points.Count;
        int count = contours == 0 ? 0 : BinaryPrimitives.ReadUInt16BigEndian(data[(header + 2 * (contours - 1))..]) + 1;
        for (int c = 0; c < contours; c++)
            contourEnds.Add(first + BinaryPrimitives.ReadUInt16BigEndian(data[(header + 2 * c)..]) + 1);
        int at = header + 2 * contours;
        at += 2 + BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

        Span<byte> flags = count <= 512 ? stackalloc byte[count] : new byte[count];
        for (int i = 0; i < count;)
        {
            byte flag = data[at++];
            int repeats = (flag & Repeat) != 0 ? data[at++] : 0;
            for (int r = 0; r <= repeats && i < count; r++) flags[i++] = flag;
        }
        Span<short> xs = count <= 512 ? stackalloc short[count] : new short[count];
        at = ReadCoordinates(data, at, flags, XShort, XSameOrPositive, xs);
        Span<short> ys = count <= 512 ? stackalloc short[count] : new short[count];
        ReadCoordinates(data, at, flags, YShort, YSameOrPositive, ys);

        bool mirrored = placement.GetDeterminant() < 0f;
        int start = first;
        for (int c = 0; c < contours; c++)
        {
            int end = contourEnds[^(contours - c)];
            for (int k = 0; k < end - start; k++)
            {
                // A mirrored piece keeps the font's winding only when its points are read backwards.
                int i = (mirrored ? end - 1 - k : start + k) - first;
                points.Add(new OutlinePoint(Vector2.Transform(new Vector2(xs[i], ys[i]), placement), (flags[i] & OnCurve) != 0));
            }
            start = end;
        }
    }

    /// <summary>Reads one axis of coordinates, stored as deltas from the point before; returns where the next data starts.</summary>
    private static int ReadCoordinates(ReadOnlySpan<byte> data, int at, ReadOnlySpan<byte> flags, int shortBit, int sameBit,
        Span<short> into)
    {
        int value = 0;
        for (int i = 0; i < flags.Length; i++)
        {
            byte flag = flags[i];
            if ((flag & shortBit) != 0) value += (flag & sameBit) != 0 ? data[at++] : -data[at++];
            else if ((flag & sameBit) == 0)
            {
                value += BinaryPrimitives.ReadInt16BigEndian(data[at..]);
                at += 2;
            }
            into[i] = (short)value;
        }
        return at;
    }

    private void ReadComposite(ReadOnlySpan<byte> data, Matrix3x2 placement, List<OutlinePoint> points,
        List<int> contourEnds, int nesting)
    {
        int at = 10;
        int flags;
        do
        {
            flags = BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
            ushort piece = BinaryPrimitives.ReadUInt16BigEndian(data[(at + 2)..]);
            at += 4;
            float dx, dy;
            if ((flags & ArgsAreWords) != 0)
            {
                dx = BinaryPrimitives.ReadInt16BigEndian(data[at..]);
                dy = BinaryPrimitives.ReadInt16BigEndian(data[(at + 2)..]);
                at += 4;
            }
            else
            {
                dx = (sbyte)data[at];
                dy = (sbyte)data[at + 1];
                at += 2;
            }
            // Pieces joined point to point instead of by offset are rare in text faces; they stay where they are drawn.
            if ((flags & ArgsAreOffsets) == 0) dx = dy = 0f;
            float a = 1f, b = 0f, c = 0f, d = 1f;
            if ((flags & OneScale) != 0)
            {
                a = d = Fixed(data, at);
                at += 2;
            }
            else if ((flags & TwoScales) != 0)
            {
                a = Fixed(data, at);
                d = Fixed(data, at + 2);
                at += 4;
            }
            else if ((flags & TwoByTwo) != 0)
            {
                a = Fixed(data, at);
                b = Fixed(data, at + 2);
                c = Fixed(data, at + 4);
                d = Fixed(data, at + 6);
                at += 8;
            }
            Read(piece, new Matrix3x2(a, b, c, d, dx, dy) * placement, points, contourEnds, nesting + 1);
        }
        while ((flags & MoreComponents) != 0);
    }

    private static float Fixed(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadInt16BigEndian(data[at..]) * F2Dot14;
}
