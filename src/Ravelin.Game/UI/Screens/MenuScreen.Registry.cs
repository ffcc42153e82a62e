namespace Ravelin.UI;

public abstract partial class MenuScreen
{
    public static readonly int OPEN_TRIGGER = Animator.Id("Open");
    public static readonly int CLOSE_TRIGGER = Animator.Id("Close");

    private static MenuScreen? active;
    private static MenuScreen? current;

    /// <summary>Every screen of the current scene, in hierarchy order. A screen of an unloaded scene counts as absent.</summary>
    public static List<MenuScreen> screens = [];

    /// <summary>The screen opened last; any close clears it.</summary>
    public static MenuScreen? activeScreen
    {
        get => active.Exists() ? active : null;
        set => active = value;
    }

    /// <summary>The top of the back chain.</summary>
    public static MenuScreen? currentMenu
    {
        get => current.Exists() ? current : null;
        set => current = value;
    }

    /// <summary>
    /// Registers every screen under <paramref name="menuParent"/>, switched off ones too, parents before children,
    /// and switches off those that do not open themselves.
    /// </summary>
    public static void SetupMenuScreens(Node menuParent)
    {
        screens = menuParent.GetComponentsInChildren<MenuScreen>(includeInactive: true);
        foreach (MenuScreen screen in screens)
            if (!screen.autoOpen) screen.Node.Active = false;
    }

    /// <summary>The first registered screen of a kind; a scene without one is a fault in its content.</summary>
    public static T GetMenuScreen<T>() where T : MenuScreen =>
        FindMenuScreen<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered among the screens");

    /// <summary>The first registered screen of a kind, for the screens that a scene may do without.</summary>
    public static T? FindMenuScreen<T>() where T : MenuScreen
    {
        foreach (MenuScreen screen in screens)
            if (screen is T found && found.Exists()) return found;
        return null;
    }

    /// <summary>
    /// Opens a screen on top of the chain, closing every other open screen first unless the target keeps its
    /// predecessor. Nothing happens for the screen that is current already, even when it has been closed since.
    /// </summary>
    public static MenuScreen? Open(MenuScreen? targetMenu, bool useAnimation)
    {
        if (!targetMenu.Exists() || targetMenu == currentMenu) return null;
        if (targetMenu.closePreviousMenu)
            foreach (MenuScreen screen in Registered())
                if (screen != targetMenu && screen.open) screen.Close(true);
        if (screens.Contains(targetMenu)) targetMenu.Open(useAnimation, true);
        return targetMenu;
    }

    /// <summary>The live registered screens, as a copy, since closing may change what the walk meets.</summary>
    private static MenuScreen[] Registered() => [.. screens.Where(s => s.Exists())];
}
