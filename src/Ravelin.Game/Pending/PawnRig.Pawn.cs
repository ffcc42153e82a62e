namespace Ravelin.Characters;

public sealed partial class PawnRig
{
    public sealed class Bones
    {
        public PawnBone? head;
        public PawnBone? leftArm;
        public PawnBone? rightArm;
        public Node? crosshairPoint;
    }

    public Bones bones = new();
    public Animator? animator;

    public void LateUpdateRig()
    {
    }
}
