/*
 * Plays real fights with the assault rifle to check that a fitted part changes what the gun does.
 * Each test opens an ArmedPlay, fits the part to its Rifle, then calls TakeUpRifle and HoldFire
 * and judges the gathered Shots. Fit puts a magazine in place by hand, Grant draws scopes and
 * silencers from the item record, and Fight wraps one whole session so that loadouts can be
 * compared. Parts go on before TakeUpRifle, because that call starts the fight and reports the
 * rounds already loaded.
 */
using Ravelin.Content.Weapons.Attachments;

namespace Ravelin.Game.Tests.Upgrades;

/// <summary>What a fitted part changes in the next fight: the rounds, their kind, their damage and how fast they go.</summary>
public sealed class AttachmentsInPlayTests
{
    [Theory]
    [InlineData(MagazineType.Fire, AttachmentItems.FireMagazine)]
    [InlineData(MagazineType.RegularBig, AttachmentItems.SteelDrum)]
    [InlineData(MagazineType.Poison, AttachmentItems.PoisonMagazine)]
    public void A_fitted_magazine_loads_the_rifle_with_its_rounds_and_shows_on_it_in_the_hand(MagazineType type, string model)
    {
        using var play = new ArmedPlay();
        MagazineUpgrade magazine = Fit(play.Rifle, type);

        int rounds = play.TakeUpRifle();
        Assert.Equal(magazine.AmmoCount, rounds);
        // Without this, a magazine of the same size as the rifle's own ammo count would pass the
        // line above even if it had never been loaded.
        Assert.NotEqual(play.Rifle.ammoCount, rounds);
        Assert.True(The.player!.weaponModel!.Node.Find(model)!.Active);
        Assert.False(The.player.weaponModel.Node.Find(AttachmentItems.StockMagazine)!.Active);
        play.HoldFire(2f);

        Assert.NotEmpty(play.Shots);
        Assert.All(play.Shots, shot => Assert.Equal(type, shot.magazineType));
        if (type == MagazineType.Poison) Assert.All(play.Shots, shot => Assert.Contains(shot.DamageEffects, e => e.effectType == EffectType.Poison));
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void A_heavy_silencer_fires_faster_and_hits_softer_and_a_long_scope_slower_than_the_bare_rifle()
    {
        (int bare, float bareDamage) = Fight(_ => { });
        (int silenced, float silencedDamage) = Fight(rifle => rifle.EquippedSilencerUpgrade = Grant(Var.itemSaveData.UpgradeGadgetSilencer, rifle, 3));
        (int scoped, _) = Fight(rifle => rifle.EquippedScopeUpgrade = Grant(Var.itemSaveData.UpgradeGadgetScope, rifle, 3));

        Assert.True(silenced > bare, $"{silenced} rounds silenced against {bare} bare");
        Assert.True(silencedDamage < bareDamage);
        Assert.True(scoped < bare, $"{scoped} rounds scoped against {bare} bare");
    }

    /// <summary>The rounds fired in two seconds of holding, and the damage of a plain hit of the first.</summary>
    private static (int Rounds, float Damage) Fight(Action<WeaponGadget> fit)
    {
        using var play = new ArmedPlay();
        fit(play.Rifle);
        play.TakeUpRifle();
        play.HoldFire(2f);
        Assert.Empty(play.Errors);
        Projectile first = play.Shots[0];
        // A critical first hit is divided back to a plain one, so that chance does not decide the
        // comparison: with a multiplier of 2, a critical 30 would count as 15.
        return (play.Shots.Count, first.isCritical ? first.GetHitDamage() / ZinKit.gameConfig.criticalDamageMultiplier : first.GetHitDamage());
    }

    /// <summary>Asks the item record for parts of a kind until it gives the wanted tier, which it fits on arrival.</summary>
    private static T Grant<T>(Func<WeaponGadget, T?> upgrade, WeaponGadget rifle, int tier) where T : class, IOwnedUpgrade
    {
        // A call may bring a tier below the wanted one, so the loop asks again, and a null answer
        // is asked again too. It ends only if the record can reach the tier.
        T? part = null;
        while (part is null || part.Level < tier) part = upgrade(rifle);
        return part;
    }

    private static MagazineUpgrade Fit(WeaponGadget rifle, MagazineType type)
    {
        Var.ItemSaveData items = Var.itemSaveData;
        MagazineUpgrade magazine = WeaponUpgradeController.GenerateMagazineByType(items, rifle, type)!;
        magazine.SerializeEffectData();
        items.unlockedMagazineUpgrades.Add(magazine);
        // The rifle's old entry goes first, which leaves one active magazine for it and keeps the
        // entries of other weapons.
        items.activeMagazineUpgrades.RemoveAll(m => m.weaponName == rifle.WeaponName);
        items.activeMagazineUpgrades.Add(magazine);
        items.Save();
        rifle.EquippedMagazineUpgrade = magazine;
        return magazine;
    }
}
