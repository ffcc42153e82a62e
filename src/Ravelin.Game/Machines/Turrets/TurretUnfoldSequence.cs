namespace Ravelin.Machines;

/// <summary>
/// The steps every turret kind shares: "Activate" and half a second for the gun to come out, "Deactivate" and a little
/// over a second for it to go back in. The kinds differ only in what their skins' clips make of it.
/// </summary>
public abstract class TurretUnfoldSequence : TurretAttackSequence
{
    public const float OpenSeconds = 0.5f;
    public const float CloseSeconds = 1.2f;

    protected override IEnumerator<Wait> PreAttackSequence() => Step(ActivateTrigger, OpenSeconds);

    protected override IEnumerator<Wait> PostAttackSequence() => Step(DeactivateTrigger, CloseSeconds);
}
