using Raylib_cs;

namespace Ravelin.Desktop.UiPainting;

/// <summary>
/// Draws a run of text glyph by glyph at the pen positions the engine measured, so layout and pixels agree; an
/// outline is the run drawn in a ring of offsets beneath the fill.
/// </summary>
internal sealed class TextPainter
{
    /// <summary>
    /// Offsets around the outline's ring lie about this many pixels apart, between the fewest and most steps; wide
    /// outlines get a second, inner ring. Every step draws the whole run again, so thin rings take fewer.
    /// </summary>
    private const float RingSpacing = 1.5f;

    private const int FewestRingSteps = 8, MostRingSteps = 16;

    private const float InnerRingFrom = 3f;

    /// <summary>Draws the run with its baseline starting at a window point; sizes are in window pixels.</summary>
    public void Paint(in UiDraw draw, Font font, Vector2 baselineStart, float em, float outline)
    {
        FontFace face = draw.Font!;
        float raster = UiFonts.RasterSize(face, em);
        Vector2 pen = baselineStart - new Vector2(0f, face.Ascent * em);
        if (outline > 0.25f)
        {
            Raylib_cs.Color ink = UiPainter.ToRaylib(draw.OutlineColor);
            PaintRing(draw, font, pen, outline, em, raster, ink);
            if (outline >= InnerRingFrom) PaintRing(draw, font, pen, outline * 0.55f, em, raster, ink);
        }
        PaintRun(draw, font, pen, em, raster, UiPainter.ToRaylib(draw.Color));
    }

    private static void PaintRing(in UiDraw draw, Font font, Vector2 pen, float radius, float em, float raster, Raylib_cs.Color ink)
    {
        int steps = Math.Clamp((int)MathF.Ceiling(MathF.Tau * radius / RingSpacing), FewestRingSteps, MostRingSteps);
        for (int i = 0; i < steps; i++)
        {
            float angle = MathF.Tau * i / steps;
            PaintRun(draw, font, pen + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, em, raster, ink);
        }
    }

    private static void PaintRun(in UiDraw draw, Font font, Vector2 pen, float em, float raster, Raylib_cs.Color color)
    {
        FontFace face = draw.Font!;
        string text = draw.Text!;
        float x = pen.X;
        for (int i = draw.TextStart; i < draw.TextStart + draw.TextLength; i++)
        {
            char c = text[i];
            if (c != ' ') Raylib.DrawTextCodepoint(font, c, new Vector2(MathF.Round(x), MathF.Round(pen.Y)), raster, color);
            x += face.Advance(c) * em;
        }
    }
}
