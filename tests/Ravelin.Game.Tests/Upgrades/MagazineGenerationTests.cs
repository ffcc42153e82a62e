/*
 * Checks how WeaponUpgradeController makes and picks magazines: their starting size, which one
 * comes next, and how they grow up to their cap. The tests work on an in-memory TestUpgradeState
 * and a small rifle with 10 rounds, both new for each test because xUnit builds the class anew.
 * The type modifiers are static in RavelinInitializer, so the constructor gathers them again
 * before each test, and tests that need others replace them after starting their KitApp.
 */
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Upgrades;

public sealed class MagazineGenerationTests
{
    private readonly TestUpgradeState state = new();
    private readonly WeaponGadget rifle = TestUpgradeState.Rifle();

    public MagazineGenerationTests()
    {
        // Clears the static records before gathering, since other tests in this class overwrite
        // the modifiers and would otherwise leave theirs behind.
        RavelinInitializer.ResetGatheredRecords();
        RavelinInitializer.GatherMagazineTypeModifiers(new ZinKitGameConfig());
    }

    /// <summary>
    /// The base is the rifle's 10 rounds. Fire and poison start below it at level 1, while a
    /// regular magazine starts at 10 and is levelled once, which adds 2 or 3 rounds and makes it
    /// level 2.
    /// </summary>
    [Fact]
    public void New_magazines_start_at_the_base_divided_by_their_modifier_and_a_regular_one_comes_levelled_once()
    {
        using var app = new KitApp();
        MagazineUpgrade fire = WeaponUpgradeController.GenerateMagazineByType(state, rifle, MagazineType.Fire)!;
        MagazineUpgrade poison = WeaponUpgradeController.GenerateMagazineByType(state, rifle, MagazineType.Poison)!;
        MagazineUpgrade regular = WeaponUpgradeController.GenerateMagazineByType(state, rifle, MagazineType.Regular)!;
        MagazineUpgrade again = WeaponUpgradeController.GenerateMagazineByType(state, rifle, MagazineType.Regular)!;

        Assert.Equal((5, 1, "MagFire"), (fire.AmmoCount, fire.level, fire.modelName));
        Assert.Equal(7, poison.AmmoCount);
        Assert.InRange(regular.AmmoCount!.Value, 12, 13);
        Assert.Equal(2, regular.level);
        // A second regular magazine from the same state gets the same size, so the growth step
        // does not vary from call to call.
        Assert.Equal(regular.AmmoCount, again.AmmoCount);
        Assert.All([fire, poison, regular], m => Assert.Equal(25, m.MaxAmmo));
        Assert.Equal(MagazineType.Fire, ((SetMagazineTypeUpgradeEffect)fire.GetEffectOfType(WeaponUpgradeEffectType.SetMagazineType)!).magazineType);
    }

    /// <summary>
    /// The first three modifiers cannot give a usable division, so the full 10 rounds remain. With
    /// 1 round and 1.7 the quotient is about 0.59, and the magazine still holds 1. The last case is
    /// an ordinary one: 10 / 4 = 2.5 gives 2.
    /// </summary>
    [Theory]
    [InlineData(10, 0f, 10)]
    [InlineData(10, -2f, 10)]
    [InlineData(10, float.NaN, 10)]
    [InlineData(1, 1.7f, 1)]
    [InlineData(10, 4f, 2)]
    public void A_modifier_that_would_empty_the_magazine_counts_as_one(int ammoCount, float modifier, int start)
    {
        using var app = new KitApp();
        rifle.ammoCount = ammoCount;
        RavelinInitializer.magazineTypeModifiers = [new MagazineTypeModifier { type = MagazineType.Fire, modifier = modifier }];
        Assert.Equal(start, WeaponUpgradeController.GenerateMagazineByType(state, rifle, MagazineType.Fire)!.AmmoCount);
    }

    [Fact]
    public void A_type_missing_from_the_modifiers_starts_full()
    {
        using var app = new KitApp();
        RavelinInitializer.magazineTypeModifiers = [];
        Assert.Equal(10, WeaponUpgradeController.GenerateMagazineByType(state, rifle, MagazineType.Poison)!.AmmoCount);
    }

