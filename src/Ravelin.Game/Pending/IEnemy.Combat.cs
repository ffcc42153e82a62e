/*
 * Defaults to no collider and alive; the default setter discards its value.
 */
namespace Ravelin.Characters;

public partial interface IEnemy
{
    Collider? Collider => null;

    bool Alive
    {
        get => true;
        set { }
    }
}
