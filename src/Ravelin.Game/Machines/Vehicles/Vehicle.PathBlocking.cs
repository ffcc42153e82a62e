namespace Ravelin.Machines;

public partial class Vehicle
{
    /// <summary>Room for the boxes one path test can see; more are not seen.</summary>
    private const int PathTestCapacity = 6;

    [Runtime] public Collider[] hitPathBlockerColliders = new Collider[PathTestCapacity];

    /// <summary>
    /// Whether no other vehicle's box, nor a path another has reserved, lies on the straight way to the target. The
    /// test box is twice the vehicle's width and height and twice the way's length, so that passing stays clear.
    /// </summary>
    public virtual bool PathToPointIsNotBlocked(Vector3 targetPoint)
    {
        if (vehiclePathBlocker is null) return true;
        Vector3 from = Transform.Position.Flat();
        Vector3 to = targetPoint.Flat();
        Vector3 mid = (from + to) * 0.5f;
        float distance = Vector3.Distance(from, to);
        Vector3 size = vehiclePathBlocker.Size;
        var center = new Vector3(mid.X, vehiclePathBlocker.Node.LocalPosition.Y, mid.Z);
        var halfExtents = new Vector3(size.X, size.Y, distance);
        Quaternion facing = distance > 0f ? Rotations.LookRotation(to - from) : Quaternion.Identity;
        int found = PhysicsWorld.OverlapBox(center, halfExtents, facing, hitPathBlockerColliders, pathBlockerLayerMask,
            QueryTriggers.Include);
        for (int i = 0; i < found; i++)
            if (!IsOwnBox(hitPathBlockerColliders[i])) return false;
        return true;
    }

    private bool IsOwnBox(Collider found) => found == vehiclePathBlocker || found == pathBlocker;

    /// <summary>Lays a box over the way to the target, so that others keep off it; a box of an earlier move goes first.</summary>
    public void SpawnPathBlocker(Vector3 targetPoint)
    {
        DestroyPathBlocker();
        if (The.resources?.misc.vehiclePathBlocker is not { } template) return;
        Vector3 way = (targetPoint - Transform.Position).Flat();
        Vector3 center = Transform.Position + way * 0.5f;
        Quaternion facing = way.LengthSquared() > 0f ? Rotations.LookRotation(way, Vectors.Up) : Quaternion.Identity;
        pathBlocker = Objects.Instantiate(template, center, facing);
        Vector3 size = vehicleBounds.Size;
        pathBlocker.Size = size with { Z = size.Z + way.Length() };
    }

    public void DestroyPathBlocker()
    {
        if (pathBlocker.Exists()) Objects.Destroy(pathBlocker.Node);
        pathBlocker = null;
    }
}
