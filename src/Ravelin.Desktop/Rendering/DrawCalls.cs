namespace Ravelin.Desktop.Rendering;

/// <summary>
/// Counts the calls a frame makes on the card, the way the card sees them: every mesh is a call of its own, and flat
/// quads and glyphs share one call for as long as they keep the same texture and nothing flushes the queue between
/// them. Read after a frame, for the benchmark.
/// </summary>
public static class DrawCalls
{
    private const uint NoTexture = uint.MaxValue;

    private static int counting;
    private static uint queuedTexture = NoTexture;

    /// <summary>The calls of the last whole frame.</summary>
    public static int LastFrame { get; private set; }

    internal static void Mesh() => counting++;

    /// <summary>A flat quad or glyph in <paramref name="texture"/>: a new call only when the texture changes.</summary>
    internal static void Flat(uint texture)
    {
        if (texture == queuedTexture) return;
        counting++;
        queuedTexture = texture;
    }

    /// <summary>The queue of flat drawing was drawn or its state changed: the next quad starts a new call.</summary>
    internal static void Flush() => queuedTexture = NoTexture;

    internal static void EndFrame()
    {
        LastFrame = counting;
        counting = 0;
        Flush();
    }
}
