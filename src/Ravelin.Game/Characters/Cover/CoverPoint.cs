namespace Ravelin.Characters;

/// <summary>
/// A cover place of a pattern: which side may use it and which kinds of occupant it takes, who holds it, where the
/// camera stands while the player holds it, and the obstacle it builds from the stage's environment. When every prop
/// of the obstacle is gone it becomes <see cref="CoverType.Empty"/> and no longer hides anyone on foot.
/// </summary>
public sealed partial class CoverPoint : Component, ITargetable, ICacheTransform, IStageMember
{
    /// <summary>The camera weight of an enemy that stands in no cover, and that an enemy leaving one gets back.</summary>
    public const float DefaultCameraWeight = 5f;

    public CoverType type;

    /// <summary>The side the cover is for; the stage sorts its covers by it.</summary>
    public CoverUserType user;

    public PawnEntityType[] allowedTypes = [PawnEntityType.Any];

    /// <summary>False builds the empty obstacle whatever the type.</summary>
    public bool generateGraphics = true;

    public Node? cameraViewPoint;

    /// <summary>Obstacles to choose from instead of the environment's.</summary>
    public List<CoverSkin> skinOverrides = [];

    /// <summary>The weight an enemy holding this cover has in the camera's target group.</summary>
    public float cameraWeightForOccupyingObject = DefaultCameraWeight;

    /// <summary>Where paths that must pass this cover's obstacle go round it.</summary>
    public Node? pathAvoidancePoint;

    /// <summary>The props under the built obstacle.</summary>
    public List<Prop> props { get; private set; } = [];

    /// <summary>The type on the cover's first frame, which a revive restores.</summary>
    public CoverType originalType { get; private set; }

    public Node Transform { get; private set; } = null!;

    public Stage? Stage { get; set; }

    /// <summary>Read and written by the stage's cover choice too, which reserves covers before anyone arrives.</summary>
    public bool isFree { get; set; } = true;

    /// <summary>The built obstacle.</summary>
    public CoverSkin? skin { get; private set; }

    /// <summary>Every collider under the cover, inactive ones too, taken when the obstacle is built.</summary>
    public Collider[] colliders { get; private set; } = [];

    public CoverButton? coverButton { get; set; }

    public Pattern? ownerPattern { get; set; }

    private ICoverUser? occupant;

    public Vector3 GetCrosshairPoint() => Transform.Position;

    protected override void OnCreate() => Transform = Node;

    protected override void OnStart() => originalType = type;
}
