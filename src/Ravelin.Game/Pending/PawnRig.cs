namespace Ravelin.Characters;

public sealed partial class PawnRig
{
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
