using System.Globalization;
using System.Text.RegularExpressions;

namespace Ravelin.Foundation;

/// <summary>
/// Plural choices in texts: a segment "[index;rules;default]" picks a word by the number among the values at
/// <c>index</c>. Rules are "selector=word" separated by commas; a selector is one number or a range "lo-hi", and a
/// leading "*" compares last digits only: "[0;1=mission,*2-4=missions;missions]".
/// </summary>
public static partial class PluralSyntax
{
    public const string FailedToParse = "Failed to parse suffix!";

    [GeneratedRegex(@"\[.*?\]")]
    private static partial Regex Segment();

    /// <summary>Replaces every bracketed segment of <paramref name="text"/> by its choice; a broken one by "".</summary>
    public static string Resolve(string text, ReadOnlySpan<string?> values, Func<int, string> lengthError)
    {
        if (!text.Contains('[')) return text;
        foreach (Match segment in Segment().Matches(text))
            text = text.Replace(segment.Value, Choose(segment.Value, values, lengthError), StringComparison.Ordinal);
        return text;
    }

    /// <summary>The word one segment picks; "" with an error logged when the segment is malformed.</summary>
    public static string Choose(string segment, ReadOnlySpan<string?> values, Func<int, string> lengthError)
    {
        string[] pieces = segment[1..^1].Split(';');
        if (pieces.Length != 3)
        {
            Log.Error(lengthError(pieces.Length));
            return "";
        }
        int index = NumberOr(pieces[0], 0);
        if (index == -1) return Failed();
        // An index outside the values reads like a value that was not given.
        int n = index >= 0 && index < values.Length ? NumberOr(values[index], 0) : 0;
        if (n == -1) return Failed();
        foreach (string rule in pieces[1].Split(','))
        {
            string[] sides = rule.Split('=');
            if (sides.Length != 2) return Failed();
            bool? matches = Matches(sides[0], n);
            if (matches is null) return Failed();
            if (matches.Value) return sides[1];
        }
        return pieces[2];
    }

    private static bool? Matches(string selector, int n)
    {
        bool lastDigit = selector.StartsWith('*');
        string[] bounds = (lastDigit ? selector[1..] : selector).Split('-');
        if (bounds.Length is not (1 or 2)) return null;
        int lo = NumberOr(bounds[0], -1), hi = NumberOr(bounds[^1], -1);
        if (lo == -1 || hi == -1) return null;
        if (lastDigit) (lo, hi, n) = (lo % 10, hi % 10, n % 10);
        return lo <= n && n <= hi;
    }

    private static int NumberOr(string? text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : fallback;

    private static string Failed()
    {
        Log.Error(FailedToParse);
        return "";
    }
}
