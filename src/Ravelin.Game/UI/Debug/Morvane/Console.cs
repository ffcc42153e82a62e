namespace Ravelin.UI.Morvane;

/// <summary>
/// The developers' console of the scene: a host for routines that stays on for the whole scene, the frame-rate
/// display, and screenshots taken off screen at the size of a phone's screen.
/// </summary>
public sealed class Console : Component
{
    /// <summary>The size a screenshot falls back to: an upright full-HD phone.</summary>
    public static readonly (int Width, int Height) DefaultScreenShotSize = (1080, 1920);

    private static readonly (int Width, int Height)[] ScreenShotSizes =
    [
        (2048, 2732),
        (1242, 2688),
        (1242, 2208),
        (414, 896),
    ];

    private static Console? current;

    /// <summary>The console of the scene, or none.</summary>
    public static Console? instance => current.Exists() ? current : null;

    /// <summary>The frame-rate display, hidden until toggled.</summary>
    public Node? fpsHolder;

    public bool fpsVisible { get; private set; }

    public ScreenShotResolution screenShotResolution = ScreenShotResolution.All;

    /// <summary>A second camera drawn over the first in a screenshot, when content gives one.</summary>
    public Camera? additionalCamera;

    protected override void OnCreate()
    {
        current = this;
        if (fpsHolder is not null) fpsHolder.Active = fpsVisible;
    }

    public void ToggleFps()
    {
        fpsVisible = !fpsVisible;
        if (fpsHolder is not null) fpsHolder.Active = fpsVisible;
    }

    public static int GetScreenShotWidth(ScreenShotResolution resolution) => SizeOf(resolution).Width;

    public static int GetScreenShotHeight(ScreenShotResolution resolution) => SizeOf(resolution).Height;

    private static (int Width, int Height) SizeOf(ScreenShotResolution resolution)
    {
        int index = (int)resolution;
        return index >= 0 && index < ScreenShotSizes.Length ? ScreenShotSizes[index] : DefaultScreenShotSize;
    }

    /// <summary>
    /// Asks for a PNG of what <paramref name="camera"/> sees, with <paramref name="additional"/> drawn over it, in the
    /// screenshot folder beside the data folder. Without a camera nothing is taken.
    /// </summary>
    public ScreenCapture? TakeScreenShot(string fileName, int width, int height, Camera? camera, Camera? additional)
    {
        if (camera is null) return null;
        return ScreenCapture.Request(fileName, width, height, camera, additional);
    }
}
