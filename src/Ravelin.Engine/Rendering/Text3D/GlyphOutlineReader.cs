using System.Buffers.Binary;

namespace Ravelin.Engine.Rendering;

/// <summary>A point of a glyph's outline in font units; the points between two on-curve ones steer a quadratic curve.</summary>
internal readonly record struct OutlinePoint(Vector2 Position, bool OnCurve);

/// <summary>
/// Reads a glyph's outline from a TrueType font's glyph table: its contours of on- and off-curve points, with the
/// pieces of composite glyphs (accented letters) placed where the font puts them.
/// </summary>
internal sealed partial class GlyphOutlineReader
{
    private const int OnCurve = 0x01, XShort = 0x02, YShort = 0x04, Repeat = 0x08, XSameOrPositive = 0x10, YSameOrPositive = 0x20;
    /// <summary>Composites nest glyphs; a font that nests deeper than this is broken, not elaborate.</summary>
    private const int MaxNesting = 8;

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
}
