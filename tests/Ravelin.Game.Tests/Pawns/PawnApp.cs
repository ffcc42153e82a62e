namespace Ravelin.Game.Tests.Pawns;

/// <summary>An app on an empty scene with a stepped clock, where pawns are put together from their controllers.</summary>
internal sealed class PawnApp : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly App app;
    private readonly List<string> problems = [];

    static PawnApp() => SceneManager.Register("Pawns", _ => { });

    public PawnApp()
    {
        Log.AddSink(Collect);
        app = App.Start(new AppOptions { FirstScene = "Pawns", DataDirectory = Path.GetTempPath() });
        The.player = null;
    }

    public IReadOnlyList<string> Problems => problems;

    /// <summary>A pawn on foot at the origin, facing +z, with every controller on its node and no skin.</summary>
    public static TestPawn Pawn(PawnType side = PawnType.Enemy)
    {
        Node node = SceneManager.Active.AddNode("Pawn");
        AddControllers(node);
        return node.AddComponent(new TestPawn { pawnType = side });
    }

    /// <summary>A pawn of a kind of the game, on a new node of the active scene, with every controller.</summary>
    public static T Add<T>(string name) where T : Pawn, new()
    {
        Node node = SceneManager.Active.AddNode(name);
        AddControllers(node);
        return node.AddComponent<T>();
    }

    private static void AddControllers(Node node)
    {
        node.AddComponent<CapsuleCollider>();
        node.AddComponent<HealthController>();
        node.AddComponent<PawnArmorController>();
        node.AddComponent<PawnCoverController>();
        node.AddComponent<PawnMover>();
        node.AddComponent<ObjectRotator>();
        node.AddComponent<RendererController>();
        node.AddComponent<PawnSkinSetter>();
        node.AddComponent<EffectModuleController>();
    }

    /// <summary>A cover with one obstacle whose stand point, for both sides, lies a metre behind it.</summary>
    public static CoverPoint Cover(Vector3 position, float standYaw = 0f)
    {
        Node obstacle = new("Obstacle");
        CoverSkin skin = obstacle.AddComponent(new CoverSkin { type = CoverType.Low });
        Node stand = obstacle.AddChild("Stand");
        stand.LocalPosition = new Vector3(0f, 0f, -1f);
        stand.LocalEuler = new Vector3(0f, standYaw, 0f);
        skin.playerCoverPoints.Add(stand);
        skin.enemyCoverPoints.Add(stand);
        Node node = SceneManager.Active.AddNode("Cover");
        node.Position = position;
        CoverPoint cover = node.AddComponent(new CoverPoint { type = CoverType.Low, skinOverrides = [skin] });
        cover.SetupGraphics();
        return cover;
    }

    public void Frame(float seconds = FrameSeconds) => app.Frame(seconds, draw: false);

    public void Frames(int count, float seconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++) Frame(seconds);
    }

    /// <summary>Game seconds until the condition holds.</summary>
    public float SecondsUntil(Func<bool> condition, float limit = 30f)
    {
        float start = Time.Elapsed;
        while (!condition())
        {
            if (Time.Elapsed - start > limit) throw new TimeoutException("The condition never held");
            Frame();
        }
        return Time.Elapsed - start;
    }

    public void Dispose()
    {
        app.Dispose();
        Log.RemoveSink(Collect);
    }

    private void Collect(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) problems.Add($"{level}: {message}");
    }
}

/// <summary>A pawn that counts its hit feedback and its deaths.</summary>
internal sealed class TestPawn : Pawn
{
    public int responses;
    public int quietResponses;
    public int deaths;
    public Vector3 lastDeathVec;

    public override void DamageResponse(bool playAudio)
    {
        responses++;
        if (!playAudio) quietResponses++;
    }

    public override void Die(Vector3 deathVec, Projectile? projectile, bool force)
    {
        deaths++;
        lastDeathVec = deathVec;
        Alive = false;
    }
}

/// <summary>A shot of fixed damage fired by no pawn, so counted as the enemies'.</summary>
internal sealed class TestShot : Projectile
{
    public float damage = 10f;

    public override float GetHitDamage() => damage;

    public static TestShot Fire(float damage, Weapon? weapon = null)
    {
        TestShot shot = SceneManager.Active.AddNode("Shot").AddComponent(new TestShot { damage = damage });
        shot.Setup(null, weapon ?? new Weapon(), null, new Vector3(0f, 0f, -10f), Vector3.Zero, 10f, false);
        return shot;
    }
}
