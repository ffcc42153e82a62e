namespace Ravelin.Machines;

/// <summary>
/// The animation steps around a turret's shots: the gun unfolds before them and folds back after. The turret adds
/// the kind of its type; the base steps only wait a frame.
/// </summary>
public class TurretAttackSequence : Component
{
    protected static readonly int ActivateTrigger = Animator.Id("Activate");
    protected static readonly int DeactivateTrigger = Animator.Id("Deactivate");

    [Runtime]
    public Turret? turret;

    [Runtime]
    public Animator? animator;

    /// <summary>The step running now, none between steps.</summary>
    [Runtime]
    public Routine? sequenceRoutine;

    public bool IsRunning => sequenceRoutine is not null;

    public void Init(Turret turret, Animator? animator)
    {
        this.turret = turret;
        this.animator = animator;
    }

    public Routine PerformPreAttack() => sequenceRoutine = Run(PreAttackSequence());

    public Routine PerformPostAttack() => sequenceRoutine = Run(PostAttackSequence());

    /// <summary>The turret is gone: no step of it goes on.</summary>
    public void OnTurretDestroyed() => StopAll();

    public void StopAll()
    {
        StopAllRoutines();
        sequenceRoutine = null;
    }

    protected virtual IEnumerator<Wait> PreAttackSequence()
    {
        yield return Wait.Frame;
    }

    protected virtual IEnumerator<Wait> PostAttackSequence()
    {
        yield return Wait.Frame;
    }

    /// <summary>Fires a trigger on the skin's animator and waits for the motion it starts.</summary>
    protected IEnumerator<Wait> Step(int trigger, float seconds)
    {
        if (animator.Exists()) animator.SetTrigger(trigger);
        yield return Wait.Seconds(seconds);
        sequenceRoutine = null;
    }
}
