using Raylib_cs;

namespace Ravelin.Desktop.UiPainting;

/// <summary>
/// The faces rasterised at the pixel sizes the UI shows them, so text is sharp at any window size. Sizes that go
/// unused for a while are let go.
/// </summary>
internal sealed class UiFonts : IDisposable
{
    private const int UnusedFramesBeforeUnload = 600;

    /// <summary>Printable ASCII, Latin-1 and the few typographic marks texts use.</summary>
    private static readonly int[] Codepoints = MakeCodepoints();

    private readonly UsageCache<(string Path, int Pixels), Font> loaded =
        new(UnusedFramesBeforeUnload, static font => Raylib.UnloadFont(font));

    /// <summary>
    /// The rasteriser measures a size from the top of the highest glyph to the bottom of the lowest, the engine in
    /// ems; this is the rasteriser's size for an em of this many pixels.
    /// </summary>
    public static float RasterSize(FontFace face, float emPixels) =>
        emPixels * (face.Ascender - face.Descender) / face.UnitsPerEm;

    public void NextFrame() => loaded.NextFrame();

    public Font Get(FontFace face, float rasterSize)
    {
        var key = (face.FilePath, Math.Max(4, (int)MathF.Round(rasterSize)));
        if (!loaded.TryGetValue(key, out Font font))
        {
            font = Raylib.LoadFontEx(face.FilePath, key.Item2, Codepoints, Codepoints.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }
        loaded.Set(key, font);
        return font;
    }

    public void Dispose() => loaded.Dispose();

    private static int[] MakeCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return [.. list];
    }
}
