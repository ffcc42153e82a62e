namespace Ravelin.Content.Places.Highway;

/// <summary>
/// Writes a chase's pattern as data: the player's vehicle at the origin and the enemies' vehicles ahead of it across
/// the road or the water, aircraft above them. Every cover of a chase is bare ground: a vehicle brings its own
/// shield. All face +z, the way everything drives; the riders turn round to shoot. Enemies join from far ahead, on
/// the road or in the sky.
/// </summary>
public sealed class ChasePatternBuilder
{
    private readonly Node root;
    private readonly Pattern pattern;
    private float farthest;

    /// <summary>The wave's end point lies this far past its last cover.</summary>
    private const float EndBeyondLastCover = 4f;

    /// <summary>The camera stands over the player's seat, which the vehicle carries this far above and behind its cover.</summary>
    public ChasePatternBuilder(string name, Vector3 seat)
    {
        root = new Node(name);
        pattern = root.AddComponent(new Pattern
        {
            waveIntervalUnits = 6f,
            finalWaveIntervalUnits = 8f,
            rotationMode = PatternRotationMode.None,
            canUseBackgrondSpawnPoint = false,
            chanceToSpawnNoVantagePoint = 0,
        });
        CoverPoint player = Cover("Player cover", CoverUserType.Player, Vector3.Zero, [PawnEntityType.Any]);
        Node view = player.Node.AddChild("Camera view point");
        view.LocalPosition = seat + CameraFromSeat;
        player.cameraViewPoint = view;
    }

    /// <summary>
    /// The camera's stand over the seat: lower and further back than over a stand point on foot, since a chase's
    /// camera stands higher, so that the hero crouched in the vehicle stays in the lower third.
    /// </summary>
    private static readonly Vector3 CameraFromSeat = new(0f, 1.1f, -0.5f);

    /// <summary>A place for a vehicle of the kind, on the ground or the water.</summary>
    public ChasePatternBuilder Vehicle(PawnEntityType kind, float x, float z)
    {
        Cover("Vehicle cover", CoverUserType.Enemy, new Vector3(x, 0f, z), [kind]);
        return this;
    }

    /// <summary>A place in the air for a helicopter or a plane.</summary>
    public ChasePatternBuilder Aircraft(PawnEntityType kind, float x, float height, float z)
    {
        Cover("Aircraft cover", CoverUserType.Enemy, new Vector3(x, height, z), [kind]);
        return this;
    }

    /// <summary>Places in the air for aircraft of one kind, as (across, height, ahead).</summary>
    public ChasePatternBuilder Aircraft(PawnEntityType kind, params Vector3[] places)
    {
        foreach (Vector3 at in places) Aircraft(kind, at.X, at.Y, at.Z);
        return this;
    }

    /// <summary>Where vehicles of the kinds join the chase: far ahead on the road, or high in the sky.</summary>
    public ChasePatternBuilder Entry(Vector3 at, params PawnEntityType[] kinds)
    {
        Node entry = root.AddChild("Enemy entry");
        entry.LocalPosition = at;
        entry.AddComponent(new EnemySpawner { allowedEntities = kinds });
        return this;
    }

    public Pattern Build()
    {
        Node end = root.AddChild("End point");
        end.LocalPosition = new Vector3(0f, 0f, farthest + EndBeyondLastCover);
        pattern.endPoint = end;
        return pattern;
    }

    private CoverPoint Cover(string name, CoverUserType user, Vector3 at, PawnEntityType[] kinds)
    {
        Node node = root.AddChild(name);
        node.LocalPosition = at;
        farthest = MathF.Max(farthest, at.Z);
        return node.AddComponent(new CoverPoint { type = CoverType.Low, user = user, allowedTypes = kinds, generateGraphics = false });
    }
}
