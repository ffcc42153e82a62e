namespace Ravelin.Characters;

public sealed partial class PawnShotController
{
    /// <summary>What one projectile's shot remembers from the moment it was fired.</summary>
    private readonly record struct Shot(
        Weapon weapon,
        WeaponGraphics? model,
        WeaponOverride? tuning,
        WeaponGadget? gadget,
        Vector3 target,
        Quaternion rotation,
        bool randomSpread);

    /// <summary>Seconds of the throw's wind-up before a thrown object leaves the hand.</summary>
    public const float ThrowWindUp = 0.65f;

    /// <summary>Seconds after an enemy's shot before its weapon model shows its reload.</summary>
    public const float EnemyReloadDelay = 0.25f;

    /// <summary>The remote speed factors are kept within these bounds.</summary>
    private const float MinSpeedMultiplier = 0.01f;

    private const float MaxSpeedMultiplier = 1000f;

    private IEnumerator<Wait> ShotSequence(Shot shot)
    {
        bool byPlayer = OwnedByPlayer;
        if (byPlayer) BeginPlayerShot();
        Projectile? template = shot.weapon.fireMode == Weapon.FireMode.SpreadBurst
            ? shot.weapon.GetProjectileFor(owner)
            : weaponProjectile;
        bool windUp = shot.weapon.fireMode == Weapon.FireMode.Throwable;
        bool thrown = windUp || template is Throwable;
        if (windUp)
        {
            yield return Wait.Seconds(ThrowWindUp);
            // The throw leaves the hand after the call that fired it, so, like a burst's later rounds, it carries no
            // gadget: no critical roll and no magazine effects.
            shot = shot with { gadget = null };
            if (shot.model.Exists()) shot.model.Node.Active = false;
            if (byPlayer && owner is { Alive: false })
            {
                Live.Ui?.gadgets?.SetGadgetsAreInteractable(true);
                if (AmmoIsLimited && currentWeaponAmmo <= 0) SetWeaponOnCooldown();
                yield break;
            }
        }
        if (owner is null || template is null)
        {
            // Nothing leaves the hand, but the bar held still for this shot must not stay so.
            if (byPlayer) Live.Ui?.gadgets?.SetGadgetsAreInteractable(true);
            yield break;
        }
        Projectile? projectile = null;
        if (weapon?.projectile is Laser && template is Laser beamTemplate) FireOneFrameBeam(beamTemplate, shot);
        else projectile = Launch(shot, template, thrown);
        if (!byPlayer)
        {
            yield return Wait.Seconds(EnemyReloadDelay);
            WeaponReloadFeedback(shot.model);
            // A soldier never runs out: the next bottle or grenade is in its hand as the reload shows.
            if (windUp && shot.model.Exists()) shot.model.Node.Active = true;
            yield break;
        }
        FinishPlayerShot(shot, projectile);
    }

    /// <summary>The gadget bar holds still while the shot is on its way; the slot shows the ammunition left.</summary>
    private void BeginPlayerShot()
    {
        GadgetsUI? bar = Live.Ui?.gadgets;
        if (bar is null) return;
        bar.SetGadgetsAreInteractable(false);
        if (!OwnerHasGadget || bar.currentlySelectedGadgetElement is not { } slot) return;
        if (owner?.activeGadget is WeaponGadget { showReloadCooldown: true }) slot.SetOnReload();
        slot.UpdateUseCounter(currentWeaponAmmo, HasEndlessAmmo);
    }

    private Projectile Launch(Shot shot, Projectile template, bool thrown)
    {
        Pawn shooter = owner!;
        Vector3 start = shooter.Node.Position + new Vector3(0f, PROJECTILE_START_HEIGHT, 0f);
        Quaternion rotation = shot.randomSpread ? shot.rotation * shot.weapon.GetRandomSpreadRotation() : shot.rotation;
        Vector3 direction = Vector3.Transform((shot.target - start).Normalized(), rotation);
        Vector3 spawn = start + direction * PROJECTILE_START_HEIGHT;
        if (thrown && shot.model?.gunBarrelPoint is { } barrel)
        {
            Vector3 hand = barrel.Position;
            spawn = new Vector3(hand.X, spawn.Y, hand.Z);
            direction = Vector3.Transform((shot.target - spawn).Normalized(), rotation);
        }
        float speed = shot.tuning is { } tuning && !tuning.IsNull() ? tuning.BltSpeed : shot.weapon.bulletSpeed;
        speed *= SpeedMultiplier();
        bool critical = shot.gadget is not null && Rng.Value < shot.gadget.GetCritChance();
        Node? holder = The.world.Exists() ? The.world.bulletsHolder : null;
        Projectile projectile = Objects.Instantiate(template, spawn, Rotations.LookRotation(direction), holder);
        projectile.weaponGadget = shot.gadget;
        projectile.Setup(shooter, shot.weapon, shot.tuning, direction * speed, shot.target, speed, critical);
        if (shooter is Player { targetElement: Projectile { tracable: true } rocket }) projectile.traceableObject = rocket;
        return projectile;
    }

    private float SpeedMultiplier()
    {
        ZinKitGameConfig config = ZinKit.gameConfig;
        float multiplier = OwnedByPlayer ? config.playerProjectileSpeedMultiplier : config.enemyProjectileSpeedMultiplier;
        return Math.Clamp(multiplier, MinSpeedMultiplier, MaxSpeedMultiplier);
    }

    /// <summary>The magazine's ammunition goes into the projectile; a spent gadget leaves the hand.</summary>
    private void FinishPlayerShot(Shot shot, Projectile? projectile)
    {
        if (projectile is not null && shot.gadget?.EquippedMagazineUpgrade?.effects is { } effects)
            foreach (WeaponUpgradeEffect effect in effects)
                if (effect.IsProjectileEffect) effect.ApplyEffectToProjectile(projectile);
        if (shot.weapon is { delayBeforeShot: true, aimBetweenShots: true }) Live.Ui?.hud?.crosshair?.Hide();
        Live.Ui?.gadgets?.SetGadgetsAreInteractable(true);
        if (AmmoIsLimited && currentWeaponAmmo <= 0) RunDry();
    }

    private void RunDry()
    {
        Audio.PlayClipAt(The.resources?.sounds.weaponEmpty, owner!.Node.Position);
        SetWeaponOnCooldown();
    }
}
