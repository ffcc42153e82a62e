/*
 * Builds a tree of named bones for physics tests, with offsets relative to the parent bone, and
 * can then hang a humanoid ragdoll on its root.
 */
namespace Ravelin.Engine.Tests.Physics;

/// <summary>A bare two-unit character skeleton with the shared rig's bone names.</summary>
internal static class Rig
{
    public static Node Make(string name = "Character")
    {
        var root = new Node(name);
        Node hips = Bone(root, "Hips", 0f, 1f);
        Node chest = Bone(Bone(hips, "Spine", 0f, 0.15f), "Chest", 0f, 0.15f);
        // Offsets add up down the chain: 1 + 0.15 + 0.15 + 0.3 + 0.1 puts the head 1.7 above the
        // root.
        Bone(Bone(chest, "Neck", 0f, 0.3f), "Head", 0f, 0.1f);
        // Left is negative x, so the hands end 0.2 + 0.3 + 0.28 = 0.78 to either side.
        foreach ((string side, float x) in new[] { ("L", -1f), ("R", 1f) })
        {
            Bone(Bone(Bone(chest, $"UpperArm.{side}", 0.2f * x, 0.25f), $"LowerArm.{side}", 0.3f * x, 0f), $"Hand.{side}", 0.28f * x, 0f);
            Bone(Bone(Bone(hips, $"UpperLeg.{side}", 0.12f * x, -0.05f), $"LowerLeg.{side}", 0f, -0.45f), $"Foot.{side}", 0f, -0.42f);
        }
        return root;
    }

    private static Node Bone(Node parent, string name, float x, float y)
    {
        Node bone = parent.AddChild(name);
        bone.LocalPosition = new Vector3(x, y, 0f);
        return bone;
    }

    public static Ragdoll AddRagdoll(Node root) =>
        root.AddComponent(new Ragdoll { description = HumanoidRagdoll.Description });
}
