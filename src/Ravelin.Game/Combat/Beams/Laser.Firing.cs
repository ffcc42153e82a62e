namespace Ravelin.Combat;

public sealed partial class Laser
{
    /// <summary>The small fire blast where a burning beam lands.</summary>
    private const float FireHitRadius = 0.05f, FireHitForce = 4f;

    /// <summary>Seconds over which the hum dies away when the beam goes off.</summary>
    private const float SoundFadeSeconds = 0.3f;

    [Runtime]
    private Routine? fadeRoutine;

    /// <summary>The poison and frost this beam carries, made anew at each pull so that they never pile up.</summary>
    private readonly List<DamageEffectModule> pullEffects = [];

    /// <summary>
    /// Switches the beam on at the weapon's barrel: the charge starts again, the line shows fully even after a fade,
    /// poison and frost ride on it and the weapon's hum begins.
    /// </summary>
    public void Enable(WeaponGraphics? model)
    {
        weaponModel = model;
        chargeStartTime = Time.Elapsed;
        RoutineExt.Stop(ref fadeRoutine, this);
        Node.Active = true;
        laserLineRenderer.Material.SetFloat(ShaderPropertyIds._Visibility, 1f);
        Transform.Position = BarrelPosition();
        // Until the first aim the line has no length, or it would flash where the last pull left it.
        laserLineRenderer.SetPoints(Transform.Position, Transform.Position);
        HideHitMark();
        ReplacePullEffects();
        if (weapon is { shootSoundMode: Weapon.SoundMode.Continuous } humming)
            continuousShootSound = Audio.PlayClipAt(humming.shootSound, Transform.Position, loop: true);
    }

    private void ReplacePullEffects()
    {
        foreach (DamageEffectModule old in pullEffects) DamageEffects.Remove(old);
        pullEffects.Clear();
        int before = DamageEffects.Count;
        if (poisionEffect) ApplyPoison();
        if (frostEffect) ApplyFrost();
        for (int i = before; i < DamageEffects.Count; i++) pullEffects.Add(DamageEffects[i]);
    }

    /// <summary>
    /// Deals the beam's hit to what it lands on. Like a thrown weapon, what it hits takes the hit twice; a scenery
    /// character simply dies.
    /// </summary>
    public void Shoot()
    {
        if (hitCollider is null) return;
        (bool hit, _) = HasHitElement(dealDamage: true);
        if (hit && hitElement is { } element)
        {
            if (element is EnemyNpc npc) npc.Die(velocity * NpcDeathPush, this, false);
            else element.HitByProjectile(this);
        }
        if (fireHitEffect && Time.Elapsed > lastFireHitEffectTime + fireHitEffectDelay) FireBulletExplosionEffect();
    }

    private const float NpcDeathPush = 0.01f;

    /// <summary>A small fire blast at the beam's end; unlike a round's, it may go off again and again.</summary>
    public override void FireBulletExplosionEffect()
    {
        lastFireHitEffectTime = Time.Elapsed;
        var blast = new Explosion(hitPoint, FireHitRadius, GetHitDamage(), FireHitForce, ownerPawn, ownerType,
            The.resources?.effects.explosionEffect);
        Audio.PlayClipAt(The.resources?.sounds.fireBulletsExplosionSound, hitPoint);
        The.gameLogic?.explosionController?.SpawnExplosion(blast, GameCamera.ShakeType.Normal, cameraShake: true);
    }

    /// <summary>Switches the beam off: the line lingers, fades and goes; the hum dies away.</summary>
    public void Disable()
    {
        if (Node.ActiveInHierarchy)
        {
            RoutineExt.Stop(ref fadeRoutine, this);
            fadeRoutine = Run(FadeOut());
        }
        if (continuousShootSound.Exists() && The.gameLogic.Exists())
            The.gameLogic.Run(FadeSound(continuousShootSound, SoundFadeSeconds));
        continuousShootSound = null;
    }

    private IEnumerator<Wait> FadeOut()
    {
        yield return Wait.Seconds(fadeOutDelay);
        Material line = laserLineRenderer.Material;
        for (float t = fadeOutTime; ;)
        {
            t -= Time.Delta;
            line.SetFloat(ShaderPropertyIds._Visibility, Num.InverseLerp(0f, fadeOutTime, t));
            if (t <= 0f) break;
            yield return Wait.Frame;
        }
        fadeRoutine = null;
        Node.Active = false;
    }

    /// <summary>
    /// Lowers the hum to silence, then lets its source go back to the pool: a looping hum left at volume 0 would hold
    /// its source for good.
    /// </summary>
    private static IEnumerator<Wait> FadeSound(GameSound sound, float seconds)
    {
        SoundSource? source = sound.source;
        if (source is null) yield break;
        float from = source.volume;
        for (float t = 0f; seconds > 0f && t < seconds;)
        {
            yield return Wait.Frame;
            if (!sound.Exists()) yield break;
            t += Time.Delta;
            source.volume = Num.Lerp(from, 0f, t / seconds);
        }
        source.volume = 0f;
        source.Stop();
        if (sound.GetComponent<AudioPooledObject>() is { } pooled && ObjectPooling.Instance.Exists())
            ObjectPooling.Instance.ReturnObject(pooled);
    }
}
