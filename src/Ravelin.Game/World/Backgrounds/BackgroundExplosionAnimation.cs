namespace Ravelin.GameWorld;

/// <summary>A piece of scenery that blows up a moment after the stage comes on and is left as its wreck.</summary>
public sealed class BackgroundExplosionAnimation : BackgroundAnimation
{
    /// <summary>A blast that pushes what is near but hurts nobody: the scenery's show, not a trap.</summary>
    private const float BlastRadius = 4f, BlastForce = 10f;

    public required Node healthyObject;
    public required Node destroyedObject;
    public required Node explosionPoint;
    public float explosionDelay = 1.5f;
    public GameEffect? explosionEffect;
    public AudioGroup? explosionSound;
    public HapticKind explosionHaptic = HapticKind.HeavyImpact;

    protected override void OnCreate()
    {
        healthyObject.Active = true;
        destroyedObject.Active = false;
    }

    protected override IEnumerator<Wait> AnimationSequence()
    {
        yield return Wait.Seconds(explosionDelay);
        healthyObject.Active = false;
        destroyedObject.Active = true;
        var blast = new Explosion(explosionPoint.Position, BlastRadius, 0f, BlastForce, The.player, PawnType.Player, explosionEffect);
        if (The.gameLogic?.explosionController is { } blasts) blasts.SpawnExplosion(blast, GameCamera.ShakeType.Heavy, true);
        Vibration.Vibrate(explosionHaptic);
        Audio.PlayClip(explosionSound, 1f, 1f, false);
    }
}
