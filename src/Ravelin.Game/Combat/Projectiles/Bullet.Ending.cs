/*
 * Ends a bullet on contact, on timeout or below the ground, with isProjectileDisabled letting only
 * the first call through. DisableProjectile either pins a carried body and keeps the bullet's node
 * active, or drops the body and switches the node off. Both ways clear isBulletAlive, stop the
 * bullet being a target and take it off the live list.
 */
namespace Ravelin.Combat;

public partial class Bullet
{
    public override void DisableProjectile(IHittable? hitElement) => DisableProjectile(hitElement, canStick: false);

    /// <summary>
    /// Ends the bullet, once. A bullet dragging a body that reaches a surface, where sticking is allowed, stays there
    /// with the body pinned; otherwise the body drops, fire rounds burst and the trail is let go.
    /// </summary>
    public void DisableProjectile(IHittable? hitElement, bool canStick)
    {
        if (isProjectileDisabled) return;
        // With no element passed, as on a timeout, the last one touched decides whether a surface
        // was reached.
        Surface? surface = (hitElement ?? this.hitElement) as Surface;
        if (isDraggingPawn && draggingPawn.Exists())
        {
            if (hideAfterSticking && renderer.Exists()) renderer.Enabled = false;
            if ((surface is not null || canStick) && canStickToSurfaces)
            {
                isProjectileDisabled = true;
                The.gameLogic?.Run(Stick());
                RemoveTarget();
                isBulletAlive = false;
                LeaveFlight();
                // Returning here keeps the node active; the pinned body is its child and would
                // vanish with it.
                return;
            }
            // The body must leave the bullet's node before that node is switched off below.
            DropBody();
            if (HasFireMagazine) FireBulletExplosionEffect();
        }
        else
        {
            if (HasFireMagazine) FireBulletExplosionEffect();
            ReleaseTrail();
        }
        isProjectileDisabled = true;
        Node.Active = false;
        RemoveTarget();
        isBulletAlive = false;
        LeaveFlight();
    }

    protected override void OnPhysicsStep()
    {
        if (isSticked || isProjectileDisabled) return;
        if (LifetimeOver || FellBelowGround) DisableProjectile(null, canStick: false);
    }

    private IEnumerator<Wait> Stick()
    {
        isSticked = true;
        if (body.Exists()) body.Velocity = Vector3.Zero;
        PawnRig? rig = draggingPawn.Exists() ? draggingPawn.skinModel?.rig : null;
        rig?.SetParentVelocity(Vector3.Zero);
        yield return Wait.Seconds(PinSettleSeconds);
        if (rig.Exists()) rig.SetRagdollKinematic(true);
    }

    private void DropBody()
    {
        Pawn pawn = draggingPawn!;
        pawn.Node.SetParent(pawnOldParent);
        pawn.skinModel?.rig?.SetParentVelocityInheritance(false);
    }

    private void ReleaseTrail()
    {
        if (!effect.Exists()) return;
        // Detached so that switching off the bullet's node does not cut the trail off with it.
        effect.Node.SetParent(null);
        effect.StopAllParticleSystems();
    }
}
