namespace Ravelin.Engine;

/// <summary>What the machine offers beyond the scene: the wall clock, links, quitting.</summary>
public static class Device
{
    /// <summary>The wall clock. Tests and the playtest move it to try timers across launches.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Opens an address in the user's browser; hosts set it, and only https addresses pass.</summary>
    public static Action<string>? UrlOpener { get; set; }

    /// <summary>
    /// True in a development (Debug) build. Tests that try how a release build behaves switch it off for a while.
    /// </summary>
    public static bool IsDevelopmentBuild { get; set; } = BuiltForDevelopment;

    private const bool BuiltForDevelopment =
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>
    /// Whether the back key in the main menu may open the exit screen. Newer phones keep that key for the system;
    /// the desktop has no such rule.
    /// </summary>
    public static bool BackKeyMayOpenExitScreen { get; set; } = true;

    /// <summary>The game never runs inside an editor: its content is built by code, and checked when it is built.</summary>
    public static bool InEditor => false;

    public static void OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warn($"Not opening '{address}': only https addresses are opened");
            return;
        }
        UrlOpener?.Invoke(uri.AbsoluteUri);
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit()
    {
        if (App.IsRunning) App.Current.QuitRequested = true;
    }
}
