/*
 * Lists the player's cover points on a skin, empty until filled.
 */
namespace Ravelin.Characters;

public sealed partial class CoverSkin
{
    public List<Node> playerCoverPoints = [];
}
