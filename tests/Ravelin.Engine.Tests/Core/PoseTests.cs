/*
 * Fixes the conventions for node poses: handedness, the sign and order of Euler angles in degrees,
 * and how world and local poses follow a change of parent. The nodes belong to no scene and no
 * frame is run, so each pose must be right as soon as it is read. Near compares by distance, since
 * the rotations bring rounding.
 */
namespace Ravelin.Engine.Tests.Core;

public sealed class PoseTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void The_frame_is_left_handed_and_positive_yaw_turns_right()
    {
        var node = new Node();
        Near(Vectors.Forward, node.Forward);
        Near(Vectors.Right, Vector3.Cross(Vectors.Up, Vectors.Forward));

        node.Euler = new Vector3(0, 90, 0);
        Near(Vectors.Right, node.Forward);
        node.Euler = new Vector3(30, 0, 0);
        Assert.True(node.Forward.Y < 0, "positive pitch looks down");
        node.Euler = new Vector3(0, 0, 30);
        Assert.True(node.Right.Y > 0, "positive roll lifts the right side");
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(0, 270, 0)]
    [InlineData(350, 45, 5)]
    [InlineData(80, 190, 300)]
    public void Euler_angles_read_back_as_set(float pitch, float yaw, float roll)
    {
        // Angles come back in the range they were given in, such as 350 and not -10.
        var node = new Node { LocalEuler = new Vector3(pitch, yaw, roll) };
        Near(new Vector3(pitch, yaw, roll), node.LocalEuler, 1e-2f);

        // Roll is applied first, then pitch, then yaw.
        Quaternion composed = Rotations.Euler(0, yaw, 0) * Rotations.Euler(pitch, 0, 0) * Rotations.Euler(0, 0, roll);
        Assert.True(Rotations.Angle(composed, node.LocalRotation) < 1e-2f);
    }

    [Fact]
    public void World_poses_are_right_at_once_and_reparenting_keeps_them_unless_told_otherwise()
    {
        // Being inactive must not keep a node from giving correct poses.
        var parent = new Node("parent") { Active = false, LocalScale = new Vector3(1, -1, 2) };
        parent.Position = new Vector3(10, 0, 0);
        parent.Euler = new Vector3(0, 90, 0);
        Node child = parent.AddChild("child");
        child.LocalPosition = new Vector3(0, 0, 1);
        // The parent scales (0, 0, 1) to (0, 0, 2), yaw 90 turns that to (2, 0, 0), and its
        // position adds 10.
        Near(new Vector3(12, 0, 0), child.Position);

        parent.Position = new Vector3(0, 5, 0);
        Near(new Vector3(2, 5, 0), child.Position);
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.Position));

        var other = new Node("other") { Position = new Vector3(0, 0, 100) };
        // The world pose is kept, so the local position becomes (2, 5, 0) - (0, 0, 100) = (2, 5,
        // -100), and the mirrored scale survives.
        child.SetParent(other);
        Near(new Vector3(2, 5, 0), child.Position);
        Near(new Vector3(1, -1, 2), child.LossyScale);
        Near(new Vector3(2, 5, 0), child.TransformPoint(Vector3.Zero));
        // Here the local values are kept as they are, and the world pose changes with the parent.
        child.SetParent(parent, keepWorldPose: false);
        Near(new Vector3(2, 5, -100), child.LocalPosition);
        int version = child.PoseVersion;
        parent.LocalPosition = Vector3.Zero;
        // An ancestor's move must change the child's version too, or a reader comparing versions
        // would keep an outdated pose.
        Assert.NotEqual(version, child.PoseVersion);
    }

    [Fact]
    public void Looking_along_zero_is_identity_and_a_zero_vector_normalises_to_zero()
    {
        Assert.Equal(Quaternion.Identity, Rotations.LookRotation(Vector3.Zero));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        // Looking straight up is the awkward case, because the view direction is then parallel to
        // the up axis.
        Near(Vectors.Up, Rotations.LookRotation(Vectors.Up).Rotate(Vectors.Forward));
        Near(Vectors.Left, Rotations.LookRotation(Vectors.Left).Rotate(Vectors.Forward));
    }
}
