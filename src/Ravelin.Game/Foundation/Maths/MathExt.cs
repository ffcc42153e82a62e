using System.Globalization;

namespace Ravelin.Foundation;

/// <summary>Short texts of large amounts with magnitude suffixes, and where circles meet lines.</summary>
public static partial class MathExt
{
    public static readonly string[] SMALL_SUFFIX = ["", "u", "d", "t", "q", "Q", "s", "S", "o", "n"];
    public static readonly string[] BIG_SUFFIX = ["", "D", "V", "T", "q", "Q", "s", "S", "O", "N"];

    /// <summary>A suffix size that puts no size tag around the suffix.</summary>
    public const float NoSuffixSize = -1f;

    /// <summary>Amounts up to this are shown whole.</summary>
    private const double WholeUpTo = 100;

    /// <summary>
    /// The text of an amount in thousands, millions and so on: "55", "1.2K", "15.9K", "999K", "2.5B". The money
    /// counter passes precision 1, no space, no size, capital suffixes and rounding down.
    /// </summary>
    public static string GetNumberWithSuffix(double num, int maxPrecision, bool useSpace, float suffixSize,
        bool smallSuffix, RoundingType rounding)
    {
        int k = MagnitudeOf(num);
        string suffix = DecorateSuffix(SuffixOf(k), useSpace, suffixSize, smallSuffix);
        double value = Math.Max(0, Math.Round(num / Math.Pow(10, 3.0 * k), 3, MidpointRounding.ToEven));
        if (!double.IsFinite(value)) value = 0;
        int decimals = num <= WholeUpTo || value >= 100 ? 0 : value < 10 ? maxPrecision : 1;
        double shown = Round(value, decimals, rounding);
        return shown.ToString("F" + decimals, CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>Thousands to the power k: 0 below 1; int.MaxValue (no suffix) for an infinite amount.</summary>
    private static int MagnitudeOf(double num)
    {
        if (!(num >= 1)) return 0;
        if (double.IsPositiveInfinity(num)) return int.MaxValue;
        float thirds = (float)Math.Floor(Math.Log10(num)) / 3f;
        return (int)thirds;
    }

    private static string SuffixOf(int k) => k switch
    {
        0 => "",
        1 => "K",
        2 => "M",
        3 => "B",
        >= 4 and <= 10 => SMALL_SUFFIX[k - 1],
        >= 11 and <= 99 => SMALL_SUFFIX[(k - 1) % 10] + BIG_SUFFIX[(k - 1) / 10],
        100 => "C",
        101 => "uC",
        102 => "dC",
        _ => "",
    };

    private static string DecorateSuffix(string suffix, bool useSpace, float suffixSize, bool smallSuffix)
    {
        if (suffix.Length == 0) return "";
        suffix = smallSuffix ? suffix.ToLowerInvariant() : suffix.ToUpperInvariant();
        if (suffixSize != NoSuffixSize)
            suffix = "<size=" + suffixSize.ToString(CultureInfo.InvariantCulture) + ">" + suffix + "</size>";
        return useSpace ? " " + suffix : suffix;
    }

    /// <summary>Up and down round at the shown decimals, in single precision as the counter always has.</summary>
    private static double Round(double value, int decimals, RoundingType rounding)
    {
        if (rounding == RoundingType.Default) return value;
        float scale = MathF.Pow(10f, decimals);
        float scaled = (float)value * scale;
        float rounded = rounding == RoundingType.Up ? MathF.Ceiling(scaled) : MathF.Floor(scaled);
        return rounded / scale;
    }
}
