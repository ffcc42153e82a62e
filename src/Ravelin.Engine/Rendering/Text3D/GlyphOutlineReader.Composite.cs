using System.Buffers.Binary;

namespace Ravelin.Engine.Rendering;

internal sealed partial class GlyphOutlineReader
{
    private const int ArgsAreWords = 0x01, ArgsAreOffsets = 0x02, OneScale = 0x08, MoreComponents = 0x20,
        TwoScales = 0x40, TwoByTwo = 0x80;

    /// <summary>Scales in a composite are fixed-point numbers with 14 bits after the point.</summary>
    private const float F2Dot14 = 1f / 16384f;

    /// <summary>A composite glyph is a list of other glyphs, each moved (and perhaps scaled or mirrored) into place.</summary>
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
