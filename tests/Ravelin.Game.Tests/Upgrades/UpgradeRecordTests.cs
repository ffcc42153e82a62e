/*
 * Checks the upgrade records themselves: how they are stored and read back, how scopes and
 * silencers get their stat modifiers, and when two records count as equal. Effects live in two
 * forms, as objects in use and as type numbers with JSON texts in the save, and
 * SerializeEffectData and DeserializeEffectData move between them. The first must run before
 * writing and the second after reading. Tests of damaged data collect the log, because bad input
 * is reported there and then skipped or replaced by a default.
 */
using Ravelin.Game.Tests.Kit;
using Ravelin.Game.Tests.Remote;

namespace Ravelin.Game.Tests.Upgrades;

public sealed class UpgradeRecordTests
{
    private readonly TestUpgradeState state = new();
    private readonly WeaponGadget rifle = TestUpgradeState.Rifle();

    [Fact]
    public void A_magazine_is_stored_base_fields_first_with_its_effects_as_texts_and_read_back_whole()
    {
        MagazineUpgrade magazine = TestUpgradeState.Magazine(rifle, MagazineType.Fire, 12);
        // Turns the effects into texts first, since the written JSON holds only
        // upgradeEffectSaveData and not the effect objects.
        magazine.SerializeEffectData();
        string stored = Json.Write(magazine);
        // The whole text is compared, so a renamed, added or reordered field fails here. In
        // effectTypes, 0 goes with the ammo text and 1 with the magazine type text at the same
        // position.
        Assert.Equal(
            """{"upgradeType":0,"level":1,"statModifiers":{"FireRateModifier":0,"DamageModifier":0,"CriticalChanceModifier":0},"weaponName":"Rifle","modelName":"MagFire","maxLevel":3,"upgradeEffectSaveData":{"effectTypes":[0,1],"effectJsons":["{\"ammoCount\":12,\"maxAmmo\":25}","{\"magazineType\":1}"]},"magazineType":1,"isDefault":false}""",
            stored);

        MagazineUpgrade read = Json.Read<MagazineUpgrade>(stored)!;
        Assert.Null(read.effects);
        read.DeserializeEffectData();
        // The values are compared one by one because the equality on the next line looks at weapon
        // and model only and would miss a wrong ammo count.
        Assert.Equal((12, 25, MagazineType.Fire), (read.AmmoCount, read.MaxAmmo, read.magazineType));
        Assert.Equal(magazine, read);
    }

    [Fact]
    public void A_damaged_effect_entry_is_logged_and_left_out_and_the_rest_is_read()
    {
        // Types and texts pair up by position. The first and third entries are ammo effects that
        // cannot be read, and each logs an error; the second is a good poison effect; the fourth
        // type has no text and is dropped without an error. That leaves one effect and two errors.
        MagazineUpgrade read = Json.Read<MagazineUpgrade>("""
            {"weaponName":"Rifle","modelName":"MagPoison","upgradeEffectSaveData":
              {"effectTypes":[0,1,0,7],"effectJsons":["{\"ammoCount\":","{\"magazineType\":2}",""]}}
            """)!;
        using var log = new LogCollector();
        read.DeserializeEffectData();

        SetMagazineTypeUpgradeEffect loads = Assert.IsType<SetMagazineTypeUpgradeEffect>(Assert.Single(read.effects!));
        Assert.Equal(MagazineType.Poison, loads.magazineType);
        // Both ammo effects were lost, so the count is null and not 0.
        Assert.Null(read.AmmoCount);
        Assert.Equal(2, log.Errors.Count);
        Assert.All(log.Errors, e => Assert.StartsWith("Couldn't read the AddAmmo effect of the upgrade MagPoison of Rifle", e));
    }

