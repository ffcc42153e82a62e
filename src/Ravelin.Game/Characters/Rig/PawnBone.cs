namespace Ravelin.Characters;

/// <summary>
/// One physics bone of a rig. While its pawn lives it follows the animation, and it can be turned toward a point on
/// top of the animated pose (arms toward the target, the head toward what the pawn looks at), blended in and out.
/// </summary>
public sealed partial class PawnBone : PhysicsObject
{
    public enum BoneLimbType
    {
        Generic = 0,
        LeftArm = 1,
        RightArm = 2,
        Body = 3,
        Head = 4,
        LeftLeg = 5,
        RightLeg = 6,
    }

    public BoneLimbType limbType = BoneLimbType.Generic;

    /// <summary>Euler degrees: how the bone's aim is corrected, for bones whose length does not run along +z.</summary>
    public Vector3 aimRotationOffset;

    public bool aiming { get; private set; }

    /// <summary>How much of the aiming rotation the bone takes, 0 to 1.</summary>
    public float aimAmount { get; private set; }

    public Routine? toggleAimingRoutine { get; private set; }

    /// <summary>Blends the aim in or out over <paramref name="duration"/> seconds; asking for the state it has does nothing.</summary>
    public void ToggleAiming(bool toggle, float duration)
    {
        if (toggle == aiming) return;
        aiming = toggle;
        if (toggleAimingRoutine is not null) StopRoutine(toggleAimingRoutine);
        toggleAimingRoutine = Run(ToggleAimingSequence(toggle ? 1f : 0f, duration));
    }

    /// <summary>From the current amount to the target; the first frame only waits.</summary>
    public IEnumerator<Wait> ToggleAimingSequence(float targetAimAmount, float duration)
    {
        float start = aimAmount;
        yield return Wait.Frame;
        for (float t = 0f; t < 1f;)
        {
            t = duration > 0f ? t + Time.Delta / duration : 1f;
            aimAmount = Num.Lerp(start, targetAimAmount, t);
            if (t < 1f) yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Turns the bone so that the body, as the animation posed it, faces <paramref name="aimPoint"/>: the bone keeps
    /// its pose relative to <paramref name="ownerTransform"/> and the whole turns. Call after the animation step.
    /// </summary>
    public void UpdateAiming(Vector3 aimPoint, Node ownerTransform)
    {
        if (aimAmount == 0f) return;
        Vector3 direction = (aimPoint - Node.Position).Normalized();
        Quaternion current = Node.Rotation;
        Quaternion relative = Quaternion.Inverse(ownerTransform.Rotation) * current;
        Quaternion wanted = Rotations.LookRotation(direction) * Rotations.Euler(aimRotationOffset) * relative;
        Node.Rotation = aimAmount >= 1f ? wanted : Quaternion.Slerp(current, wanted, aimAmount);
    }
}
