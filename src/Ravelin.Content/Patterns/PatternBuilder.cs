using Ravelin.Content.Weapons;

namespace Ravelin.Content.Patterns;

/// <summary>
/// Writes a pattern as data: the player's cover at the origin and the enemies' covers further along +z, each named by
/// its place across the street (x) and along it (z). Enemy covers are turned to face the player. Props stand between
/// them: red barrels the player may shoot while the pattern's wave is fought, and shop windows that shatter.
/// </summary>
public sealed class PatternBuilder
{
    private readonly Node root;
    private readonly Pattern pattern;
    private float farthest;
    private float lastCover;
    private readonly List<Vector2> turretPlaces = [];

    /// <summary>The wave's end point lies this far past its last cover: where the camera looks and the run ends.</summary>
    private const float EndBeyondLastCover = 3f;

    /// <summary>How far from a prop's middle runs keep, its half-size and a body's width.</summary>
    private const float BarrelClearance = 0.9f, CrateClearance = 1.1f, GlassClearance = 1.5f, TurretClearance = 1.3f;

    /// <summary>
    /// Metres across the floor from a turret place to the next pattern's player cover. A wreck stays where its turret
    /// stood and its armour still stops shots: a hero standing in it would shoot into it, and a missile that flies over
    /// a hiding hero and bursts on a wreck just behind him would reach him. So the hero stands clear of the wreck's
    /// body by more than the widest blast that is thrown or fired at him.
    /// </summary>
    private const float WreckClearance = 4.7f;

    public PatternBuilder(string name, Pattern settings)
    {
        root = new Node(name);
        pattern = root.AddComponent(settings);
        Cover("Player cover", CoverType.Low, CoverUserType.Player, Vector3.Zero, faceBack: false);
    }

    /// <summary>
    /// Moves the player's cover across the street. It is always a low one: the camera stands just behind the hero, and
    /// a high wall there would hide the hero and fill the lower half of the view.
    /// </summary>
    public PatternBuilder Player(float x)
    {
        root.Find("Player cover")!.LocalPosition = new Vector3(x, 0f, 0f);
        return this;
    }

    public PatternBuilder Enemy(CoverType type, float x, float z)
    {
        Cover("Enemy cover", type, CoverUserType.Enemy, new Vector3(x, 0f, z), faceBack: true);
        return this;
    }

    /// <summary>A vantage point lists the kinds that may stand on it, since any kind would never suit it.</summary>
    public PatternBuilder Vantage(float x, float z)
    {
        CoverPoint cover = Cover("Vantage cover", CoverType.VantagePoint, CoverUserType.Enemy, new Vector3(x, 0f, z), faceBack: true);
        cover.allowedTypes = [PawnEntityType.Enemy];
        return this;
    }

    /// <summary>A vantage point for a turret as well as a soldier.</summary>
    public PatternBuilder GunVantage(float x, float z)
    {
        CoverPoint cover = Cover("Vantage cover", CoverType.VantagePoint, CoverUserType.Enemy, new Vector3(x, 0f, z), faceBack: true);
        cover.allowedTypes = [PawnEntityType.Enemy, PawnEntityType.Turret];
        return this;
    }

    /// <summary>
    /// A place a turret may stand on, out in the open where its armour is its cover, of the given kinds (all when none
    /// is named); runs go round it.
    /// </summary>
    public PatternBuilder Turret(float x, float z, params TurretType[] kinds)
    {
        Node place = root.AddChild("Turret place");
        place.LocalPosition = new Vector3(x, 0f, z);
        var spawnPoint = place.AddComponent<TurretSpawnPoint>();
        if (kinds.Length > 0) spawnPoint.allowedTurretTypes = [.. kinds];
        RunsGoRound(place, TurretClearance);
        farthest = MathF.Max(farthest, z);
        turretPlaces.Add(new Vector2(x, z));
        return this;
    }

