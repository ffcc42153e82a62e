using Ravelin.Content.Resources;

namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The rules of beams, thrown weapons, fire zones and the reach of a shot, over every weapon that can fire.</summary>
public sealed partial class ContentCheck
{
    /// <summary>The nearest an enemy stands to the player's cover, in metres.</summary>
    private const float NearestEnemy = 10f;

    /// <summary>A shot starts this far ahead and can hit nothing for its first 0.05 s of flight.</summary>
    private const float BlindStart = 1.5f, BlindSeconds = 0.05f;

    private void CheckArsenal()
    {
        foreach (Weapon weapon in AllWeapons())
        {
            A_shot_can_hit_the_nearest_enemy(weapon);
            Require(!weapon.WarnShootSoundMode(), weapon.Name, "a shot sound that plays for as long as the weapon fires belongs to a beam weapon");
            if (weapon.projectile is Laser beam) A_beam_charges_and_cannot_be_deflected(weapon.Name, beam);
            if (weapon.enemyProjectile is Laser enemyBeam) A_beam_charges_and_cannot_be_deflected(weapon.Name, enemyBeam);
            if (weapon.projectile is MolotovCocktail bottle) A_fire_zone_outlives_its_burn(weapon.Name, bottle);
        }
        foreach ((string path, TurretData turret) in AllUnder<TurretData>(""))
            No_beam_or_throwable_on_a_machine(path, turret.weapon);
        The_arsenal_covers_every_family_and_every_fire_mode_a_hand_can_use();
    }

    /// <summary>The weapons a player can own span the five families and every fire mode but the enemy's signal.</summary>
    private void The_arsenal_covers_every_family_and_every_fire_mode_a_hand_can_use()
    {
        List<Weapon> arsenal = [];
        foreach (string name in WeaponRecords.PlayerArsenal)
            if (resources.FindGadgetByName(name, false) is WeaponGadget { weapon: { } weapon }) arsenal.Add(weapon);
        foreach (Weapon.WeaponType family in Enum.GetValues<Weapon.WeaponType>())
            Require(arsenal.Any(w => w.weaponType == family), "the player's arsenal", $"a weapon of the {family} family");
        foreach (Weapon.FireMode mode in Enum.GetValues<Weapon.FireMode>().Where(m => m != Weapon.FireMode.Signal))
            Require(arsenal.Any(w => w.fireMode == mode), "the player's arsenal", $"a weapon that fires by {mode}");
    }

    /// <summary>Nothing is hit within 1.5 + 0.05 × speed of the shooter, so a faster shot must still reach the nearest enemy.</summary>
    private void A_shot_can_hit_the_nearest_enemy(Weapon weapon)
    {
        if (weapon.projectile is Grenade or RandomRocketFlyProjectile or Laser || weapon.fireMode == Weapon.FireMode.Signal) return;
        float blind = BlindStart + BlindSeconds * weapon.bulletSpeed;
        Require(blind < NearestEnemy, weapon.Name,
            $"nothing is hit within {blind:0.0} m of the shooter at bulletSpeed {weapon.bulletSpeed}, beyond the nearest enemy at {NearestEnemy} m");
    }

    private void A_beam_charges_and_cannot_be_deflected(string weapon, Laser beam)
    {
        Require(beam.maxChargeTime > 0f, weapon, "a beam's maxChargeTime is above 0");
        Require(beam.chargeStartPowerPercentage > 0f, weapon, "a beam's chargeStartPowerPercentage is above 0, or its first touch does nothing");
        Require(!beam.canBeRecocheted, weapon, "a beam has canBeRecocheted false");
    }

    /// <summary>The flames of a fire zone burn for as long as the burn they hand out, or it would burn unseen.</summary>
    private void A_fire_zone_outlives_its_burn(string weapon, MolotovCocktail bottle)
    {
        if (bottle.flameModule?.fireEffect is not { } flames || bottle.effectModules.Count == 0) return;
        float burn = bottle.effectModules[0].totalDuration;
        Require(flames.lifetime >= burn, weapon, $"its fire zone's flames last {flames.lifetime} s, less than the {burn} s burn");
        Require(!bottle.effectModules[0].updateInEffectModuleController, weapon,
            "a fire zone's burn runs on the zone's clock (updateInEffectModuleController false), or each victim would speed it up");
    }

    private void No_beam_or_throwable_on_a_machine(string path, Weapon? weapon)
    {
        if (weapon is null) return;
        Require(weapon.fireMode is not (Weapon.FireMode.ContinuousLaser or Weapon.FireMode.Throwable)
            && weapon.projectile is not (Laser or Throwable), path, "no beams or throwables on turrets or boss modules");
    }
}
