using System.Buffers.Binary;

namespace Ravelin.Engine.UI;

/// <summary>
/// A typeface read from a TrueType file: enough of its tables to measure text (advances and line metrics) without a
/// window. The host rasterises the same file at the pixel size it shows, so both agree on every advance.
/// </summary>
public sealed class FontFace : IAsset
{
    private readonly Dictionary<int, ushort> glyphOfCodepoint;
    private readonly ushort[] advances;
    private readonly float[] asciiAdvance = new float[128];
    private readonly byte[] file;
    private readonly Dictionary<string, int> tables;

    private FontFace(string name, string path, byte[] file)
    {
        Name = name;
        FilePath = path;
        this.file = file;
        tables = TrueTypeTables.Read(file);
        UnitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(file[(tables["head"] + 18)..]);
        int hhea = tables["hhea"];
        Ascender = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 4)..]);
        Descender = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 6)..]);
        LineGap = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 8)..]);
        int metricsCount = BinaryPrimitives.ReadUInt16BigEndian(file[(hhea + 34)..]);
        advances = TrueTypeTables.ReadAdvances(file, tables["hmtx"], metricsCount);
        glyphOfCodepoint = TrueTypeTables.ReadCharacterMap(file, tables["cmap"]);
        for (int c = 0; c < asciiAdvance.Length; c++) asciiAdvance[c] = LookUpAdvance(c);
    }

    public string Name { get; }

    /// <summary>Where the TrueType file lies, for the host to rasterise.</summary>
    public string FilePath { get; }

    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, in font units.</summary>
    public int Ascender { get; }

    /// <summary>Depth below the baseline, in font units (negative).</summary>
    public int Descender { get; }

    public int LineGap { get; }

    /// <summary>Distance from one baseline to the next at size 1.</summary>
    public float LineHeight => (Ascender - Descender + LineGap) / (float)UnitsPerEm;

    public float Ascent => Ascender / (float)UnitsPerEm;

    public float Descent => -Descender / (float)UnitsPerEm;

    public static FontFace Load(string path) =>
        new(Path.GetFileNameWithoutExtension(path), Path.GetFullPath(path), File.ReadAllBytes(path));

    public bool HasGlyph(int codepoint) => glyphOfCodepoint.ContainsKey(codepoint);

    /// <summary>The advance of a character at size 1 (one em).</summary>
    public float Advance(int codepoint) =>
        (uint)codepoint < (uint)asciiAdvance.Length ? asciiAdvance[codepoint] : LookUpAdvance(codepoint);

    /// <summary>The width of a piece of text at the given size, ignoring line breaks.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0f;
        foreach (char c in text) width += Advance(c);
        return width * size;
    }

    /// <summary>The glyph that draws a character; 0, the font's "missing" glyph, when it has none.</summary>
    internal ushort GlyphIndex(int codepoint) => glyphOfCodepoint.GetValueOrDefault(codepoint);

    /// <summary>The whole file, for readers of the tables that measuring does not need (the glyph outlines).</summary>
    internal ReadOnlySpan<byte> Bytes => file;

    /// <summary>Where a table starts in the file, or -1 when the font has none of that name.</summary>
    internal int TableOffset(string tag) => tables.GetValueOrDefault(tag, -1);

    private float LookUpAdvance(int codepoint)
    {
        ushort glyph = GlyphIndex(codepoint);
        int index = Math.Min(glyph, advances.Length - 1);
        return advances[index] / (float)UnitsPerEm;
    }

    public override string ToString() => Name;
}
