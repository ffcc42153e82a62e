using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>The parts of a window frame that <see cref="FrameTimings"/> tells apart.</summary>
public enum FrameStage
{
    Step,
    Gather,
    Offscreen,
    Shadows,
    Sky,
    Surfaces,
    UiQuads,
    UiText,
    UiModels,
    UiFlush,
    Swap,
}

/// <summary>
/// A stopwatch over the parts of each frame, for finding where the time goes. The card queues its work and draws it
/// later, so when <see cref="WaitForCard"/> is on each part waits until the card has drawn what it queued, and the
/// card's time lands on the part that asked for it. Parts of the UI are told apart only as far as the card allows:
/// quads and glyphs are queued cheaply and drawn together when the batch is flushed. Beside the wall clock it reads the
/// processor time of all the process's threads (the card's among them, when it draws in software), which other
/// programs on a busy machine disturb far less, and the bytes the main thread allocated, which they do not disturb at all.
/// </summary>
public sealed partial class FrameTimings
{
    private static readonly FrameStage[] stages = Enum.GetValues<FrameStage>();

    private readonly double[] seconds = new double[stages.Length];
    private readonly double[] work = new double[stages.Length];
    private readonly double[] lastFrame = new double[stages.Length];
    private readonly long[] allocated = new long[stages.Length];
    private readonly Stopwatch clock = new();
    private double frameSeconds, frameWork;
    private long frameStart;
    private double workAtStart, workAtMark;
    private long allocatedAtStart, allocatedAtMark;
    private long frameAllocated;
    private bool canWait = true, canReadWork = true;

    /// <summary>Whether each part waits for the card to finish its drawing before the clock reads.</summary>
    public bool WaitForCard { get; init; } = true;

    public int Frames { get; private set; }

    public void BeginFrame()
    {
        clock.Restart();
        Array.Clear(lastFrame);
        frameStart = Stopwatch.GetTimestamp();
        workAtStart = workAtMark = ProcessorSeconds();
        allocatedAtStart = allocatedAtMark = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Adds the time since the last mark to a part; <paramref name="drawn"/> flushes and waits for the card first.</summary>
    public void Mark(FrameStage stage, bool drawn = true)
    {
        if (drawn && WaitForCard) Finish();
        double elapsed = clock.Elapsed.TotalSeconds;
        seconds[(int)stage] += elapsed;
        lastFrame[(int)stage] += elapsed;
        double now = ProcessorSeconds();
        work[(int)stage] += now - workAtMark;
        workAtMark = now;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        allocated[(int)stage] += bytes - allocatedAtMark;
        allocatedAtMark = bytes;
        clock.Restart();
    }

    /// <summary>Milliseconds that one part took in the latest frame.</summary>
    public double LastMilliseconds(FrameStage stage) => lastFrame[(int)stage] * 1000.0;

    /// <summary>Forgets the frames so far, such as those of a warm-up.</summary>
    public void Clear()
    {
        Array.Clear(seconds);
        Array.Clear(work);
        Array.Clear(allocated);
        frameSeconds = frameWork = 0;
        frameAllocated = 0;
        Frames = 0;
    }

    public void EndFrame()
    {
        frameSeconds += Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        frameWork += ProcessorSeconds() - workAtStart;
        frameAllocated += GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        Frames++;
    }

    /// <summary>
    /// Milliseconds a frame, part by part, and in all: by the wall clock and in processor time; and the bytes allocated
    /// a frame.
    /// </summary>
    public string Report()
    {
        var text = new StringBuilder();
        double frames = Math.Max(1, Frames), perFrame = 1000.0 / frames;
        text.AppendLine(CultureInfo.InvariantCulture, $"{"",-10} {"wall",9} {"processor",11} {"allocated",11}");
        foreach (FrameStage stage in stages)
            Line(text, stage.ToString(), seconds[(int)stage] * perFrame, work[(int)stage] * perFrame, allocated[(int)stage] / frames);
        Line(text, "frame", frameSeconds * perFrame, frameWork * perFrame, frameAllocated / frames);
        text.AppendLine(CultureInfo.InvariantCulture, $"over {Frames} frames");
        return text.ToString();
    }

    private static void Line(StringBuilder text, string name, double wall, double processor, double bytes) =>
        text.AppendLine(CultureInfo.InvariantCulture, $"{name,-10} {wall,6:0.00} ms {processor,8:0.00} ms {bytes,9:0} B");

    private void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        if (!canWait) return;
        try
        {
            GlFinish();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            canWait = false;
        }
    }

    /// <summary>Processor seconds that all the process's threads have used; zero where the clock cannot be read.</summary>
    private double ProcessorSeconds()
    {
        if (!canReadWork) return 0;
        try
        {
            if (ClockGetTime(ProcessCpuClock, out TimeSpec time) == 0) return time.Seconds + time.Nanoseconds * 1e-9;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        canReadWork = false;
        return 0;
    }

    private const int ProcessCpuClock = 2;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void GlFinish();
}
