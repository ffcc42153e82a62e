namespace Ravelin.Characters;

public partial interface IEnemy
{
    Collider? Collider { get; }

    bool Alive { get; set; }
}
