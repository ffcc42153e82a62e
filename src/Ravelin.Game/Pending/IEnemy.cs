/*
 * Requires enemies to handle the player's revival; no default is given.
 */
namespace Ravelin.Characters;

public partial interface IEnemy
{
    void PlayerRevived();
}
