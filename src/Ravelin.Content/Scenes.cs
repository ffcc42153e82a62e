/*
 * Registers the game's texts, one banner asset and the scene builders by name; reading First also
 * applies the physics settings before it returns the loading scene's name.
 */
using Ravelin.Content.Startup;

namespace Ravelin.Content;

/// <summary>The scenes of the game, registered by name.</summary>
public static class Scenes
{
    public const string Loading = LoadingScene.Name;
    public const string Game = GameScene.Name;

    /// <summary>The scene the game opens on.</summary>
    public static string First
    {
        get
        {
            Physics.PhysicsSettings.Apply();
            RegisterAll();
            return Loading;
        }
    }

    public static void RegisterAll()
    {
        GameTexts.Register();
        if (!AssetTable.IsRegistered(KitBanner.NodeName)) AssetTable.Register(KitBanner.NodeName, KitBanner.Build);
        // Loading stands for both scenes, so a repeated call stops here instead of registering
        // them again.
        if (SceneManager.IsRegistered(Loading)) return;
        SceneManager.Register(Loading, LoadingScene.Build);
        SceneManager.Register(Game, GameScene.Build);
    }
}
