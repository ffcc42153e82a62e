namespace Ravelin.Combat;

public abstract partial class Projectile
{
    /// <summary>
    /// An enemy rocket the player may shoot down: it takes the player's aim unless the player already aims at another
    /// projectile, and holds the reticle on it.
    /// </summary>
    protected void BecomeTarget()
    {
        Player? player = The.player;
        if (player.Exists() && player.Alive)
        {
            Crosshair? crosshair = Reticle();
            if (crosshair.Exists()) crosshair.isForced = true;
            if (player.targetElement is not Projectile) player.targetElement = this;
            if (crosshair.Exists()) crosshair.Show(weapon);
        }
        The.gameLogic?.AddTargetableElement(this);
    }

    /// <summary>
    /// Stops being a target of the player. When another projectile is still one, the aim moves on to the best target
    /// and the reticle stays held; otherwise the reticle is let go, and hidden when nothing is aimed at.
    /// </summary>
    public void RemoveTarget()
    {
        if (!canBeTargeted) return;
        The.gameLogic?.RemoveTargetableElement(this);
        Player? player = The.player;
        Crosshair? crosshair = Reticle();
        if (AnotherProjectileIsTargetable())
        {
            if (!player.Exists()) return;
            player.targetElement = player.GetClosestTargetAuto();
            if (crosshair.Exists()) crosshair.isForced = player.Alive;
            return;
        }
        if (!crosshair.Exists()) return;
        crosshair.isForced = false;
        if (!player.Exists() || player.targetElement is null) crosshair.Hide();
    }

    /// <summary>
    /// An enemy shot that has flown past the player and is going away is no threat any more: it stops taking his
    /// aim, or a stream of missed rockets would keep his shots going the wrong way for the rest of the fight.
    /// </summary>
    protected void StopBeingATargetOncePast()
    {
        if (ownerType != PawnType.Enemy || !canBeTargeted || The.player is not { } player || !player.Exists()) return;
        if (The.gameLogic is not { } logic || !logic.targetableElements.Contains(this)) return;
        Vector3 moving = body.Exists() ? body.Velocity : velocity;
        if (Vector3.Dot(moving, player.Node.Position - Transform.Position) < 0f) RemoveTarget();
    }

    /// <summary>
    /// The colliders of the shooter's own cover, vehicle and body, the hero's own drones, and for enemy shots its wave's
    /// enemies. A drone hovers over the hero's cover, in the rise of a lobbed grenade: meeting it there, the grenade
    /// burst over the hero's own crates.
    /// </summary>
    private void IgnoreOwnSide(Pawn owner)
    {
        Collider own = collider!;
        if (owner.CurrentCover is { } cover)
            foreach (Collider part in cover.Node.GetComponentsInChildren<Collider>())
                PhysicsWorld.IgnoreCollision(own, part);
        if (owner.collider.Exists()) PhysicsWorld.IgnoreCollision(own, owner.collider);
        if (owner is Player hero)
            foreach (Drone drone in hero.playerDrones)
                if (drone.Exists() && drone.hitCollider.Exists()) PhysicsWorld.IgnoreCollision(own, drone.hitCollider);
        if (owner.mountedVehicle.Exists())
            foreach (Collider part in owner.mountedVehicle.colliders)
                if (part.Exists()) PhysicsWorld.IgnoreCollision(own, part);
        if (ownerType != PawnType.Enemy || Stage?.CurrentWave is not { } wave) return;
        foreach (IEnemy enemy in wave.enemies)
            if (enemy.Alive && enemy.Collider is { } enemyCollider && enemyCollider.Exists())
                PhysicsWorld.IgnoreCollision(own, enemyCollider);
    }

    internal static Crosshair? Reticle()
    {
        GameUI? ui = The.gameUI;
        return ui.Exists() && ui.hud.Exists() ? ui.hud.crosshair : null;
    }

    private bool AnotherProjectileIsTargetable()
    {
        if (!The.gameLogic.Exists()) return false;
        foreach (ITargetable element in The.gameLogic.targetableElements)
            if (element is Projectile other && other != this) return true;
        return false;
    }
}