    [Fact]
    public void The_next_magazine_is_a_missing_type_first_then_the_lowest_level_one_with_room_to_grow()
    {
        using var app = new KitApp();
        // The stock magazine is regular too, but it is marked as default and does not count as
        // owning that type, so a regular one is still offered first.
        state.UnlockedMagazineUpgrades.Add(new MagazineUpgrade("Rifle", MagazineType.Regular, rifle.magazineUpgradeConfig!, default, 10, 25, true));
        MagazineUpgrade first = WeaponUpgradeController.GenerateMagazineUpgrade(state, rifle, out bool fresh)!;
        Assert.True(fresh);
        Assert.Equal((MagazineType.Regular, 0), (first.magazineType, state.CurrentUnlockedUpgradeTypeIndex));

        // The full magazine has the lowest level but no room, so it is passed over. Fire and
        // poison tie at level 2 with 9 rounds, and the one listed first wins.
        MagazineUpgrade full = TestUpgradeState.Magazine(rifle, MagazineType.Regular, 25, level: 1);
        MagazineUpgrade fireLow = TestUpgradeState.Magazine(rifle, MagazineType.Fire, 9, level: 2);
        MagazineUpgrade poisonLow = TestUpgradeState.Magazine(rifle, MagazineType.Poison, 9, level: 2);
        state.UnlockedMagazineUpgrades.AddRange([full, fireLow, poisonLow]);
        // Any value other than 0 would do here: it shows that the call below writes the index
        // again when it returns an owned magazine.
        state.CurrentUnlockedUpgradeTypeIndex = 2;
        Assert.Same(fireLow, WeaponUpgradeController.GenerateMagazineUpgrade(state, rifle, out fresh));
        Assert.False(fresh);
        Assert.Equal(0, state.CurrentUnlockedUpgradeTypeIndex);

        // With all three at 25 of 25 none has room to grow, and the choice falls back to the
        // lowest level alone, which is the regular one at level 1.
        fireLow.Size().ammoCount = 25;
        poisonLow.Size().ammoCount = 25;
        Assert.Same(full, WeaponUpgradeController.GenerateMagazineUpgrade(state, rifle, out _));
    }

    [Fact]
    public void A_magazine_at_its_cap_stays_there_while_the_next_level_still_shows_the_step()
    {
        using var app = new KitApp();
        MagazineUpgrade magazine = TestUpgradeState.Magazine(rifle, MagazineType.Fire, 24);
        // Taken before levelling: 24 plus a step of 2 or 3 gives 26 or 27, not cut to the cap of
        // 25. The first LevelUp then stops at 25, and the second adds no rounds but still raises
        // the level, from 2 to 3.
        int next = magazine.GetNextLevelUpAmmoCount(rifle, state);
        magazine.LevelUp(rifle, state);
        magazine.LevelUp(rifle, state);

        Assert.InRange(next, 26, 27);
        Assert.Equal(25, magazine.AmmoCount);
        Assert.Equal(3, magazine.level);
    }

    [Fact]
    public void A_specific_magazine_is_the_owned_one_of_that_type_or_a_new_one()
    {
        using var app = new KitApp();
        MagazineUpgrade owned = TestUpgradeState.Magazine(rifle, MagazineType.Fire, 6);
        state.UnlockedMagazineUpgrades.Add(owned);

        Assert.Same(owned, WeaponUpgradeController.GenerateMagazineSpecificUpgrade(state, rifle, MagazineType.Fire, out bool fresh));
        Assert.False(fresh);
        Assert.Equal(MagazineType.Poison, WeaponUpgradeController.GenerateMagazineSpecificUpgrade(state, rifle, MagazineType.Poison, out fresh)!.magazineType);
        Assert.True(fresh);

        // The state already owns a fire magazine, yet this call makes a new one. As a default it
        // takes the config's default model instead of the fire model.
        MagazineUpgrade stock = WeaponUpgradeController.GenerateNewMagazineSpecificUpgrade(
            state, rifle, MagazineType.Fire, out fresh, state.UnlockedMagazineUpgrades, isDefault: true)!;
        Assert.Equal(("MagStock", true, true), (stock.modelName, stock.isDefault, fresh));
    }
}

/// <summary>
/// Reaches the live size effect of a magazine, so that a test can change its rounds in place. The
/// magazine must carry an AddAmmo effect.
/// </summary>
internal static class MagazineSize
{
    public static AddAmmoUpgradeEffect Size(this MagazineUpgrade magazine) =>
        (AddAmmoUpgradeEffect)magazine.GetEffectOfType(WeaponUpgradeEffectType.AddAmmo)!;
}
