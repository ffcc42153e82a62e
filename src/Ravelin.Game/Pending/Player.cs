/*
 * Accepts snap-to-cover and revive requests without changing the player.
 */
namespace Ravelin.Characters;

public sealed partial class Player
{
    public void SnapToCover(CoverPoint cover)
    {
    }

    public void Revive()
    {
    }
}
