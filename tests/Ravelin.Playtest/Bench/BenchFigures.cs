/*
 * Carries the results of a bench run as plain values and turns them into one line of JSON, which
 * BenchCommand prints to standard output while its other messages go to the error stream.
 */
using System.Globalization;

namespace Ravelin.Playtest.Bench;

/// <summary>What a bench run measured, printed as its last line: one JSON object, milliseconds, bytes and megabytes.</summary>
internal sealed record BenchFigures
{
    public double FrameMs { get; init; }
    public double BaselineMs { get; init; }
    public double WorstFrameMs { get; init; }
    public double StepMsP99 { get; init; }
    public double BytesPerFrame { get; init; }
    public int DrawCalls { get; init; }
    public double ReloadMs { get; init; }
    public double FirstFrameMs { get; init; }
    public double PeakMemoryMb { get; init; }

    /// <summary>
    /// Doubled braces print as single ones. The invariant culture keeps the decimal point, as a
    /// comma would break the JSON; a frame of 16.667 ms prints as 16.67.
    /// </summary>
    public string ToJson() => string.Format(CultureInfo.InvariantCulture,
        "{{\"frameMs\":{0:0.00},\"baselineMs\":{1:0.00},\"worstFrameMs\":{2:0.0},\"stepMsP99\":{3:0.00},\"bytesPerFrame\":{4:0}," +
        "\"drawCalls\":{5},\"reloadMs\":{6:0.0},\"firstFrameMs\":{7:0},\"peakMemoryMb\":{8:0}}}",
        FrameMs, BaselineMs, WorstFrameMs, StepMsP99, BytesPerFrame, DrawCalls, ReloadMs, FirstFrameMs, PeakMemoryMb);
}
