using Ravelin.Content.Startup;

namespace Ravelin.Content.Trials;

/// <summary>The game scene started at the second level, where the Syndicate's soldiers begin to lob fire bottles.</summary>
public static class ReachTrial
{
    public static void Build(Scene scene)
    {
        Physics.PhysicsSettings.Apply();
        Scenes.RegisterAll();
        Var.gameSaveData.levelPack.overallLevel = 1;
        Var.gameSaveData.levelPack.currentGameLevel = 1;
        GameScene.Build(scene);
        ZinKit.AnswerConsent(true);
    }
}
