namespace Ravelin.Characters;

public partial interface IEnemy
{
    bool Alive { get; set; }
}
