/*
 * Assembles the skeleton that the humanoid clips pose, as nested nodes running from the root
 * through the hips to the spine and limbs. Build makes each parent before its children, since
 * every offset is in the parent's space, and hands the chest and hips to Arm and Leg for the
 * paired limbs. Node names come from Bones because meshes, ragdolls and the controller's
 * "UpperBody" layer find bones by them.
 */
namespace Ravelin.Content.Characters;

/// <summary>Builds the shared humanoid rig as a node tree, with an animator on its root.</summary>
public static class HumanoidRig
{
    /// <summary>A dormant rig named <paramref name="name"/>, ready to be dressed with meshes and copied.</summary>
    public static Node Build(string name = "Rig", AnimationController? controller = null)
    {
        var root = new Node(name);
        Node hips = Bone(root, Bones.Hips, new Vector3(0f, RigShape.HipsHeight, 0f));
        Node spine = Bone(hips, Bones.Spine, RigShape.SpineOffset);
        Node chest = Bone(spine, Bones.Chest, RigShape.ChestOffset);
        Node neck = Bone(chest, Bones.Neck, RigShape.NeckOffset);
        Node head = Bone(neck, Bones.Head, RigShape.HeadOffset);
        // Aim points and sockets are plain nodes made like bones, but Bones.All leaves them out.
        Bone(head, Bones.HeadTargetPoint, new Vector3(0f, 0.17f, 0.05f));
        Bone(chest, Bones.CrosshairPoint, new Vector3(0f, 0.1f, 0.05f));
        Bone(chest, Bones.FloatingSocket, new Vector3(0.05f, 0.05f, 0.45f));
        Arm(chest, side: 1f, Bones.ShoulderR, Bones.UpperArmR, Bones.LowerArmR, Bones.HandR, Bones.WeaponSocket);
        Arm(chest, side: -1f, Bones.ShoulderL, Bones.UpperArmL, Bones.LowerArmL, Bones.HandL, Bones.SupportSocket);
        Leg(hips, side: 1f, Bones.UpperLegR, Bones.LowerLegR, Bones.FootR);
        Leg(hips, side: -1f, Bones.UpperLegL, Bones.LowerLegL, Bones.FootL);
        // Without a controller the rig takes the shared OnFoot one, whose first use also builds
        // its clips.
        root.AddComponent(new Animator { Controller = controller ?? HumanoidControllers.OnFoot });
        return root;
    }

    private static void Arm(Node chest, float side, string shoulder, string upper, string lower, string hand, string socket)
    {
        Node s = Bone(chest, shoulder, Mirror(RigShape.ShoulderOffset, side));
        Node u = Bone(s, upper, Mirror(RigShape.UpperArmOffset, side));
        // Limb bones get only a drop along -y and no turn, the rest pose LimbReach.Solve assumes.
        Node l = Bone(u, lower, new Vector3(0f, -RigShape.UpperArmLength, 0f));
        Node h = Bone(l, hand, new Vector3(0f, -RigShape.LowerArmLength, 0f));
        // The grip sits in the palm; the socket's forward runs along the fingers, out of the fist.
        Node grip = Bone(h, socket, new Vector3(0f, -0.08f, 0.02f));
        // A 90 degree pitch turns the socket's +z to the hand's -y, the way the arm hangs.
        grip.LocalEuler = new Vector3(90f, 0f, 0f);
    }

    private static void Leg(Node hips, float side, string upper, string lower, string foot)
    {
        Node u = Bone(hips, upper, Mirror(RigShape.HipJoint, side));
        Node l = Bone(u, lower, new Vector3(0f, -RigShape.ThighLength, 0f));
        Bone(l, foot, new Vector3(0f, -RigShape.ShinLength, 0f));
    }

    /// <summary>
    /// Offsets are written for the right side, +x; side -1 flips X alone, so 0.1 becomes -0.1 while
    /// height and depth stay.
    /// </summary>
    private static Vector3 Mirror(Vector3 right, float side) => right with { X = right.X * side };

    private static Node Bone(Node parent, string name, Vector3 offset)
    {
        Node bone = parent.AddChild(name);
        bone.LocalPosition = offset;
        return bone;
    }
}
