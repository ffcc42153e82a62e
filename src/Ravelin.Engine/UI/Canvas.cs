namespace Ravelin.Engine.UI;

/// <summary>
/// The root of a UI: everything below it is laid out and drawn in canvas units, after the world. A canvas is always
/// <see cref="Width"/> units wide and as high as the screen's shape makes it; its own node's space is canvas space,
/// with the origin at the centre, so a node below it has canvas coordinates as its world coordinates when the canvas
/// node sits at the world origin.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The width of every canvas in canvas units, whatever the window.</summary>
    public const float Width = 1200f;

    /// <summary>Canvases draw in this order, lowest first; the highest takes the pointer first.</summary>
    public int sortOrder;

    /// <summary>Switched off, the canvas's buttons and scroll views ignore the pointer (the raw pointer still reads).</summary>
    public bool inputEnabled = true;

    /// <summary>The light of 3D models shown inside the canvas.</summary>
    public LightSetup modelLight = DefaultModelLight;

    public static float Height => Width * Screen.Height / Math.Max(1, Screen.Width);

    public static Vector2 Size => new(Width, Height);

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float Scale => Screen.Width / Width;

    /// <summary>The canvas's rectangle in its own space, centred on the origin.</summary>
    public static UiRect LocalRect => new(-Width * 0.5f, -Height * 0.5f, Width, Height);

    /// <summary>A light from the upper left, in front, so that models on cards read well.</summary>
    public static LightSetup DefaultModelLight => LightSetup.Default with
    {
        SunDirection = Vector3.Normalize(new Vector3(0.5f, -0.6f, 0.65f)),
        Shadows = false,
        FogStart = 1e6f,
        FogEnd = 2e6f,
    };

    /// <summary>A screen point (pixels from the bottom left) in canvas space (origin at the centre).</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen) =>
        screen / Scale - new Vector2(Width * 0.5f, Height * 0.5f);

    public static Vector2 CanvasToScreen(Vector2 canvas) =>
        (canvas + new Vector2(Width * 0.5f, Height * 0.5f)) * Scale;

    /// <summary>
    /// Where the main camera sees a world point, in canvas space (origin at the centre). With
    /// <paramref name="keepInside"/>, a box of <paramref name="markerSize"/> centred there is kept wholly on the canvas.
    /// A point behind the camera mirrors, so markers hide themselves when <see cref="IsInFront"/> says no.
    /// </summary>
    public static Vector2 WorldToCanvas(Vector3 world, Vector2 markerSize = default, bool keepInside = false)
    {
        Camera? camera = Camera.Main;
        if (camera is null) return Vector2.Zero;
        Vector3 screen = camera.WorldToScreenPoint(world);
        Vector2 point = ScreenToCanvas(new Vector2(screen.X, screen.Y));
        if (!keepInside) return point;
        Vector2 half = markerSize * 0.5f, limit = Size * 0.5f - half;
        return new Vector2(Num.Clamp(point.X, -limit.X, limit.X), Num.Clamp(point.Y, -limit.Y, limit.Y));
    }

    protected override void OnEnabled() => App.Current.ui.Add(this);

    protected override void OnDisabled() => App.Current.ui.Remove(this);
}
