namespace Ravelin.Foundation;

public static class EnumExt
{
    /// <summary>Whether the value equals any of the others.</summary>
    public static bool EqualsAny<T>(this T value, params ReadOnlySpan<T> others) where T : struct, Enum
    {
        foreach (T other in others)
            if (EqualityComparer<T>.Default.Equals(value, other)) return true;
        return false;
    }
}
