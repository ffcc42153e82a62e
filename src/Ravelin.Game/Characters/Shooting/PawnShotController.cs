namespace Ravelin.Characters;

/// <summary>
/// The firing component of the player's character and of enemy soldiers: single shots with random spread, bursts,
/// fans of pellets, throws and signal shots. It counts ammunition, rolls critical hits, scales the speed of its shots
/// and keeps the player's gadget bar in step.
/// </summary>
public sealed partial class PawnShotController : ShotController
{
    /// <summary>The character that fires.</summary>
    public Pawn? owner;

    [Runtime]
    public WeaponGraphics? weaponModel;

    /// <summary>The owner's weapon gadget, remembered only while one <see cref="Shoot"/> call runs.</summary>
    private WeaponGadget? usedGadgetWeapon;

    public override Projectile? weaponProjectile => owner?.weaponProjectile;

    private bool OwnedByPlayer => owner is { pawnType: PawnType.Player };

    private bool OwnerHasGadget => owner?.activeGadget is not null;

    private bool HasEndlessAmmo => owner?.activeGadget is WeaponGadget { infiniteAmmo: true };

    /// <summary>A gadget's magazine can run out; an infinite one, and a pawn's own weapon between gadgets, never do.</summary>
    private bool AmmoIsLimited => OwnerHasGadget && !HasEndlessAmmo;

    protected override void OnCreate()
    {
        base.OnCreate();
        owner ??= GetComponent<Pawn>();
    }

    public override void SetWeaponModel(WeaponGraphics? weaponModel) => this.weaponModel = weaponModel;

    /// <summary>
    /// Fires by the weapon's fire mode. The gadget is remembered only for this call, so the later shots of a burst
    /// and a throw released after its wind-up carry none: no critical roll, no magazine effects.
    /// </summary>
    public override void Shoot(Vector3 targetPoint)
    {
        usedGadgetWeapon = owner?.activeGadget as WeaponGadget;
        try
        {
            base.Shoot(targetPoint);
        }
        finally
        {
            usedGadgetWeapon = null;
        }
    }

    public override void RegularShot(Vector3 targetPoint, Quaternion shotDirection, bool randomSpread, Weapon? burstWeapon)
    {
        Weapon? shotWeapon = burstWeapon ?? weapon;
        if (shotWeapon is null || owner is null) return;
        bool fan = shotWeapon.fireMode == Weapon.FireMode.SpreadBurst;
        if (!fan) CountShot();
        if (AmmoIsLimited && currentWeaponAmmo < 0) return;
        if (!fan) PlayShotFeedback(shotWeapon);
        var shot = new Shot(shotWeapon, weaponModel, owner.weaponOverride, usedGadgetWeapon, targetPoint, shotDirection, randomSpread);
        Run(ShotSequence(shot));
    }

    /// <summary>One unit of ammunition and one more shot since the owner left or took cover.</summary>
    private void CountShot()
    {
        currentWeaponAmmo--;
        if (owner is not null) owner.shotsAfterUncovered++;
    }

    private void PlayShotFeedback(Weapon shotWeapon)
    {
        if (owner is null) return;
        owner.skinModel?.Shoot();
        Audio.PlayClipAt(shotWeapon.shootSound, owner.Node.Position);
        if (weaponModel is not null) WeaponShootFeedback(weaponModel);
    }

    public override void ThrowableShot(Vector3 targetPoint) =>
        RegularShot(targetPoint, Quaternion.Identity, randomSpread: true, burstWeapon: null);

    public override void SetWeaponOnCooldown()
    {
        if (owner is not Player player) return;
        if (The.gameLogic.Exists()) RoutineExt.Stop(ref player.delayedWeaponChange, The.gameLogic);
        Gadget? spent = player.activeGadget;
        if (spent is not null) Live.Ui?.gadgets?.CheckGadgetCooldown(spent, RemoveWhenSpent(spent));
        player.activeGadget = null;
        if (The.gameLogic.Exists()) player.delayedWeaponChange = The.gameLogic.Run(player.DelayedGadgetReset());
    }

    /// <summary>A consumable by the remote tuning, or a gadget made to go when used, leaves the bar; others cool down.</summary>
    private bool RemoveWhenSpent(Gadget spent)
    {
        WeaponOverride? tuning = owner?.weaponOverride;
        return tuning is not null && !tuning.IsNull() ? tuning.Consumable : spent.removeWhenUsed;
    }

    public override void WeaponShootFeedback(WeaponGraphics? weaponGraphics) => weaponGraphics?.OnShootFeedback();

    public override void WeaponReloadFeedback(WeaponGraphics? weaponGraphics) => weaponGraphics?.OnReloadFeedback();

    public override void WeaponStoppedShootingFeedback(WeaponGraphics? weaponGraphics)
    {
        weaponGraphics?.OnStoppedShootingFeedback();
        StopBeam();
    }
}
