namespace Ravelin.Machines;

public partial class BossModule
{
    /// <summary>Seconds between a module's blast and its pieces flying, when its node goes off.</summary>
    public const float GibDelay = 0.15f;

    /// <summary>Pieces of a module the player destroys fly back and up; at the fight's end they fly to one side too.</summary>
    private static readonly Vector3 GibVelocity = new(0f, 1f, -3f);

    private const float SelfDestroySideways = 6f;

    /// <summary>
    /// Destroyed, once: the sound, the report to the controller, no longer a target, the blast, and the pieces a
    /// moment later on the game logic, which outlives the module's node.
    /// </summary>
    public virtual void Die(Vector3 deathVec, Projectile? projectile, bool selfDestroy)
    {
        if (!alive) return;
        alive = false;
        Audio.PlayClipAt(destroySound, Node.Position);
        modularBossController?.ModuleDestroyed(this);
        if (The.gameLogic.Exists()) The.gameLogic!.RemoveTargetableElement(this);
        if (destroyExplosion.Exists())
        {
            Vector3 at = (explosionPoint ?? Node).Position;
            GameEffect blast = Objects.Instantiate(destroyExplosion!, at, Quaternion.Identity);
            blast.PlayAllParticleSystems();
        }
        LogicHost.Run(this, FallApart(selfDestroy));
    }

    /// <summary>Destruction at the end of the fight, pieces flung sideways.</summary>
    public void SelfDestroy() => Die(Vector3.Zero, null, true);

    private IEnumerator<Wait> FallApart(bool selfDestroy)
    {
        yield return Wait.Seconds(GibDelay);
        if (!Node.Exists()) yield break;
        FlingGibs(selfDestroy);
        Node.Active = false;
    }

    private void FlingGibs(bool selfDestroy)
    {
        Vector3 velocity = GibVelocity;
        if (selfDestroy) velocity.X += Rng.Range(0, 2) == 0 ? -SelfDestroySideways : SelfDestroySideways;
        if (!gibEffect.Exists()) return;
        Node? stage = modularBossController.Exists() ? modularBossController!.Node.Parent : Node.Parent;
        GibEffect gibs = Objects.Instantiate(gibEffect!, Node.Position, Node.Rotation, stage);
        Color tint = The.resources?.colors.borkedTint ?? Color.White;
        gibs.Setup(Stage, velocity, tint);
    }
}
