namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>
    /// Sets the enemy up from its stage record, once: health and layers, a skin, the weapon and armour. The vantage
    /// flag is taken on every call.
    /// </summary>
    public void Init(Weapon? weapon, int armorCount, bool isVantagePointEnemy)
    {
        this.isVantagePointEnemy = isVantagePointEnemy;
    }

    public void Activate()
    {
    }

    /// <summary>Starts the behaviour: the first attack within <paramref name="maxFirstAttackDelay"/> seconds and the cover changes.</summary>
    public virtual void ActivateAI(float maxFirstAttackDelay)
    {
    }

    public void Deactivate()
    {
    }

    public void PlayerRevived()
    {
    }

    /// <summary>Whom the enemy aims at: the player's character.</summary>
    public Node? GetTarget() => The.player.Exists() ? The.player.Node : null;

    public PawnEntityType GetEntityType() => PawnEntityType.Enemy;

    public void Shoot(Vector3 targetPoint)
    {
    }
}
