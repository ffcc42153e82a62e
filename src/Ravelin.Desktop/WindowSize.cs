using System.Globalization;

namespace Ravelin.Desktop;

/// <summary>A window size in pixels, written "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Smaller than this the game cannot be read.</summary>
    public const int Smallest = 90;

    /// <summary>Larger than this no monitor shows it.</summary>
    public const int Largest = 16384;

    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        string[] parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            || width is < Smallest or > Largest || height is < Smallest or > Largest)
            return false;
        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";
}
