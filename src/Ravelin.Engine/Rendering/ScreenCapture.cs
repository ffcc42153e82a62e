namespace Ravelin.Engine.Rendering;

/// <summary>
/// A picture of the world as one camera sees it, at a size of its own rather than the window's, which the host draws
/// off screen and saves as a PNG in the screenshot folder. It is drawn at the end of the frame it was asked in, with
/// the sky, fog and shadows of play, and a second camera's view over it when one is given.
/// </summary>
public sealed class ScreenCapture
{
    /// <summary>The folder beside the data folder that screenshots go to, unless the host names another.</summary>
    public const string DefaultFolderName = "ScreenShots";

    /// <summary>The name a picture takes when the one asked for leaves nothing to call it.</summary>
    public const string DefaultFileName = "Screenshot.png";

    private static readonly List<ScreenCapture> pending = [];

    private ScreenCapture(Camera camera, Camera? additional, int width, int height, string path)
    {
        Camera = camera;
        Additional = additional;
        Width = width;
        Height = height;
        Path = path;
    }

    public Camera Camera { get; }

    /// <summary>Drawn over the first camera's picture, keeping what it shows.</summary>
    public Camera? Additional { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The full path of the PNG file.</summary>
    public string Path { get; }

    /// <summary>The host has written the file, or has given up on it.</summary>
    public bool Done { get; private set; }

    /// <summary>Why the picture was not saved; none while it is waiting and once it is saved.</summary>
    public string? Failure { get; private set; }

    /// <summary>Pictures asked for and not yet taken.</summary>
    internal static IReadOnlyList<ScreenCapture> Pending => pending;

    /// <summary>
    /// The folder screenshots are written to: the host's choice, else "ScreenShots" beside the data folder.
    /// </summary>
    public static string Folder => App.IsRunning && App.Current.Options.ScreenShotDirectory is { Length: > 0 } chosen
        ? System.IO.Path.GetFullPath(chosen)
        : System.IO.Path.GetFullPath(System.IO.Path.Combine(Storage.DataFolder.Path, "..", DefaultFolderName));

    /// <summary>
    /// Asks for a picture of what <paramref name="camera"/> sees, <paramref name="width"/> by
    /// <paramref name="height"/> pixels, saved under <paramref name="fileName"/> in <see cref="Folder"/>. The name
    /// loses any folder part and any character a file name cannot hold, so a picture never lands outside the folder.
    /// </summary>
    public static ScreenCapture Request(string fileName, int width, int height, Camera camera, Camera? additional = null)
    {
        var capture = new ScreenCapture(camera, additional, Math.Max(1, width), Math.Max(1, height),
            System.IO.Path.Combine(Folder, SafeFileName(fileName)));
        pending.Add(capture);
        return capture;
    }

    /// <summary>A name that stays inside its folder: no separators, no parent steps, nothing a file system refuses.</summary>
    public static string SafeFileName(string name)
    {
        char[] refused = System.IO.Path.GetInvalidFileNameChars();
        var safe = new System.Text.StringBuilder(name.Length);
        foreach (char c in name) safe.Append(c is '/' or '\\' or ':' || char.IsControl(c) || Array.IndexOf(refused, c) >= 0 ? '_' : c);
        string trimmed = safe.ToString().Trim();
        if (trimmed.Equals(".png", StringComparison.OrdinalIgnoreCase)) return DefaultFileName;
        trimmed = trimmed.TrimStart('.');
        return trimmed.Length == 0 ? DefaultFileName : trimmed;
    }

    /// <summary>The host has written the file.</summary>
    public void Saved() => Finish(null);

    /// <summary>The host could not take the picture; the reason is logged.</summary>
    public void Failed(string reason)
    {
        Log.Error($"The screenshot {Path} was not saved: {reason}");
        Finish(reason);
    }

    private void Finish(string? failure)
    {
        Failure = failure;
        Done = true;
        pending.Remove(this);
    }

    /// <summary>Forgets pictures nobody will take, such as those of an app that has ended.</summary>
    internal static void ClearPending() => pending.Clear();
}

/// <summary>What a screenshot shows: the view and light of its camera, and the meshes it sees.</summary>
public sealed class CaptureView
{
    public required ScreenCapture Capture;
    public ViewSetup View;
    public LightSetup Light;
    public readonly List<MeshDraw> Meshes = [];

    /// <summary>The second camera's view, drawn over the first; none when the capture names no second camera.</summary>
    public ViewSetup? OverView;

    public readonly List<MeshDraw> OverMeshes = [];
}
