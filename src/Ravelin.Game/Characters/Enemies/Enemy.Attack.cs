namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>Starts an attack when its time has come and nothing forbids it.</summary>
    public void UpdateAI_Attack()
    {
    }

    /// <summary>
    /// Schedules the next attack: within <paramref name="maxInitialAttackDelay"/> seconds when it is 0 or more, else
    /// after the record's delay between attacks (a signal weapon's own cooldown).
    /// </summary>
    public void ResetTimeToAttack(float maxInitialAttackDelay)
    {
    }

    /// <summary>Lean out, face, aim, fire the attack's shots with their waits, and hide again.</summary>
    public IEnumerator<Wait> AttackSequence()
    {
        yield break;
    }

    /// <summary>Picks the aim offset of this attack: low at a player who has hidden too long.</summary>
    public void StartAttacking()
    {
    }

    public void StopAttacking()
    {
    }

    /// <summary>One unit beside the aim point, on the enemy's side: the shot misses a player who runs.</summary>
    public Vector3 GetMissPlayerTargetPoint(Vector3 targetPoint) =>
        targetPoint + new Vector3(targetPoint.X < Node.Position.X ? 1f : -1f, 0f, 0f);
}
