using Ravelin.Content.Startup;

namespace Ravelin.Content.Trials;

/// <summary>The game scene itself, started straight into the first fight, to see the hero and the soldiers at work.</summary>
public static class PlayerTrial
{
    public static void Build(Scene scene)
    {
        Physics.PhysicsSettings.Apply();
        Scenes.RegisterAll();
        GameScene.Build(scene);
    }
}
