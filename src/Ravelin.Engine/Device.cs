namespace Ravelin.Engine;

/// <summary>What the machine offers beyond the scene: the wall clock, links, quitting.</summary>
public static class Device
{
    /// <summary>The wall clock. Tests and the playtest move it to try timers across launches.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Opens an address in the user's browser; hosts set it, and only https addresses pass.</summary>
    public static Action<string>? UrlOpener { get; set; }

    /// <summary>True in a development (Debug) build.</summary>
    public static bool IsDevelopmentBuild =>
#if DEBUG
        true;
#else
        false;
#endif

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
