namespace Ravelin.UI.Morvane;

/// <summary>Shows frames a second, counted over real time and refreshed a few times a second so it can be read.</summary>
public sealed class FrameRateDisplay : Component
{
    /// <summary>Real seconds over which frames are counted before the number changes.</summary>
    public const float SampleSeconds = 0.5f;

    public required Label label;

    private int frames;
    private float seconds;

    protected override void OnEnabled()
    {
        frames = 0;
        seconds = 0f;
    }

    protected override void OnUpdate()
    {
        frames++;
        seconds += Time.RealDelta;
        if (seconds < SampleSeconds) return;
        label.text = FormatRate(frames / seconds);
        frames = 0;
        seconds = 0f;
    }

    public static string FormatRate(float framesPerSecond) => $"{Num.RoundToInt(framesPerSecond)} FPS";
}
