namespace Ravelin.Foundation;

/// <summary>
/// The scene's central objects, for every part of the game to reach. Each is written by its own object when it is
/// created and never cleared. A reload destroys the previous scene's objects before the new ones are made; in between,
/// and in a run without that object, the registry answers none rather than a destroyed object.
/// </summary>
public static partial class The
{
    /// <summary>The asset tables and loaders; the first one made lives for the whole run.</summary>
    public static ResourceManager? resources
    {
        get => Live(field);
        set;
    }

    public static GameLogic? gameLogic
    {
        get => Live(field);
        set;
    }

    public static GameUI? gameUI
    {
        get => Live(field);
        set;
    }

    public static World? world
    {
        get => Live(field);
        set;
    }

    public static GameCamera? camera
    {
        get => Live(field);
        set;
    }

    /// <summary>The player's character, written by the character itself when the world makes it.</summary>
    public static Player? player
    {
        get => Live(field);
        set;
    }

    /// <summary>Gathers what the offers showed and what was taken, and reports each offer once.</summary>
    public static OfferEventTracker? offerEventTracker
    {
        get => Live(field);
        set;
    }

    private static T? Live<T>(T? registered) where T : Component => registered.Exists() ? registered : null;
}
