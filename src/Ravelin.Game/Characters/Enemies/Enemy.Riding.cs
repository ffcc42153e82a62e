namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>The kind of cover the enemy needs: its vehicle's when it comes with one, else a soldier's.</summary>
    public PawnEntityType GetEntityType(Vehicle? vehicle) => vehicle is null ? PawnEntityType.Enemy : vehicle.GetPawnEntityType();

    /// <summary>Sits in the vehicle, which knows it from now on as its enemy rider.</summary>
    public override void MountVehicle(Vehicle vehicle, int seatId)
    {
        base.MountVehicle(vehicle, seatId);
        vehicle.Passenger = this;
        vehicle.passangerAlive = true;
    }

    /// <summary>A mounted enemy drives to another cover slowly, so the player can follow it and shoot.</summary>
    private const float MountedCoverChangeSpeed = 0.3f;

    /// <summary>How a body thrown from a moving vehicle falls behind it, per unit of the ground's speed, and how high.</summary>
    private static readonly RangeF FallBehind = new(-0.1f, -0.05f);

    private static readonly RangeF FallLift = new(0.2f, 0.5f);

    /// <summary>
    /// A free cover of the wave for the vehicle's kind, drawn at random without repeats, that it can reach without
    /// driving through another vehicle or another's reserved path.
    /// </summary>
    private CoverPoint? FreeCoverOnClearPath(Vehicle vehicle)
    {
        List<CoverPoint> free = Stage?.GetFreeCoversForType(vehicle.GetPawnEntityType()) is { } found ? [.. found] : [];
        while (free.Count > 0)
        {
            int index = Rng.Range(0, free.Count);
            CoverPoint cover = free[index];
            free.RemoveAt(index);
            Vector3 standPoint = cover.skin?.GetRandomEnemyCoverPoint()?.Position ?? cover.Node.Position;
            if (vehicle.PathToPointIsNotBlocked(standPoint)) return cover;
        }
        return null;
    }

    /// <summary>
    /// The body leaves its seat and falls behind a vehicle that the ground streams past. It leaves before the vehicle
    /// hears of the death, so that a vehicle that switches off does not take the body down with it.
    /// </summary>
    private Vector3 FallFromVehicle(Vector3 deathVec)
    {
        diedOnVehicle = true;
        UnmountVehicle();
        float scrolling = Stage?.background?.scrollingSpeed ?? 0f;
        if (scrolling != 0f) Live.Logic?.Run(DriftWithTheGround(scrolling));
        return deathVec + new Vector3(0f, FallLift.GetRandom(), scrolling * FallBehind.GetRandom());
    }

    /// <summary>A body left on streaming ground goes by with it, until it has sunk away.</summary>
    private IEnumerator<Wait> DriftWithTheGround(float scrollingSpeed)
    {
        while (this.Exists() && Node.ActiveInHierarchy)
        {
            Node.Position -= new Vector3(0f, 0f, scrollingSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
