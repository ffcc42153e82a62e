/*
 * Reports that cover was taken, with or without the animation.
 */
namespace Ravelin.Characters;

public sealed partial class PawnCoverController
{
    public bool TakeCover(bool useAnimation) => true;
}
