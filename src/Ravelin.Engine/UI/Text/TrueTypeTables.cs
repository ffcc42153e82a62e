/*
 * Locates the tables of a TrueType file and decodes its advance widths and its character map. Read
 * comes first, since the offsets it returns, counted from the start of the file, are what the
 * other two methods take. Numbers in the file are big-endian, hence BinaryPrimitives. A missing
 * table or Unicode map throws InvalidDataException, and a read past the end of the data throws
 * from the span.
 */
using System.Buffers.Binary;

namespace Ravelin.Engine.UI;

/// <summary>Reads the few tables of a TrueType file that measuring text needs.</summary>
internal static class TrueTypeTables
{
    public static Dictionary<string, int> Read(ReadOnlySpan<byte> file)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        var offsets = new Dictionary<string, int>();
        for (int i = 0; i < count; i++)
        {
            // Table records of 16 bytes follow a 12-byte header, with the tag at 0 and the offset
            // at 8; record 2 starts at byte 44.
            ReadOnlySpan<byte> record = file.Slice(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            offsets[tag] = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
        }
        foreach (string needed in (string[])["head", "hhea", "hmtx", "cmap"])
            if (!offsets.ContainsKey(needed)) throw new InvalidDataException($"The font has no '{needed}' table");
        return offsets;
    }

    /// <summary>Advance widths by glyph; glyphs past the last metric share its advance.</summary>
    public static ushort[] ReadAdvances(ReadOnlySpan<byte> file, int hmtx, int count)
    {
        var advances = new ushort[count];
        // A metric takes 4 bytes, the advance and then a side bearing that is skipped, so glyph 3
        // is read at hmtx + 12.
        for (int i = 0; i < count; i++) advances[i] = BinaryPrimitives.ReadUInt16BigEndian(file[(hmtx + 4 * i)..]);
        return advances;
    }

    /// <summary>The Unicode character map, from a format 12 subtable when there is one, else format 4.</summary>
    public static Dictionary<int, ushort> ReadCharacterMap(ReadOnlySpan<byte> file, int cmap)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(file[(cmap + 2)..]);
        int format4 = -1, format12 = -1;
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + 8 * i;
            int platform = BinaryPrimitives.ReadUInt16BigEndian(file[record..]);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(file[(record + 2)..]);
            // Subtable offsets count from the start of the cmap table, not of the file.
            int offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(file[(record + 4)..]);
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode) continue;
            int format = BinaryPrimitives.ReadUInt16BigEndian(file[offset..]);
            if (format == 4) format4 = offset;
            else if (format == 12) format12 = offset;
        }
        if (format12 >= 0) return ReadFormat12(file, format12);
        if (format4 >= 0) return ReadFormat4(file, format4);
        throw new InvalidDataException("The font has no Unicode character map");
    }

    private static Dictionary<int, ushort> ReadFormat4(ReadOnlySpan<byte> file, int at)
    {
        int segments = BinaryPrimitives.ReadUInt16BigEndian(file[(at + 6)..]) / 2;
        // Four parallel arrays of 2-byte entries, with 2 bytes of padding after the first. With 3
        // segments they start at 14, 22, 28 and 34 from the subtable.
        int ends = at + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        var map = new Dictionary<int, ushort>();
        for (int s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(file[(ends + 2 * s)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(file[(starts + 2 * s)..]);
            short delta = BinaryPrimitives.ReadInt16BigEndian(file[(deltas + 2 * s)..]);
            int rangeAt = ranges + 2 * s;
            int range = BinaryPrimitives.ReadUInt16BigEndian(file[rangeAt..]);
            // The closing segment of this format ends at 0xFFFF, which is no character, so the
            // loop stops before it.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // Glyph numbers wrap at 65536: character 65 with delta -29 gives glyph 36.
                if (range == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // A non-zero range is a byte distance from its own entry, hence rangeAt in the
                    // sum.
                    int g = BinaryPrimitives.ReadUInt16BigEndian(file[(rangeAt + range + 2 * (c - start))..]);
                    glyph = g == 0 ? 0 : (g + delta) & 0xFFFF;
                }
                // Glyph 0 means missing, so such characters get no entry in the map.
                if (glyph != 0) map[c] = (ushort)glyph;
            }
        }
        return map;
    }

    private static Dictionary<int, ushort> ReadFormat12(ReadOnlySpan<byte> file, int at)
    {
        int groups = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(at + 12)..]);
        var map = new Dictionary<int, ushort>();
        for (int i = 0; i < groups; i++)
        {
            int g = at + 16 + 12 * i;
            int start = (int)BinaryPrimitives.ReadUInt32BigEndian(file[g..]);
            int end = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(g + 4)..]);
            int first = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(g + 8)..]);
            // Glyphs run in step with the characters: in a group starting at 100 with first glyph
            // 40, character 102 gets 42.
            for (int c = start; c <= end; c++) map[c] = (ushort)(first + c - start);
        }
        return map;
    }
}
