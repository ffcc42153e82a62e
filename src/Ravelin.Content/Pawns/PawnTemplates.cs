namespace Ravelin.Content.Pawns;

/// <summary>
/// The characters the world and the wave spawner copy: the hero, the enemy soldier and the boss. Each is a pawn over
/// its controllers, with a body capsule for shots to meet; the skin is put on when a copy is made (the hero's from
/// the chosen skin record, a soldier's from its organisation).
/// </summary>
public static class PawnTemplates
{
    private const float BodyRadius = 0.35f;
    private const float BodyHeight = 1.8f;

    /// <summary>Where the death camera looks from, from the character's feet: up and behind, looking down at the fall.</summary>
    private static readonly Vector3 DeathCameraPoint = new(0.8f, 3.6f, -3.4f);

    /// <summary>Where an enemy's camera target and on-screen test sit: the middle of the chest.</summary>
    private static readonly Vector3 ChestPoint = new(0f, 1.3f, 0f);

    public static Player Player => field ??= BuildPlayer();

    /// <summary>Named with "Enemy" in it, as the stage's checks of its copies expect.</summary>
    public static Enemy Enemy => field ??= BuildEnemy<Enemy>("Enemy");

    public static Boss Boss => field ??= BuildEnemy<Boss>("BossEnemy");

    private static Player BuildPlayer()
    {
        Node root = PawnBody("Player", GameLayers.Pawn);
        Node deathPoint = root.AddChild("DeathCameraPoint");
        deathPoint.LocalPosition = DeathCameraPoint;
        var player = new Player
        {
            pawnType = PawnType.Player,
            deathCameraPoint = deathPoint,
            introUmbrellaAnimator = Umbrella.Build(root),
        };
        player.playerGadgetController = root.AddComponent(new PlayerGadgetController { owner = player });
        player.shotController = AddShotController(root, player);
        root.AddComponent(player);
        return player;
    }

    private static T BuildEnemy<T>(string name) where T : Enemy, new()
    {
        Node root = PawnBody(name, GameLayers.Enemy);
        Node chest = root.AddChild("CameraTarget");
        chest.LocalPosition = ChestPoint;
        var enemy = new T { pawnType = PawnType.Enemy, cameraTargetTransform = chest };
        enemy.shotController = AddShotController(root, enemy);
        root.AddComponent(enemy);
        return enemy;
    }

    /// <summary>A character's node with everything a pawn stands on, but no pawn yet: the pawn finds them when it wakes.</summary>
    /// <summary>Flames, bubbles and frost sit round the chest, where they read on a body two units tall.</summary>
    private const float StatusHeight = 1.1f;

    private static Node PawnBody(string name, int layer)
    {
        var root = new Node(name) { Layer = layer };
        CapsuleCollider body = root.AddComponent<CapsuleCollider>();
        body.Radius = BodyRadius;
        body.Height = BodyHeight;
        body.Center = new Vector3(0f, BodyHeight / 2f, 0f);
        root.AddComponent<ObjectRotator>();
        root.AddComponent<RendererController>();
        root.AddComponent<PawnMover>();
        root.AddComponent<PawnCoverController>();
        root.AddComponent<PawnArmorController>();
        root.AddComponent<HealthController>();
        Node statusPoint = root.AddChild("Status point");
        statusPoint.LocalPosition = new Vector3(0f, StatusHeight, 0f);
        root.AddComponent(new EffectModuleController { effectSpawnPoint = statusPoint });
        Node graphics = root.AddChild("Graphics");
        root.AddComponent(new PawnSkinSetter { graphicsHolder = graphics });
        root.AddComponent<StatusLook>();
        return root;
    }

    private static PawnShotController AddShotController(Node root, Pawn owner) =>
        root.AddComponent(new PawnShotController { owner = owner });
}
