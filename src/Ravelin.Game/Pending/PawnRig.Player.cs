/*
 * Names the arm bones and the sockets for left, right and floating hands, each optional.
 */
namespace Ravelin.Characters;

public sealed partial class PawnRig
{
    public sealed partial class Bones
    {
        public PawnBone? leftArm;
        public PawnBone? rightArm;
        public Node? leftHandSocket;
        public Node? rightHandSocket;
        public Node? floatingHandSocket;
    }
}
