namespace Ravelin.Playtest.Gallery;

/// <summary>
/// The developers' panel over play, as a tester's configuration lets it open: the pause and the settings with their debug
/// buttons, the panel with the frame rate showing, and the panel scrolled down with the gadget swapping on.
/// </summary>
internal static class DebugTour
{
    public static IEnumerable<string?> Run()
    {
        if (The.gameUI?.pauseScreen is not { } pause || The.gameUI.debugMenu is not { } menu) yield break;
        int configured = ZinKit.gameConfig.enableDebugMenu;
        ZinKit.gameConfig.enableDebugMenu = 1;
        pause.Open(true, true);
        foreach (string? step in ScreenTour.Await(() => pause.open)) yield return step;
        yield return "screen-pause-debug";
        pause.DebugButton();
        UI.Morvane.Console.instance?.ToggleFps();
        foreach (string? step in ScreenTour.Await(() => menu.Node.ActiveInHierarchy)) yield return step;
        yield return "screen-debug";
        menu.ToggleGadgetSwappingButton();
        if (menu.GetComponentsInChildren<ScrollView>().FirstOrDefault() is { } commands) commands.NormalizedPosition = Vector2.Zero;
        foreach (string? step in ScreenTour.Await(() => true)) yield return step;
        yield return "screen-debug-lower";
        menu.ToggleGadgetSwappingButton();
        menu.Toggle();
        UI.Morvane.Console.instance?.ToggleFps();
        pause.Back(false);
        foreach (string? step in ScreenTour.Await(() => !pause.Node.Active)) yield return step;
        if (The.gameUI.optionsScreen is { } options)
        {
            options.Open(true, true);
            foreach (string? step in ScreenTour.Await(() => options.open)) yield return step;
            yield return "screen-options-debug";
            options.Back(false);
            foreach (string? step in ScreenTour.Await(() => !options.Node.Active)) yield return step;
        }
        ZinKit.gameConfig.enableDebugMenu = configured;
    }
}
