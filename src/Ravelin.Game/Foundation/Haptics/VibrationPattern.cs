namespace Ravelin.Foundation;

public static partial class Vibration
{
    /// <summary>Pulses and pauses after a delay, in milliseconds.</summary>
    public readonly record struct VibrationPattern(long delay, long[] milliseconds, long[] sleep, int repeatIndex)
    {
        public VibrationPattern(long delay, long milliseconds, long sleep, int repeatIndex)
            : this(delay, [milliseconds], [sleep], repeatIndex) { }

        public int RepeatIndex => repeatIndex;

        /// <summary>[delay, pulse 0, pause 0, pulse 1, pause 1 …] for as long as both lists go on.</summary>
        public long[] ToTimings()
        {
            int pairs = Math.Min(milliseconds.Length, sleep.Length);
            var list = new long[1 + pairs * 2];
            list[0] = delay;
            for (int i = 0; i < pairs; i++)
            {
                list[1 + i * 2] = milliseconds[i];
                list[2 + i * 2] = sleep[i];
            }
            return list;
        }
    }
}
