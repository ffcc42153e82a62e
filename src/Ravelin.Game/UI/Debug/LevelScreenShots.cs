namespace Ravelin.UI;

/// <summary>
/// Takes a labelled screenshot of each stage in turn. Switching <see cref="takeScreenShots"/> on starts a run: the
/// stage on show is named by <see cref="nameGather"/>'s listeners, pictured with its name standing in front of the
/// camera, and <see cref="screenShotTaken"/>'s listeners move on to the next stage and build the scene again, where
/// the run goes on by itself until <see cref="screenShotCount"/> pictures are taken.
/// </summary>
public sealed class LevelScreenShots : Component
{
    /// <summary>Real seconds a picture may take before the run goes on without it.</summary>
    public const float CapturePatienceSeconds = 10f;

    /// <summary>How many screenshots a run takes.</summary>
    public int screenShotCount = 1;

    /// <summary>Where the main camera goes for the picture; zero leaves it where it is.</summary>
    public Vector3 screenShotCameraPosition;

    /// <summary>How the main camera turns for the picture, in degrees; zero leaves its rotation.</summary>
    public Vector3 screenShotCameraRotation;

    /// <summary>Where the label stands, in the camera's space.</summary>
    public Vector3 screenShotTextPosition;

    /// <summary>The label, copied under the camera for each picture; the template itself stays switched off.</summary>
    public WorldText? screenShotText;

    public Morvane.ScreenShotResolution screenShotResolution = Morvane.ScreenShotResolution.All;

    /// <summary>A run is under way; it outlives the scene builds between its pictures.</summary>
    public static bool takingScreenShots;

    /// <summary>Pictures taken in the run so far.</summary>
    public static int taken;

    public string levelName = "Empty";

    public MyIntEvent nameGather = new();

    /// <summary>Called after each picture but the last of a run.</summary>
    public Action? screenShotTaken;

    /// <summary>The switch that starts a run; it turns itself off again at once.</summary>
    public bool takeScreenShots;

    /// <summary>The picture last asked for, until it is written.</summary>
    public ScreenCapture? lastCapture { get; private set; }

    private Routine? shotRoutine;

    protected override void OnStart()
    {
        if (takingScreenShots) shotRoutine = Run(TakeScreenShotAfter());
    }

    protected override void OnUpdate()
    {
        if (!takeScreenShots) return;
        takeScreenShots = false;
        takingScreenShots = true;
        taken = 0;
        TakeScreenShot();
    }

    /// <summary>A scene built during a run gives its stage a frame to settle before it is pictured.</summary>
    public IEnumerator<Wait> TakeScreenShotAfter()
    {
        yield return Wait.Frame;
        TakeScreenShot();
    }

    public void TakeScreenShot()
    {
        nameGather.Invoke(nameGather);
        levelName = nameGather.stageName;
        if (Camera.Main is not { } camera)
        {
            Log.Error("The level screenshots have no camera to take pictures with; the run stops");
            takingScreenShots = false;
            return;
        }
        PlaceCamera(camera.Node);
        Label(camera);
        lastCapture = Morvane.Console.instance?.TakeScreenShot(levelName + ".png",
            Morvane.Console.GetScreenShotWidth(screenShotResolution), Morvane.Console.GetScreenShotHeight(screenShotResolution),
            camera, Morvane.Console.instance.additionalCamera);
        RoutineExt.Stop(ref shotRoutine, this);
        shotRoutine = Run(AfterTheShot(lastCapture));
    }

    private void PlaceCamera(Node camera)
    {
        if (screenShotCameraPosition != Vector3.Zero) camera.Position = screenShotCameraPosition;
        if (screenShotCameraRotation != Vector3.Zero) camera.Rotation = Rotations.Euler(screenShotCameraRotation);
    }

    private void Label(Camera camera)
    {
        if (screenShotText is null) return;
        WorldText label = Objects.Instantiate(screenShotText, camera.Node);
        label.Node.Active = true;
        label.Node.LocalPosition = screenShotTextPosition;
        label.Node.LocalRotation = Quaternion.Identity;
        label.text = levelName;
        FitLabel(label, camera);
        screenShotText.Node.Active = false;
    }

    /// <summary>A long name shrinks until it fits across the picture, with a margin at each side.</summary>
    private void FitLabel(WorldText label, Camera camera)
    {
        const float UsableWidth = 0.92f;
        float aspect = Morvane.Console.GetScreenShotWidth(screenShotResolution) / (float)Morvane.Console.GetScreenShotHeight(screenShotResolution);
        float visible = 2f * screenShotTextPosition.Z * MathF.Tan(camera.fieldOfView * 0.5f * Num.Deg2Rad) * aspect * UsableWidth;
        float width = label.Extent.X;
        if (width > visible && visible > 0f) label.size *= visible / width;
    }

    /// <summary>
    /// Counts the picture once it is written, and only then moves on, since moving on builds the scene again and the
    /// camera with it.
    /// </summary>
    private IEnumerator<Wait> AfterTheShot(ScreenCapture? capture)
    {
        float waited = 0f;
        while (capture is { Done: false } && waited < CapturePatienceSeconds)
        {
            yield return Wait.Frame;
            waited += Time.RealDelta;
        }
        if (capture is { Done: false }) Log.Error($"The screenshot {capture.Path} was never taken");
        taken++;
        if (taken < screenShotCount) screenShotTaken?.Invoke();
        else takingScreenShots = false;
        shotRoutine = null;
    }
}
