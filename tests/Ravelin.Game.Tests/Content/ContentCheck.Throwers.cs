namespace Ravelin.Game.Tests.ContentRules;

/// <summary>What the organisations' soldiers carry, the throwers' kit above all.</summary>
public sealed partial class ContentCheck
{
    /// <summary>The farthest a soldier throws from: the back of a long street's last cover.</summary>
    private const float LongestThrow = 25f;

    private void CheckThrowers()
    {
        foreach ((string path, Organization organization) in AllUnder<Organization>(ResourceManager.OrganizationsFolder))
            foreach (Weapon weapon in organization.organizationWeapons.Append(organization.defaultWeapon))
            {
                A_soldiers_weapon_is_seen_in_his_hands(path, weapon);
                An_arcing_throw_lands_before_its_life_ends(weapon);
            }
    }

    /// <summary>Without its model a soldier fires from empty hands, and a thrower throws nothing he was seen to hold.</summary>
    private void A_soldiers_weapon_is_seen_in_his_hands(string organization, Weapon weapon) =>
        Require(AssetTable.Load<WeaponGraphics>(ResourceManager.WeaponModelsFolder + weapon.weaponModelName) is not null, weapon.Name,
            $"a weapon of {organization} has its model \"{weapon.weaponModelName}\" under \"{ResourceManager.WeaponModelsFolder}\"");

    /// <summary>An arc flies at its speed in metres a second; one too slow ends in mid-air when its life runs out.</summary>
    private void An_arcing_throw_lands_before_its_life_ends(Weapon weapon)
    {
        if (weapon.projectile is not Throwable { flyType: not Throwable.FlyType.Linear }) return;
        float seconds = LongestThrow / Math.Max(weapon.bulletSpeed, 0.01f);
        Require(seconds < Projectile.TRAVEL_LIFETIME, weapon.Name,
            $"a throw of {LongestThrow} m lands before its {Projectile.TRAVEL_LIFETIME} s life ends, but takes {seconds:0.0} s at bulletSpeed {weapon.bulletSpeed}");
    }
}
