using Ravelin.Content.Sounds;

namespace Ravelin.Content.Startup;

/// <summary>The scene of play, which the loading screen loads.</summary>
public static class GameScene
{
    public const string Name = LoadingScreen.GAME_SCENE_NAME;

    /// <summary>
    /// Objects are made, and have their first frames, in the order they are added. The start-up comes first, since the
    /// resource manager calls its steps when it is made, and those steps fill the resource manager's tables.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.AddNode("GameInitializer").AddComponent<RavelinInitializer>();
        Resources.GameResources.AddTo(scene);
        scene.AddNode(nameof(EnemyWaveSpawner)).AddComponent<EnemyWaveSpawner>();
        scene.AddNode(nameof(OfferEventTracker)).AddComponent<OfferEventTracker>();
        SoundNodes.Add(scene);
        Patterns.WorldNode.Add(scene);
        Lenses.GameCameraNode.Add(scene);
        Screens.GameUiNodes.Add(scene, Hud.HudNodes.Dress);
        Screens.Debug.DebugToolNodes.Add(scene);
        // Last, so that its first frame comes after the world has built the level and the camera and screens are set
        // up: that is when it opens the menu or starts play.
        Missions.LogicNodes.Add(scene);
    }
}
