namespace Ravelin.Engine.Cameras;

/// <summary>Where a camera stands, where it looks and how wide it sees (vertical field of view in degrees).</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t) => new(
        Vectors.Lerp(from.Position, to.Position, t),
        Rotations.Slerp(from.Rotation, to.Rotation, t),
        Num.Lerp(from.FieldOfView, to.FieldOfView, t));
}
