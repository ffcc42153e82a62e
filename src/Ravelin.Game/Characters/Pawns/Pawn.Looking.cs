namespace Ravelin.Characters;

public abstract partial class Pawn
{
    /// <summary>The head follows the look point only inside about 60 degrees of straight ahead.</summary>
    private const float HeadLookCone = 0.5f;

    private const float HeadAimBlend = 0.1f;
    private const float ArmAimBlend = 0.15f;

    /// <summary>Turns toward the target yaw and lets the head follow the look point while the pawn lives.</summary>
    protected override void OnUpdate()
    {
        if (Alive)
        {
            pawnRotator.UpdateRotationByDirection();
            LookWithHead();
        }
        skinModel?.UpdateSkin();
    }

    /// <summary>Turns the arms and the head after the animation has posed them.</summary>
    protected override void OnLateUpdate() => skinModel?.rig?.LateUpdateRig();

    private void LookWithHead()
    {
        PawnBone? head = skinModel?.rig?.bones.head;
        if (head is null) return;
        Vector3 toLook = (lookPoint - head.Node.Position).Normalized();
        bool inView = Vector3.Dot(Transform.Forward, toLook) > HeadLookCone;
        head.ToggleAiming(!isCovered && inView, HeadAimBlend);
    }

    /// <summary>
    /// Blends the arms that hold the current weapon into aiming at the look point, or both arms out of it. Switching
    /// on needs a weapon.
    /// </summary>
    public void ToggleProceduralAiming(bool toggle)
    {
        PawnRig.Bones? bones = skinModel?.rig?.bones;
        if (bones is null) return;
        if (!toggle)
        {
            bones.leftArm?.ToggleAiming(false, ArmAimBlend);
            bones.rightArm?.ToggleAiming(false, ArmAimBlend);
            return;
        }
        Weapon.HandBoneType hand = weapon!.hand;
        if (hand != Weapon.HandBoneType.Right) bones.leftArm?.ToggleAiming(true, ArmAimBlend);
        if (hand != Weapon.HandBoneType.Left) bones.rightArm?.ToggleAiming(true, ArmAimBlend);
    }

    /// <summary>Where shots and markers aim at the pawn; the origin when the skin has no such point.</summary>
    public Vector3 GetCrosshairPoint() => skinModel?.rig?.bones.crosshairPoint?.Position ?? Vector3.Zero;
}
