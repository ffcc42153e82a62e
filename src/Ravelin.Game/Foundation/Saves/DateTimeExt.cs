namespace Ravelin.Foundation;

public static class DateTimeExt
{
    /// <summary>
    /// Whole seconds since 1970-01-01 00:00:00 on the date's own clock (no change of time zone), the fraction dropped
    /// toward zero. It fits 32 bits until January 2038.
    /// </summary>
    public static int ToUnixTimeSeconds(this DateTime date) =>
        (int)((date.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond);
}
