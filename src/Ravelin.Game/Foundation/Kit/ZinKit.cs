namespace Ravelin.Foundation;

/// <summary>
/// The publisher kit: configuration, consent, ads, analytics and the texts of its messages. Ours is local and small:
/// it reads its configuration from the game and the data folder, shows its own cards for ads, writes analytics to a
/// file in the data folder, and opens no connection.
/// </summary>
public static partial class ZinKit
{
    /// <summary>The name of the kit's node, which survives scene loads.</summary>
    public const string NodeName = "[ZinKit]";

    private static KitSession? current;

    public static bool isInitialized => Session.initialized;

    /// <summary>0 before the start, then 0.25, 0.5, 0.75 and 1 as the platform, configuration, consent and the end pass.</summary>
    public static float initializedProgress => Session.progress;

    /// <summary>The game's tuning values: the shipped ones until the kit's start passes its configuration stage, then the fetched ones.</summary>
    public static ZinKitGameConfig gameConfig => Session.settings.gameConfig;

    public static ZinKitRemoteConfig remoteConfig => Session.remoteConfig;

    internal static KitSession Session
    {
        get
        {
            App app = App.Current;
            if (current?.app != app) current = new KitSession(app);
            return current;
        }
    }

    public static void init(ZinKitConfig withConfig)
    {
        KitSession session = Session;
        if (session.started)
        {
            Log.Info("ZinKit init was started earlier.");
            return;
        }
        session.started = true;
        Node root = SceneManager.Active.AddNode(NodeName);
        SceneManager.KeepAcrossLoads(root);
        session.root = root;
        session.config = withConfig;
        root.AddComponent<KitStartup>();
    }

    /// <summary>Installs a configuration record; every record passes the same checks, however late it arrives.</summary>
    internal static void Install(KitSettings settings)
    {
        RemoteValidation.ValidateRemotes(settings.gameConfig);
        KitSession session = Session;
        session.settings = settings;
        if (session.banner.Exists()) session.banner.Refresh();
    }
}
