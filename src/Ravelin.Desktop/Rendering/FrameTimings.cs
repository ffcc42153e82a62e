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
/// quads and glyphs are queued cheaply and drawn together when the batch is flushed.
/// </summary>
public sealed partial class FrameTimings
{
    private static readonly FrameStage[] stages = Enum.GetValues<FrameStage>();

    private readonly double[] seconds = new double[stages.Length];
    private readonly Stopwatch clock = new();
    private double frameSeconds;
    private long frameStart;
    private bool canWait = true;

    /// <summary>Whether each part waits for the card to finish its drawing before the clock reads.</summary>
    public bool WaitForCard { get; init; } = true;

    public int Frames { get; private set; }

    public void BeginFrame()
    {
        clock.Restart();
        frameStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Adds the time since the last mark to a part; <paramref name="drawn"/> flushes and waits for the card first.</summary>
    public void Mark(FrameStage stage, bool drawn = true)
    {
        if (drawn && WaitForCard) Finish();
        seconds[(int)stage] += clock.Elapsed.TotalSeconds;
        clock.Restart();
    }

    /// <summary>Forgets the frames so far, such as those of a warm-up.</summary>
    public void Clear()
    {
        Array.Clear(seconds);
        frameSeconds = 0;
        Frames = 0;
    }

    public void EndFrame()
    {
        frameSeconds += Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        Frames++;
    }

    /// <summary>Milliseconds a frame, part by part, and in all.</summary>
    public string Report()
    {
        var text = new StringBuilder();
        int frames = Math.Max(1, Frames);
        foreach (FrameStage stage in stages)
            text.AppendLine(CultureInfo.InvariantCulture, $"{stage,-10} {seconds[(int)stage] * 1000.0 / frames,7:0.00} ms");
        text.AppendLine(CultureInfo.InvariantCulture, $"{"frame",-10} {frameSeconds * 1000.0 / frames,7:0.00} ms over {Frames} frames");
        return text.ToString();
    }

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

    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void GlFinish();
}
