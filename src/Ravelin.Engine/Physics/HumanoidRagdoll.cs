/*
 * Builds one shared ragdoll table when the class is first used, each row tying a bone name to a
 * shape and, for every bone but the hips, the joint limits that hold it.
 */
namespace Ravelin.Engine.Physics;

/// <summary>Eleven bodies for a two-unit character rig with the usual bone names.</summary>
public static class HumanoidRagdoll
{
    /// <summary>
    /// Limb capsules name the bone they reach toward, so renaming a bone such as "LowerArm.L" means
    /// changing both its own row and the "UpperArm.L" row. Left and right rows carry equal numbers
    /// and need changing in pairs.
    /// </summary>
    public static readonly RagdollDescription Description = new("Humanoid")
    {
        { "Hips", RagdollShape.Box(new Vector3(0.36f, 0.24f, 0.24f), new Vector3(0f, 0.04f, 0f)), 10f },
        { "Chest", RagdollShape.Capsule(0.17f, toward: "Neck"), 10f, RagdollJoint.Limit(25f, 20f) },
        { "Head", RagdollShape.Sphere(0.22f, new Vector3(0f, 0.2f, 0f)), 5f, RagdollJoint.Limit(40f, 45f) },
        { "UpperArm.L", RagdollShape.Capsule(0.07f, toward: "LowerArm.L"), 2.5f, RagdollJoint.Limit(80f, 45f) },
        { "LowerArm.L", RagdollShape.Capsule(0.06f, toward: "Hand.L"), 2f, RagdollJoint.Limit(70f, 10f) },
        { "UpperArm.R", RagdollShape.Capsule(0.07f, toward: "LowerArm.R"), 2.5f, RagdollJoint.Limit(80f, 45f) },
        { "LowerArm.R", RagdollShape.Capsule(0.06f, toward: "Hand.R"), 2f, RagdollJoint.Limit(70f, 10f) },
        { "UpperLeg.L", RagdollShape.Capsule(0.1f, toward: "LowerLeg.L"), 6f, RagdollJoint.Limit(60f, 20f) },
        { "LowerLeg.L", RagdollShape.Capsule(0.08f, toward: "Foot.L"), 4f, RagdollJoint.Limit(70f, 5f) },
        { "UpperLeg.R", RagdollShape.Capsule(0.1f, toward: "LowerLeg.R"), 6f, RagdollJoint.Limit(60f, 20f) },
        { "LowerLeg.R", RagdollShape.Capsule(0.08f, toward: "Foot.R"), 4f, RagdollJoint.Limit(70f, 5f) },
    };
}
