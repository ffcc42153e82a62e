namespace Ravelin.Machines;

/// <summary>A gun turret that rises to fire and sinks back into its housing afterwards.</summary>
public sealed class BossTurretModule : BossWeaponModule
{
    private const float RiseSeconds = 1.6f;
    private const float PauseBeforeSinking = 1f;
    private const float SinkSeconds = 1.2f;

    public override IEnumerator<Wait> AttackPreparationSequence()
    {
        animator?.SetTrigger(ACTIVATE_TRIGGER);
        yield return Wait.Seconds(RiseSeconds);
    }

    public override IEnumerator<Wait> AfterAttackSequence()
    {
        yield return Wait.Seconds(PauseBeforeSinking);
        animator?.SetTrigger(DEACTIVATE_TRIGGER);
        yield return Wait.Seconds(SinkSeconds);
    }
}
