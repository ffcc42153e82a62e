namespace Ravelin.Characters;

public partial interface IEnemy
{
    MissionEnemyType EnemyType { get; }
    bool IsActivated { get; }

    void Activate();

    void Deactivate();
}
