namespace Ravelin.Foundation;

/// <summary>
/// The scene's central objects, for every part of the game to reach. Each field is written by its own object when it
/// is created and never cleared: after a reload a field may still name the previous scene's destroyed object until
/// the new one is made, so test it with <c>Exists()</c>. The fields arrive with the objects they name.
/// </summary>
public static class The
{
    /// <summary>The asset tables and loaders; the first one made lives for the whole run.</summary>
    public static ResourceManager? resources;

    public static GameLogic? gameLogic;
    public static GameUI? gameUI;
    public static World? world;
    public static GameCamera? camera;

    /// <summary>The player's character, written by the character itself when the world makes it.</summary>
    public static Player? player;
}
