namespace Ravelin.Characters;

public sealed partial class PawnShotController
{
    /// <summary>One beam per weapon model, made at its first use and switched on again at every pull.</summary>
    private readonly Dictionary<string, Projectile> constantWeaponProjectiles = [];

    /// <summary>The beam firing now, or none.</summary>
    [Runtime]
    public Projectile? currentConstantProjectile;

    /// <summary>
    /// One step of a held beam: a unit of ammunition, the weapon's beam switched on at the first step of a pull, then
    /// aimed and fired at every step. The player's last unit stops it and gives the gadget up, unless the gadget's
    /// magazine never runs out.
    /// </summary>
    public override void ContinuousLaserShot(Vector3 targetPoint)
    {
        if (currentWeaponAmmo <= 0 && AmmoIsLimited) return;
        if (weapon is not { } beamWeapon || owner is null) return;
        CountShot();
        if (BeamFor(beamWeapon, targetPoint) is not Laser beam) return;
        currentConstantProjectile = beam;
        if (!beam.Node.Active)
        {
            beam.Enable(weaponModel);
            WeaponShootFeedback(weaponModel);
        }
        else
        {
            beam.UpdateLaser(targetPoint);
            beam.Shoot();
        }
        if (beamWeapon.shootSoundMode == Weapon.SoundMode.EachShot) Audio.PlayClipAt(beamWeapon.shootSound, owner.Node.Position);
        if (OwnedByPlayer && OwnerHasGadget) CountBeamAmmunition();
    }

    /// <summary>The live beam kept for this weapon's model, or a new one set up and kept in its place.</summary>
    private Projectile? BeamFor(Weapon beamWeapon, Vector3 targetPoint)
    {
        string key = beamWeapon.weaponModelName;
        if (constantWeaponProjectiles.TryGetValue(key, out Projectile? kept) && kept.Exists()) return kept;
        if (weaponProjectile is not Laser template) return null;
        Laser beam = MakeBeam(template, null, targetPoint);
        constantWeaponProjectiles[key] = beam;
        return beam;
    }

    private Laser MakeBeam(Laser template, WeaponOverride? tuning, Vector3 targetPoint)
    {
        Node? holder = The.world.Exists() ? The.world.bulletsHolder : null;
        Laser beam = Objects.Instantiate(template, holder);
        beam.Node.Active = false;
        beam.Setup(owner, weapon, tuning, Vector3.Zero, targetPoint, 0f, false);
        return beam;
    }

    private void CountBeamAmmunition()
    {
        if (Live.Ui?.gadgets?.currentlySelectedGadgetElement is { } slot)
            slot.UpdateUseCounter(currentWeaponAmmo, HasEndlessAmmo);
        if (currentWeaponAmmo > 0 || !AmmoIsLimited) return;
        Audio.PlayClipAt(The.resources?.sounds.weaponEmpty, owner!.Node.Position);
        WeaponStoppedShootingFeedback(weaponModel);
        SetWeaponOnCooldown();
    }

    /// <summary>A weapon whose round is a beam fires it for one frame and lets it fade.</summary>
    private void FireOneFrameBeam(Laser template, Shot shot)
    {
        Laser beam = MakeBeam(template, shot.tuning, shot.target);
        beam.Enable(shot.model);
        beam.UpdateLaser(shot.target);
        beam.Shoot();
        beam.Disable();
    }

    /// <summary>The beam of a released trigger goes off.</summary>
    private void StopBeam()
    {
        if (currentConstantProjectile is Laser beam && beam.Exists()) beam.Disable();
        currentConstantProjectile = null;
    }
}
