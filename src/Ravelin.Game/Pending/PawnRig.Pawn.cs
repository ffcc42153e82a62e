/*
 * Names the head and arm bones and the crosshair node; the late update changes nothing.
 */
namespace Ravelin.Characters;

public sealed partial class PawnRig
{
    public sealed partial class Bones
    {
        public PawnBone? head;
        public PawnBone? leftArm;
        public PawnBone? rightArm;
        public Node? crosshairPoint;
    }

    public void LateUpdateRig()
    {
    }
}
