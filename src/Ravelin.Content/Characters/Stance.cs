namespace Ravelin.Content.Characters;

/// <summary>
/// Poses written by where the feet and hands go, in the rig's space (the figure's feet on y = 0, facing +z). The
/// arms and legs are worked out to reach; the weapon's grip sits in the right hand and its barrel along the aim.
/// </summary>
public static class Stance
{
    /// <summary>How far along the barrel the left hand holds it.</summary>
    public const float SupportReach = 0.12f;

    /// <summary>The weapon socket's place and turn in the hand.</summary>
    private static readonly Vector3 socketOffset = new(0f, -0.08f, 0.02f);

    private static readonly Quaternion socketTurn = Rotations.Euler(90f, 0f, 0f);

    /// <summary>Plants both ankles at points of the rig's space, the feet turned by a pitch each.</summary>
    public static Pose Feet(this Pose pose, Vector3 right, Vector3 left, float rightPitch = 0f, float leftPitch = 0f) =>
        pose.Leg(1f, right, rightPitch).Leg(-1f, left, leftPitch);

    /// <summary>Feet side by side on the ground, a little apart, the right one a step back.</summary>
    public static Pose Planted(this Pose pose, float width = 0.19f, float rightBack = 0.08f) => pose.Feet(
        new Vector3(width, RigShape.AnkleHeight, -rightBack), new Vector3(-width, RigShape.AnkleHeight, 0.04f));

    /// <summary>Both hands on the weapon, its grip at a point and its barrel along a direction, in the rig's space.</summary>
    public static Pose Weapon(this Pose pose, Vector3 grip, Vector3 aim)
    {
        aim = Vector3.Normalize(aim);
        Pose held = pose.Hand(1f, grip, aim);
        return held.Hand(-1f, grip + aim * SupportReach + new Vector3(0f, -0.03f, 0f), aim);
    }

    /// <summary>The same, with grip and aim given in the chest's space, so the weapon moves with the body.</summary>
    public static Pose WeaponAtChest(this Pose pose, Vector3 grip, Vector3 aim)
    {
        var (chestAt, chestTurn) = Chest(pose);
        return pose.Weapon(chestAt + Vector3.Transform(grip, chestTurn), Vector3.Transform(aim, chestTurn));
    }

    /// <summary>Only the left hand, to a point, its fingers along a direction: reloading, throwing, leaning on things.</summary>
    public static Pose LeftHand(this Pose pose, Vector3 wrist, Vector3 pointing) => pose.Hand(-1f, wrist, Vector3.Normalize(pointing), wristGiven: true);

    /// <summary>The right hand alone, with the weapon's barrel along a direction.</summary>
    public static Pose RightHand(this Pose pose, Vector3 grip, Vector3 aim) => pose.Hand(1f, grip, Vector3.Normalize(aim));

    private static Pose Leg(this Pose pose, float side, Vector3 ankle, float footPitch)
    {
        Quaternion hips = pose.Of(Bones.Hips);
        Vector3 target = Vector3.Transform(ankle - pose.Hips, Quaternion.Inverse(hips));
        Vector3 joint = RigShape.HipJoint with { X = RigShape.HipJoint.X * side };
        // Knees point forward and a little out.
        Vector3 knee = Vector3.Normalize(new Vector3(0.15f * side, 0f, 1f));
        var (thigh, shin) = LimbReach.Solve(joint, target, knee, RigShape.ThighLength, RigShape.ShinLength, bendsForward: false);
        Quaternion foot = Quaternion.Inverse(hips * thigh * shin) * Rotations.Euler(footPitch, 0f, 0f);
        string upper = side > 0 ? Bones.UpperLegR : Bones.UpperLegL;
        string lower = side > 0 ? Bones.LowerLegR : Bones.LowerLegL;
        string end = side > 0 ? Bones.FootR : Bones.FootL;
        return pose.Set(upper, thigh).Set(lower, shin).Set(end, foot);
    }

    private static Pose Hand(this Pose pose, float side, Vector3 point, Vector3 aim, bool wristGiven = false)
    {
        var (chestAt, chestTurn) = Chest(pose);
        Quaternion toChest = Quaternion.Inverse(chestTurn);
        Vector3 localAim = Vector3.Transform(aim, toChest);
        Vector3 localPoint = Vector3.Transform(point - chestAt, toChest);
        // The socket looks along the aim with its top up; the hand is turned to carry it so.
        Quaternion socket = Rotations.LookRotation(localAim, Vector3.Transform(Vectors.Up, toChest));
        Quaternion hand = socket * Quaternion.Inverse(socketTurn);
        Vector3 wrist = wristGiven ? localPoint : localPoint - Vector3.Transform(socketOffset, hand);
        Vector3 joint = Mirror(RigShape.ShoulderOffset, side) + Mirror(RigShape.UpperArmOffset, side);
        // Elbows hang down, a little out and back: never flapping wide.
        Vector3 elbow = Vector3.Normalize(new Vector3(0.12f * side, -1f, -0.1f));
        var (upper, lower) = LimbReach.Solve(joint, wrist, elbow, RigShape.UpperArmLength, RigShape.LowerArmLength, bendsForward: true);
        Quaternion handTurn = Quaternion.Inverse(upper * lower) * hand;
        return side > 0
            ? pose.Set(Bones.UpperArmR, upper).Set(Bones.LowerArmR, lower).Set(Bones.HandR, handTurn)
            : pose.Set(Bones.UpperArmL, upper).Set(Bones.LowerArmL, lower).Set(Bones.HandL, handTurn);
    }

    /// <summary>Where the chest stands and how it is turned, in the rig's space.</summary>
    public static (Vector3 At, Quaternion Turn) Chest(Pose pose)
    {
        Quaternion hips = pose.Of(Bones.Hips);
        Quaternion spine = hips * pose.Of(Bones.Spine);
        Vector3 at = pose.Hips + Vector3.Transform(RigShape.SpineOffset, hips) + Vector3.Transform(RigShape.ChestOffset, spine);
        return (at, spine * pose.Of(Bones.Chest));
    }

    private static Vector3 Mirror(Vector3 right, float side) => right with { X = right.X * side };
}
