namespace Ravelin.Content;

/// <summary>The scenes of the game, registered by name.</summary>
public static class Scenes
{
    public const string Trial = "Trial";

    /// <summary>The scene the game opens on.</summary>
    public static string First
    {
        get
        {
            Physics.PhysicsSettings.Apply();
            RegisterAll();
            return Trial;
        }
    }

    public static void RegisterAll()
    {
        GameTexts.Register();
        if (SceneManager.IsRegistered(Trial)) return;
        SceneManager.Register(Trial, Trials.Trial.Build);
    }
}
