/*
 * Holds an enemy's wave state: behaviour, stage data, and the passive and arrival flags. The
 * life-cycle calls leave these as they are, so callers set them directly.
 */
namespace Ravelin.Characters;

public partial class Enemy : IEnemy
{
    public EnemyBehaviourInfo? behaviour;
    public MissionStageEnemy? stageEnemy;
    public bool passiveBehaviour;

    public bool ComingInFromSpawner { get; set; }

    public void Init(Weapon? weapon, int armorCount, bool isVantagePointEnemy)
    {
    }

    public void Activate()
    {
    }

    public void Deactivate()
    {
    }

    public void PlayerRevived()
    {
    }
}
