/*
 * Holds the bone set and animator of a character. The bone set exists from construction, but its
 * entries stay null until assigned.
 */
namespace Ravelin.Characters;

public sealed partial class PawnRig
{
    public Bones bones = new();

    public Animator? animator;

    public sealed partial class Bones
    {
        public PawnBone? torso1;
    }

    public void SetParentVelocityInheritance(bool inherit)
    {
    }

    public void SetParentVelocity(Vector3 velocity)
    {
    }

    public void SetRagdollKinematic(bool kinematic)
    {
    }
}
