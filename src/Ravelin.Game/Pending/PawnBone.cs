namespace Ravelin.Characters;

public sealed partial class PawnBone : Component
{
}
