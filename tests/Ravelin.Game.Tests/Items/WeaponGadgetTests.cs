/*
 * Checks how a weapon works out its figures from its base values, an override and the upgrades
 * fitted to it, and how its completion ratio is averaged. The tests change the rifle's properties
 * and the upgrade state, then read the result through the rifle's own methods. The order of the
 * steps matters within a test, since each equip or override stays in force for the checks after
 * it. The last test covers the kind checks for gadgets, including a null one.
 */
using Ravelin.Game.Tests.Upgrades;

namespace Ravelin.Game.Tests.Items;

public sealed class WeaponGadgetTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so levels and unlocks set here do
    /// not leak into the next one.
    /// </summary>
    private readonly TestUpgradeState state = new();
    private readonly WeaponGadget rifle = TestUpgradeState.Rifle();

    /// <summary>
    /// Carries a damage modifier and no other, so the expected sum can be read off the equipped
    /// magazine.
    /// </summary>
    private MagazineUpgrade Magazine(MagazineType type, float damage) =>
        new("Rifle", type, rifle.magazineUpgradeConfig!, new StatModifierData { DamageModifier = damage }, 10, 25, false);

    [Fact]
    public void The_summed_modifiers_always_match_the_equipped_upgrades()
    {
        MagazineUpgrade fire = Magazine(MagazineType.Fire, 0.1f);
        MagazineUpgrade poison = Magazine(MagazineType.Poison, 0.3f);
        rifle.EquippedMagazineUpgrade = fire;
        // Equipping the same upgrade again must count it once: 0.1, not 0.2.
        rifle.EquippedMagazineUpgrade = fire;
        Assert.Equal(0.1f, rifle.statModifierData.DamageModifier);

        // A new scene resets the sum, then equips the saved upgrades; swapping after that must not go negative.
        rifle.ResetStatModifier();
        Assert.Equal(0f, rifle.statModifierData.DamageModifier);
        Assert.Same(fire, rifle.EquippedMagazineUpgrade);
        // The sum is 0 although fire is still equipped. Subtracting fire's 0.1 on the swap would
        // leave 0.2 in place of poison's 0.3.
        rifle.EquippedMagazineUpgrade = poison;
        Assert.Equal(0.3f, rifle.statModifierData.DamageModifier);
        Assert.Equal("MagPoison", rifle.MagazineModelName);

        rifle.EquippedMagazineUpgrade = null;
        Assert.Equal(default, rifle.statModifierData);
        Assert.Equal(("MagStock", "ScopeIron", ""), (rifle.MagazineModelName, rifle.ScopeModelName, rifle.SilencerModelName));
    }

    [Fact]
    public void Ammo_delay_and_critical_chance_come_from_the_override_the_magazine_and_the_modifiers()
    {
        state.LegacyLevels["Rifle"] = 2;
        Assert.Equal(14, rifle.GetAmmoCount(null, state));
        rifle.weaponOverride = new WeaponOverride { GtBullets = 6, FrDelay = 9f };
        // The legacy level is 2 in both calls, so the fall from 14 to 10 comes from the override
        // alone.
        Assert.Equal(10, rifle.GetAmmoCount(rifle.weaponOverride, state));
        // An override without a weapon name still sizes the magazine, but the delay is the weapon's.
        Assert.Equal(0.5f, rifle.GetBaseFireDelay());
        rifle.weaponOverride.WpName = "Rifle";
        Assert.Equal(9f, rifle.GetBaseFireDelay());

        rifle.EquippedMagazineUpgrade = TestUpgradeState.Magazine(rifle, MagazineType.Fire, 7);
        // An equipped magazine's own size wins over both the override and the legacy level.
        Assert.Equal(7, rifle.GetAmmoCount(rifle.weaponOverride, state));

        // The override now names the rifle, so its delay of 9 would hide the modifier checked
        // next.
        rifle.weaponOverride = null;
        rifle.criticalChance = 0.2f;
        rifle.EquippedScopeUpgrade = Json.Read<ScopeUpgrade>("""{"weaponName":"Rifle","modelName":"Scope1","statModifiers":{"FireRateModifier":-0.2,"CriticalChanceModifier":0.5}}""");
        // A fire rate modifier of -0.2 lengthens the delay by a fifth: 0.5 * 1.2 = 0.6.
        Assert.Equal(0.6f, rifle.GetFireDelay(), 5);
        // The modifier scales the chance and is not added to it: 0.2 * 1.5 = 0.3, where adding
        // would give 0.7.
        Assert.Equal(0.3f, rifle.GetCritChance(), 5);
    }

    [Fact]
    public void Completion_averages_the_kinds_and_a_magazine_that_cannot_grow_counts_as_complete()
    {
        Assert.Equal(0f, new WeaponGadget { weapon = rifle.weapon }.GetCompletionRatio(state));

        // Base and maximum are both 10, so there is no range to divide by and the magazine counts
        // as 1.
        state.UnlockedMagazineUpgrades.Add(TestUpgradeState.Magazine(rifle, MagazineType.Fire, 10, max: 10));
        // Halfway from the base of 10 to 22: (16 - 10) / (22 - 10) = 0.5.
        state.UnlockedMagazineUpgrades.Add(TestUpgradeState.Magazine(rifle, MagazineType.Poison, 16, max: 22));
        state.UnlockedMagazineUpgrades.Add(new MagazineUpgrade("Rifle", MagazineType.Regular, rifle.magazineUpgradeConfig!, default, 10, 25, true));
        state.UnlockedScopeUpgrades.Add(Json.Read<ScopeUpgrade>("""{"weaponName":"Rifle","modelName":"Scope1","level":1}""")!);
        float ratio = rifle.GetCompletionRatio(state);

        // Magazines (1 + 0.5) / 3, scopes 1 / 3, silencers 0, over three kinds.
        Assert.Equal((0.5f + 1f / 3f) / 3f, ratio, 5);
        Assert.True(float.IsFinite(ratio));
    }

    [Fact]
    public void A_magazine_that_starts_below_the_base_never_pulls_completion_below_zero()
    {
        // Five is below the base of 10, so the raw progress would be negative; it has to be held
        // at 0.
        state.UnlockedMagazineUpgrades.Add(TestUpgradeState.Magazine(rifle, MagazineType.Fire, 5));
        Assert.Equal(0f, rifle.GetCompletionRatio(state));
    }

    [Fact]
    public void Kind_tests_give_false_for_none()
    {
        // The kind tests can be called on a null gadget without throwing, so callers need no check
        // of their own.
        Gadget? none = null;
        Assert.False(none.IsMoney() || none.IsHealth() || none.IsArmor() || none.IsWeaponOrAbility());
        Assert.True(new ArmorConsumableGadget { consumableType = ConsumableGadget.ConsumableType.Armor }.IsArmor());
        Assert.True(new ConsumableGadget().IsMoney());
        Assert.True(rifle.IsWeaponOrAbility() && new AbilityGadget().IsWeaponOrAbility());
    }
}
