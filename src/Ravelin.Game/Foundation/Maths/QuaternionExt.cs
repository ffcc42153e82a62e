namespace Ravelin.Foundation;

public static class QuaternionExt
{
    /// <summary>The upright rotation whose forward points from one point to the other; none for equal points.</summary>
    public static Quaternion LookAt(Vector3 from, Vector3 to) =>
        to == from ? Quaternion.Identity : Rotations.LookRotation(to - from);
}
