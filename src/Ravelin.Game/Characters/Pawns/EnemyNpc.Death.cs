namespace Ravelin.Characters;

public sealed partial class EnemyNpc
{
    /// <summary>An extra blinks as it falls, and its body sinks away on the game logic's clock.</summary>
    public override void Die(Vector3 deathVec, Projectile? projectile, bool force)
    {
        base.Die(deathVec, projectile, force);
        if (The.resources?.materials.whiteFlash is { } flash) FlashRenderers(flash, RendererController.DefaultBlinkDuration);
        if (The.gameLogic.Exists()) The.gameLogic.Run(DeathFadeOutSequence());
    }
}
