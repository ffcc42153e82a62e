/*
 * Tests the damage a projectile reports: where the base value comes from, how the magazine and a
 * critical change it, and when the shot becomes hard. Fired builds a bare round on its own node,
 * with no weapon or owner, so each result follows from the arguments given. The scenes run without
 * a pool.
 */
using Ravelin.Game.Tests.Pooling;

namespace Ravelin.Game.Tests.Combat;

public sealed class ProjectileDamageTests
{
    private sealed class TestRound : Projectile;

    /// <summary>
    /// The template damage is 15 in each test. The gadget is set before Setup and the magazine
    /// after it, and the damage is read once all three are in place.
    /// </summary>
    private static TestRound Fired(bool critical, MagazineType magazine, WeaponOverride? tuning = null, WeaponGadget? gadget = null)
    {
        var round = SceneManager.Active.AddNode("Round").AddComponent(new TestRound { hitDamage = 15f });
        round.weaponGadget = gadget;
        round.Setup(null, null, tuning, Vector3.Zero, Vector3.One, 10f, critical);
        round.SetMagazine(magazine);
        return round;
    }

    /// <summary>
    /// Fire halves and a critical doubles, so a critical FireBig round is 15 * 0.5 * 2 = 15.
    /// PoisonBig leaves the direct hit at 15.
    /// </summary>
    [Theory]
    [InlineData(false, MagazineType.Regular, 15f)]
    [InlineData(true, MagazineType.Regular, 30f)]
    [InlineData(false, MagazineType.Fire, 7.5f)]
    [InlineData(true, MagazineType.FireBig, 15f)]
    [InlineData(false, MagazineType.PoisonBig, 15f)]
    public void A_hit_deals_the_template_damage_halved_by_fire_and_raised_by_a_critical(
        bool critical, MagazineType magazine, float expected)
    {
        using var scene = new PoolScene(withPool: false);
        TestRound round = Fired(critical, magazine);
        Assert.Equal(expected, round.GetHitDamage());
        // The second reading must agree with the first: asking for the damage must not apply the
        // factors again.
        Assert.Equal(expected, round.GetHitDamage());
        Assert.Equal(PawnType.Enemy, round.ownerType);
    }

    /// <summary>
    /// The gadget's weapon supplies 40 through its projectile template, and the override supplies
    /// 25. An override with no damage set falls back to the round's own 15 instead of dealing
    /// nothing.
    /// </summary>
    [Fact]
    public void The_gadget_then_the_override_decide_the_damage_before_the_template()
    {
        using var scene = new PoolScene(withPool: false);
        var template = SceneManager.Active.AddNode("Template").AddComponent(new TestRound { hitDamage = 40f });
        var gadget = new WeaponGadget { weapon = new Weapon { projectile = template } };

        Assert.Equal(40f, Fired(false, MagazineType.Regular, gadget: gadget).GetHitDamage());
        Assert.Equal(25f, Fired(false, MagazineType.Regular, new WeaponOverride { WpName = "Rifle", BltDmg = 25f }).GetHitDamage());
        Assert.Equal(15f, Fired(false, MagazineType.Regular, new WeaponOverride()).GetHitDamage());
    }

    [Fact]
    public void Poison_rounds_carry_half_their_damage_as_a_three_second_poison()
    {
        using var scene = new PoolScene(withPool: false);
        TestRound round = Fired(false, MagazineType.Poison);
        DamageEffectModule poison = Assert.Single(round.DamageEffects);
        Assert.Equal(EffectType.Poison, poison.effectType);
        // Half of 15 is 7.5, and spread over 3 seconds that gives 2.5 a second.
        Assert.Equal(7.5f, poison.damageValue);
        Assert.Equal(3f, poison.totalDuration);
        Assert.Equal(2.5f, poison.DamagePerSecond);
    }

    [Fact]
    public void A_shot_is_not_hard_until_its_arming_time_has_passed()
    {
        using var scene = new PoolScene(withPool: false);
        TestRound round = Fired(false, MagazineType.Regular);
        Assert.False(round.IsHard());
        scene.Run(0.1f);
        Assert.True(round.IsHard());
    }
}
