namespace Ravelin.Characters;

public sealed partial class PawnRig
{
    /// <summary>The bones and sockets of a rig that the rest of the game reaches for by name.</summary>
    public sealed partial class Bones
    {
        public PawnBone? head;

        /// <summary>The chest: the death camera follows it.</summary>
        public PawnBone? torso1;

        public PawnBone? torso2;
        public PawnBone? leftHand;
        public PawnBone? rightHand;
        public PawnBone? leftArm;
        public PawnBone? rightArm;

        /// <summary>Where the fire of a burning body follows.</summary>
        public PawnBone? leftLeg;

        public Node? leftHandSocket;
        public Node? rightHandSocket;

        /// <summary>Holds a two-handed weapon, or the cup, in the menus.</summary>
        public Node? floatingHandSocket;

        /// <summary>Where shots and markers aim at the pawn.</summary>
        public Node? crosshairPoint;

        /// <summary>Where throws aim at the pawn.</summary>
        public Node? headTargetPoint;
    }
}
