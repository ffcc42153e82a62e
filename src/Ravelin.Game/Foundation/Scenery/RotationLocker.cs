namespace Ravelin.Foundation;

/// <summary>Pins the chosen axes of its node's rotation to fixed angles, whatever its parent does.</summary>
public sealed class RotationLocker : Component
{
    public bool lockX, lockY, lockZ;

    /// <summary>The angles of the pinned axes, in degrees.</summary>
    public Vector3 defaultRotation;

    protected override void OnLateUpdate()
    {
        if (!(lockX || lockY || lockZ)) return;
        Vector3 euler = Node.Euler;
        if (lockX) euler.X = defaultRotation.X;
        if (lockY) euler.Y = defaultRotation.Y;
        if (lockZ) euler.Z = defaultRotation.Z;
        Node.Euler = euler;
    }
}
