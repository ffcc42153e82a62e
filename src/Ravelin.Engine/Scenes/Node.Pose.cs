namespace Ravelin.Engine.Scenes;

/// <summary>The node's pose. World values are computed on read, so they are right at once after any write.</summary>
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool poseDirty = true;

    /// <summary>Counts pose changes of this node or an ancestor, for caches that follow a node.</summary>
    public int PoseVersion { get; private set; }

    /// <summary>Counts pose changes of any node, so that a cache of many nodes can tell at once that none moved.</summary>
    internal static int AnyPoseVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkPoseDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); MarkPoseDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkPoseDirty(); }
    }

    /// <summary>Local rotation as (pitch, yaw, roll) in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get { UpdatePose(); return localToWorld.Translation; }
        set
        {
            localPosition = parent is null ? value : Vector3.Transform(value, parent.WorldToLocal);
            MarkPoseDirty();
        }
    }

    public Quaternion Rotation
    {
        get { UpdatePose(); return worldRotation; }
        set
        {
            localRotation = parent is null
                ? Quaternion.Normalize(value)
                : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value);
            MarkPoseDirty();
        }
    }

    /// <summary>World rotation as (pitch, yaw, roll) in degrees.</summary>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The world scale, as well as a single vector can tell it under rotated, non-uniform parents.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    public Matrix4x4 LocalToWorld
    {
        get { UpdatePose(); return localToWorld; }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Forward => Vector3.Transform(Vectors.Forward, Rotation);

    public Vector3 Right => Vector3.Transform(Vectors.Right, Rotation);

    public Vector3 Up => Vector3.Transform(Vectors.Up, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns a direction by the node's rotation alone.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = Quaternion.Normalize(rotation);
        MarkPoseDirty();
    }

    /// <summary>Turns the node so that its forward points at a world position.</summary>
    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vectors.Up);

    public void LookAt(Vector3 worldTarget, Vector3 up)
    {
        Vector3 direction = worldTarget - Position;
        if (direction.LengthSquared() > 1e-12f) Rotation = Rotations.LookRotation(direction, up);
    }

    /// <summary>Rotates by Euler degrees about the node's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Rotations.Euler(eulerDegrees);

    /// <summary>Rotates about a world axis through the node's position.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion q = Rotations.AngleAxis(degrees, axis);
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = Quaternion.Normalize(q * Rotation);
    }

    private void SetLossyScale(Vector3 worldScale)
    {
        if (parent is null) { localScale = worldScale; MarkPoseDirty(); return; }
        Vector3 parentScale = parent.LossyScale;
        localScale = new Vector3(
            parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
            parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y,
            parentScale.Z == 0 ? worldScale.Z : worldScale.Z / parentScale.Z);
        MarkPoseDirty();
    }

    internal void MarkPoseDirty()
    {
        AnyPoseVersion++;
        PoseVersion++;
        if (poseDirty) return;
        poseDirty = true;
        for (int i = 0; i < children.Count; i++) children[i].MarkPoseDirtyFromParent();
    }

    private void MarkPoseDirtyFromParent()
    {
        PoseVersion++;
        if (poseDirty) return;
        poseDirty = true;
        for (int i = 0; i < children.Count; i++) children[i].MarkPoseDirtyFromParent();
    }

    private void UpdatePose()
    {
        if (!poseDirty) return;
        Matrix4x4 local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
            * Matrix4x4.CreateTranslation(localPosition);
        if (parent is null)
        {
            localToWorld = local;
            worldRotation = localRotation;
        }
        else
        {
            localToWorld = local * parent.LocalToWorld;
            worldRotation = Quaternion.Normalize(parent.Rotation * localRotation);
        }
        poseDirty = false;
    }
}
