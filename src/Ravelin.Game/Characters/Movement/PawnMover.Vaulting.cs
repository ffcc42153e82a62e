namespace Ravelin.Characters;

public sealed partial class PawnMover
{
    /// <summary>The probe drops from this point, in the pawn's frame: above the ground, a step ahead.</summary>
    private static readonly Vector3 VaultProbeOrigin = new(0f, 3f, 1f);

    /// <summary>Stops short of the ground so that the floor itself is never found.</summary>
    private const float VaultProbeLength = 2.9f;

    private const float VaultLandingDelay = 0.6f;
    private const float VaultRecoveryDelay = 0.2f;

    /// <summary>
    /// Vaults over a low prop found just ahead: one of no cover, of another cover, or of the pawn's own cover when the
    /// goal lies beyond it (the pawn runs to a stand point behind its own wall and must cross it).
    /// </summary>
    private void TryVault(Vector3 legGoal)
    {
        if (The.resources is null) return;
        Vector3 origin = owner.Transform.Position + Vector3.Transform(VaultProbeOrigin, owner.Transform.Rotation);
        if (!PhysicsWorld.Raycast(origin, Vectors.Down, out RayHit hit, VaultProbeLength, The.resources.layerMasks.props))
            return;
        Prop? prop = hit.Collider.GetComponentInParent<Prop>();
        if (prop is not { canVaultOver: true }) return;
        if (ShouldVaultOver(prop.owner, legGoal)) owner.VaultOver();
    }

    private bool ShouldVaultOver(CoverPoint? propCover, Vector3 legGoal)
    {
        CoverPoint? ownCover = owner.CurrentCover;
        if (propCover is null || propCover != ownCover) return true;
        Vector3 position = owner.Transform.Position;
        return Vector3.Distance(position, propCover.Transform.Position) < Vector3.Distance(position, legGoal);
    }

    /// <summary>Starts a vault afresh, cutting short one under way. A rider stays in its seat.</summary>
    public void VaultOver()
    {
        if (owner.mountedVehicle is not null) return;
        StopVaultingRoutine();
        vaultingRoutine = Run(VaultingSequence());
    }

    public IEnumerator<Wait> VaultingSequence()
    {
        Audio.PlayClipAt(The.resources?.sounds.pawnVault, owner.Transform.Position);
        vaulting = true;
        owner.skinModel?.VaultOverProp();
        yield return Wait.Seconds(VaultLandingDelay);
        Audio.PlayClipAt(The.resources?.sounds.pawnLanding, owner.Transform.Position);
        yield return Wait.Seconds(VaultRecoveryDelay);
        vaulting = false;
    }
}
