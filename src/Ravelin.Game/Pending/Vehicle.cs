using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Machines;

/// <summary>
/// A machine that carries one rider and moves in straight, eased moves from where it stands to a point and a
/// rotation. The kinds override how they move and what happens when their rider dies.
/// </summary>
public class Vehicle : Component, ICacheTransform, IStageMember
{
    public VehicleType vehicleType;
    public Animator? animator;
    public VehicleSeat[] seats = [];
    public float speed = 5f;
    public float rotationSpeed = 5f;
    public bool destructibe = true;

    [Runtime]
    public bool alive = true;

    /// <summary>The pawn rider: an enemy soldier, a boss pilot or the player's character.</summary>
    [Runtime]
    public Pawn? passanger;

    /// <summary>The enemy rider, soldier or turret.</summary>
    [Runtime]
    public IEnemy? Passenger;

    [Runtime]
    public bool passangerAlive;

    [Runtime]
    public Routine? gotoRoutine;

    [Runtime]
    public BoxCollider? pathBlocker;

    public Node Transform { get; private set; } = null!;

    public Stage? Stage { get; set; }

    protected override void OnCreate() => Transform = Node;

    protected override void OnStart() => TransfromUpdate();

    public PawnEntityType GetPawnEntityType() => vehicleType switch
    {
        VehicleType.Water => PawnEntityType.WaterVehicle,
        VehicleType.FlyingDynamic => PawnEntityType.FlyingDynamicVehicle,
        VehicleType.FlyingStatic => PawnEntityType.FlyingStaticVehicle,
        _ => PawnEntityType.GroundVehicle,
    };

    /// <summary>The share of a move of this length covered this frame; a move of no length is one whole step.</summary>
    public float GetTravelStep(float distance) => distance > 0f ? speed / distance * Time.Delta : 1f;

    /// <summary>Starts a move on the game logic, so it goes on while the vehicle's node is off.</summary>
    public Routine GoToPoint(Vector3 targetPoint, Quaternion targetRotation, float speedMultiplier)
    {
        StopGotoSequence();
        gotoRoutine = LogicHost.Run(this, GoToSequence(targetPoint, targetRotation, speedMultiplier));
        return gotoRoutine;
    }

    public void StopGotoSequence() => LogicHost.Stop(ref gotoRoutine);

    public virtual IEnumerator<Wait> GoToSequence(Vector3 targetPoint, Quaternion targetRotation, float speedMultiplier)
    {
        bool reserve = Passenger is { ComingInFromSpawner: false };
        if (reserve) SpawnPathBlocker(targetPoint);
        Vector3 start = Transform.Position;
        Quaternion startRotation = Transform.Rotation;
        float distance = Vector3.Distance(start, targetPoint);
        float t = 0f;
        while (t < 1f)
        {
            t += GetTravelStep(distance) * speedMultiplier;
            float s = Curves.smooth.Evaluate(t);
            Transform.Position = start + (targetPoint - start) * s;
            Transform.Rotation = Quaternion.Slerp(startRotation, targetRotation, s);
            TransfromUpdate();
            if (t < 1f) yield return Wait.Frame;
        }
        if (reserve) DestroyPathBlocker();
    }

    /// <summary>Called after every step of a move and on the first frame.</summary>
    public virtual void TransfromUpdate()
    {
    }

    public virtual bool PathToPointIsNotBlocked(Vector3 targetPoint) => true;

    public void SpawnPathBlocker(Vector3 targetPoint)
    {
        if (The.resources?.misc.vehiclePathBlocker is not { } template) return;
        Vector3 d = targetPoint - Transform.Position;
        d.Y = 0f;
        pathBlocker = Objects.Instantiate(template, Transform.Position + d * 0.5f, Rotations.LookRotation(d));
        pathBlocker.Size = new Vector3(2f, 2f, 2f + d.Length());
    }

    public void DestroyPathBlocker()
    {
        if (pathBlocker.Exists()) Objects.Destroy(pathBlocker!.Node);
        pathBlocker = null;
    }

    public virtual void PassangerDied()
    {
        passangerAlive = false;
        Death();
    }

    public virtual void Death()
    {
        if (!alive || !destructibe) return;
        alive = false;
        Node.Active = false;
    }
}
