namespace Ravelin.Characters;

/// <summary>
/// The registry's objects of the scene being played, or none: after a reload a field of the registry may still name
/// the last scene's destroyed object until the new one is made.
/// </summary>
internal static class Live
{
    public static GameLogic? Logic => The.gameLogic.Exists() ? The.gameLogic : null;

    public static GameUI? Ui => The.gameUI.Exists() ? The.gameUI : null;

    public static GameCamera? Camera => The.camera.Exists() ? The.camera : null;

    public static World? World => The.world.Exists() ? The.world : null;

    public static Player? Player => The.player.Exists() ? The.player : null;
}