    /// <summary>
    /// A higher tier takes a larger share of the range. Tier 2 of the three gives -0.15 and 0.2333,
    /// where the full share of tier 3 is -0.2 and 0.3. The values are compared to four decimals
    /// because 0.2333 is itself rounded.
    /// </summary>
    [Fact]
    public void A_scope_takes_its_share_of_the_limits_by_tier_and_the_next_one_is_above_the_highest_owned()
    {
        using var app = new KitApp();
        var tier2 = new ScopeUpgrade("Rifle", 2, rifle.scopeUpgradeConfig!, default, false);
        Assert.Equal(-0.15f, tier2.statModifiers.FireRateModifier, 4);
        Assert.Equal(0.2333f, tier2.statModifiers.CriticalChanceModifier, 4);
        Assert.Equal(0f, tier2.statModifiers.DamageModifier);

        state.UnlockedScopeUpgrades.Add(new ScopeUpgrade("Rifle", 1, rifle.scopeUpgradeConfig!, default, false));
        ScopeUpgrade next = WeaponUpgradeController.GenerateScopeUpgrade(state, rifle)!;
        // Tier 1 is owned, so tier 2 follows. The index tells the kind that was made: 2 for a
        // scope here and 1 for the silencer below.
        Assert.Equal(("Scope2", 2, 2), (next.modelName, next.level, state.CurrentUnlockedUpgradeTypeIndex));

        // Now tiers 1 and 3 are owned. The missing tier 2 is not filled in; the result goes by the
        // highest owned and stays at the top tier.
        state.UnlockedScopeUpgrades.Add(new ScopeUpgrade("Rifle", 3, rifle.scopeUpgradeConfig!, default, false));
        Assert.Equal(3, WeaponUpgradeController.GenerateScopeUpgrade(state, rifle)!.level);

        SilencerUpgrade silencer = WeaponUpgradeController.GenerateSilencerUpgrade(state, rifle)!;
        Assert.Equal((1, 1), (silencer.level, state.CurrentUnlockedUpgradeTypeIndex));
        // Tier 1 of one model is the whole range.
        Assert.Equal((0.25f, -0.1f), (silencer.statModifiers.FireRateModifier, silencer.statModifiers.DamageModifier));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"MinFireRateModifier\":")]
    [InlineData("null")]
    public void A_blank_or_broken_limit_text_uses_the_kinds_default_and_says_so_once(string text)
    {
        using var app = new KitApp();
        ZinKit.gameConfig.jsonScopeUpgradeLimitData = text;
        using var log = new LogCollector();
        var first = new ScopeUpgrade("Rifle", 3, rifle.scopeUpgradeConfig!, default, false);
        // The second scope meets the same bad text but must add no error, which Assert.Single
        // below checks.
        var second = new ScopeUpgrade("Rifle", 3, rifle.scopeUpgradeConfig!, default, false);

        // Tier 3 of three takes the whole range, so these are the default limits themselves.
        Assert.Equal((-0.2f, 0.3f), (first.statModifiers.FireRateModifier, first.statModifiers.CriticalChanceModifier));
        Assert.Equal(first.statModifiers, second.statModifiers);
        Assert.StartsWith("Couldn't read jsonScopeUpgradeLimitData, using its default: ", Assert.Single(log.Errors));
    }

    /// <summary>
    /// Level and rounds differ between the first two, and the hashes must still agree for sets and
    /// dictionaries to work. List lookups such as Contains therefore find a magazine by its model
    /// whatever its level.
    /// </summary>
    [Fact]
    public void Records_are_equal_by_weapon_and_model_only()
    {
        MagazineUpgrade a = TestUpgradeState.Magazine(rifle, MagazineType.Fire, 5);
        MagazineUpgrade sameModelLevelled = TestUpgradeState.Magazine(rifle, MagazineType.Fire, 20, level: 4);
        var otherWeapon = new MagazineUpgrade("Pistol", MagazineType.Fire, rifle.magazineUpgradeConfig!, default, 5, 25, false);

        Assert.Equal(a, sameModelLevelled);
        Assert.Equal(a.GetHashCode(), sameModelLevelled.GetHashCode());
        Assert.NotEqual(a, otherWeapon);
        Assert.False(a.Equals(null));
        Assert.False(a.Equals((object)"MagFire"));
        Assert.Contains(sameModelLevelled, new List<MagazineUpgrade> { a });
    }

    [Fact]
    public void A_default_magazine_keeps_the_built_in_model_even_when_the_config_lacks_its_type()
    {
        // Leaves only the fire model, so the lookup for the regular type must fail. The failure is
        // logged, but the default model name does not depend on it.
        rifle.magazineUpgradeConfig!.models = [rifle.magazineUpgradeConfig.models[1]];
        using var log = new LogCollector();
        var stock = new MagazineUpgrade("Rifle", MagazineType.Regular, rifle.magazineUpgradeConfig, default, 10, 25, true);

        Assert.Equal("MagStock", stock.modelName);
        Assert.Equal(["RifleMagazines doesn't have a model of type Regular assigned!"], log.Errors);
    }
}
