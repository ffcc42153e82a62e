using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Characters;

public abstract partial class Pawn
{
    /// <summary>How long a body lies before it sinks away.</summary>
    private const float BodyRestSeconds = 3f;

    /// <summary>A body sinks this far, then its object switches off.</summary>
    private static readonly Vector3 sunkenSkin = new(0f, -1f, 0f);

    /// <summary>Of the sink per second: it takes 1.33 s, and the body of one who died riding goes in 0.625 s.</summary>
    private const float SinkRate = 0.75f, VehicleSinkRate = 1.6f;

    /// <summary>Set by an enemy that dies riding a vehicle: its body sinks faster.</summary>
    public bool diedOnVehicle { get; set; }

    /// <summary>
    /// Dies once, unless <paramref name="force"/>d again: the cry, effects ended, movement stopped, the collider off,
    /// the skin falling with the push, and the cover freed for others. The player's character keeps its cover. The
    /// object stays on; the callers of enemies and extras sink their bodies.
    /// </summary>
    public virtual void Die(Vector3 deathVec, Projectile? projectile, bool force)
    {
        if (!Alive && !force) return;
        Alive = false;
        deathProjectile = projectile;
        ResourceManager.Sounds? sounds = The.resources?.sounds;
        Audio.PlayClipAt(skinModel?.maleSkin != false ? sounds?.maleDie : sounds?.femaleDie, Transform.Position);
        if (effectModuleController.Exists()) effectModuleController.DisableAllEffects();
        // Stopping the routines alone would leave a flag of a run or vault set, and the controls off after a revive.
        RestartPawn();
        collider?.Enabled = false;
        skinModel?.Death(deathVec);
        if (projectile is Laser beam) BurnAway(beam);
        if (GetComponent<ShotController>() is { } shots) shots.WeaponStoppedShootingFeedback(weaponModel);
        if (this is not Player) DeoccupyCover();
    }

    /// <summary>A beam's kill fades the body out, and a burning beam sets it alight as it goes.</summary>
    private void BurnAway(Laser beam)
    {
        FadeOutSkinToTransparency();
        if (beam.fireEffect) EnableFireEffect();
    }

    /// <summary>
    /// Back to life with full health, the collider on and no fire. Armour, cover and the game's state are the
    /// caller's; a skin that faded stays faded.
    /// </summary>
    public virtual void Revive()
    {
        if (Alive) return;
        Alive = true;
        deathProjectile = null;
        collider?.Enabled = true;
        skinModel?.Revive();
        DisableFireEffect();
        health = maxHealth;
    }

    /// <summary>
    /// The body lies a while, then freezes and sinks into the ground, and the object switches off. A body pinned to a
    /// wall by a bullet stays where it hangs. Hosted elsewhere, since it outlives nothing of the pawn: it ends as soon
    /// as the body is gone.
    /// </summary>
    public IEnumerator<Wait> DeathFadeOutSequence()
    {
        yield return Wait.Seconds(BodyRestSeconds);
        if (!this.Exists() || !skinModel.Exists()) yield break;
        // The bullet pins the one body it carried; another that it passed through on the way falls and sinks.
        bool pinned = deathProjectile is Bullet { canStickToSurfaces: true, isSticked: true } pin && pin.draggingPawn == this;
        skinModel.rig.SetRagdollKinematic(true, includeDecorations: !pinned);
        if (weaponModel.Exists() && weaponModel.body is { } weaponBody) weaponBody.IsKinematic = !pinned;
        if (pinned) yield break;
        float rate = diedOnVehicle ? VehicleSinkRate : SinkRate;
        for (float t = 0f; ;)
        {
            t += Time.Delta * rate;
            skinModel.Node.LocalPosition = Vectors.Lerp(Vector3.Zero, sunkenSkin, Curves.easeIn.Evaluate(Num.Clamp01(t)));
            if (t >= 1f) break;
            yield return Wait.Frame;
            if (!this.Exists() || !skinModel.Exists()) yield break;
        }
        Node.Active = false;
    }
}
