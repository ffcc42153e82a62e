/*
 * Colour helpers that replace alpha or average colours channel by channel, each average adding
 * everything with Sum and then scaling once.
 */
namespace Ravelin.Foundation;

public static class ColorExt
{
    public static Color SetA(this Color color, float a) => color with { A = a };

    public static Color Average(Color colorA, Color colorB) => Scale(Sum(colorA, colorB), 0.5f);

    public static Color Average(Color colorA, Color colorB, params ReadOnlySpan<Color> restColors)
    {
        Color sum = Sum(colorA, colorB);
        foreach (Color color in restColors) sum = Sum(sum, color);
        // The two named colours count too, so one extra gives 1/3 and the divisor is never zero.
        return Scale(sum, 1f / (2 + restColors.Length));
    }

    /// <summary>The mean of at least one colour.</summary>
    public static Color Average(IEnumerable<Color> colors)
    {
        Color sum = new(0f, 0f, 0f, 0f);
        int count = 0;
        foreach (Color color in colors)
        {
            sum = Sum(sum, color);
            count++;
        }
        // Without this check, 1f / 0 is infinity and the zero sum would turn into NaN channels
        // without an exception.
        if (count == 0) throw new ArgumentException("There is no colour to average", nameof(colors));
        return Scale(sum, 1f / count);
    }

    /// <summary>
    /// Alpha is summed like the rest, so a transparent colour weighs as much as an opaque one.
    /// </summary>
    private static Color Sum(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    private static Color Scale(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A * k);
}
