namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    // The registry may still name the previous scene's objects until this scene's are made, so the flow reaches
    // them only while they exist.
    private static GameUI? LiveUI => The.gameUI.Exists() ? The.gameUI : null;
    private static GameCamera? LiveCamera => The.camera.Exists() ? The.camera : null;
    private static Player? LivePlayer => The.player.Exists() ? The.player : null;
    private static World? LiveWorld => The.world.Exists() ? The.world : null;

    private static Var.LevelPack LevelPack => Var.gameSaveData.levelPack;

    private Stage? LiveStage => currentStage.Exists() ? currentStage : null;

    private static bool IsGadgetRoom(Stage? stage) => stage?.missionGadgetShop is not null;
}
