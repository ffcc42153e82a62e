/*
 * Exposes the shot controller of a shooter, declared as non-null.
 */
namespace Ravelin.Characters;

public partial interface IShooter
{
    ShotController ShotController { get; }
}