    /// <summary>
    /// A place enemies come in from, at the street's side or back among the covers. The next pattern's player cover
    /// stands only the wave interval past this one's last cover, and a soldier is a target the moment he comes in: an
    /// entry out by the far end would put him, and the hero's grenade, on the crates the hero hides behind next.
    /// </summary>
    public PatternBuilder Entry(float x, float z)
    {
        Node entry = root.AddChild("Enemy entry");
        entry.LocalPosition = new Vector3(x, 0f, z);
        entry.AddComponent<EnemySpawner>();
        return this;
    }

    /// <summary>
    /// Where the pattern's walkway starts, on the centre line by the player's cover; the stage lays one there when its
    /// place has walkways, and stretches it to the next pattern's.
    /// </summary>
    public PatternBuilder Walkway()
    {
        pattern.catwalkPoint = root.AddChild("Walkway point");
        return this;
    }

    /// <summary>
    /// A red barrel, a player target only while this pattern's wave is fought, so that barrels further up the street
    /// are not picked before their turn.
    /// </summary>
    public PatternBuilder Barrel(float x, float z)
    {
        Prop barrel = Objects.Instantiate(PropTemplates.Barrel, new Vector3(x, 0f, z), Quaternion.Identity, root);
        barrel.forceEnable = false;
        RunsGoRound(barrel.Node, BarrelClearance);
        pattern.targetableProps = [.. pattern.targetableProps, barrel];
        return this;
    }

    /// <summary>A shop window standing in the street, turned by <paramref name="yaw"/>; it breaks at the first shot.</summary>
    public PatternBuilder Glass(float x, float z, float yaw)
    {
        DestructibleObject glass = Objects.Instantiate(PropTemplates.Glass, new Vector3(x, 0f, z), Rotations.Euler(0f, yaw, 0f), root);
        RunsGoRound(glass.normalGraphics ?? glass.Node, GlassClearance);
        return this;
    }

    /// <summary>A loose crate that splinters when shot.</summary>
    public PatternBuilder Crate(float x, float z, float yaw)
    {
        Prop crate = Objects.Instantiate(PropTemplates.Crate, new Vector3(x, 0f, z), Rotations.Euler(0f, yaw, 0f), root);
        RunsGoRound(crate.Node, CrateClearance);
        return this;
    }

    public Pattern Build()
    {
        Node end = root.AddChild("End point");
        end.LocalPosition = new Vector3(0f, 0f, farthest + EndBeyondLastCover);
        pattern.endPoint = end;
        KeepTheNextPlayerClearOfWrecks();
        return pattern;
    }

    /// <summary>
    /// Starts the next pattern far enough past this one's last cover that its player cover, on the centre line, stands
    /// clear of every turret place here.
    /// </summary>
    private void KeepTheNextPlayerClearOfWrecks()
    {
        foreach (Vector2 place in turretPlaces)
        {
            float across = MathF.Abs(place.X);
            if (across >= WreckClearance) continue;
            float clearZ = place.Y + MathF.Sqrt(WreckClearance * WreckClearance - across * across);
            pattern.waveIntervalUnits = MathF.Max(pattern.waveIntervalUnits, clearZ - lastCover);
        }
    }

    /// <summary>
    /// Runs between covers go round a standing prop; the obstacle sits on the prop's own node, or on the part that
    /// breaks, so it is gone with the prop.
    /// </summary>
    private static void RunsGoRound(Node prop, float radius) =>
        prop.AddChild("Path obstacle").AddComponent(new PathCollider { avoidanceRadius = radius });

    private CoverPoint Cover(string name, CoverType type, CoverUserType user, Vector3 at, bool faceBack)
    {
        Node node = root.AddChild(name);
        node.LocalPosition = at;
        node.LocalRotation = Rotations.Euler(0f, faceBack ? 180f : 0f, 0f);
        farthest = MathF.Max(farthest, at.Z);
        lastCover = MathF.Max(lastCover, at.Z);
        return node.AddComponent(new CoverPoint { type = type, user = user });
    }
}
