/*
 * Checks what a shot, a blast or a damage tick does to a pawn's health, armour and feedback. Pawns
 * start with 100 health, and TestPawn counts responses and deaths instead of playing them out.
 * TestShot has no shooter and counts as an enemy shot, so most tests use a player pawn as the
 * target.
 */
namespace Ravelin.Game.Tests.Pawns;

public sealed class HitRoadTests : IDisposable
{
    private readonly PawnApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_shot_of_the_pawns_own_side_does_nothing_at_all()
    {
        TestPawn enemy = PawnApp.Pawn(PawnType.Enemy);
        enemy.HitByProjectile(TestShot.Fire(40f));
        Assert.Equal(100f, enemy.health);
        Assert.Equal(0, enemy.responses);
    }

    /// <summary>
    /// One item swallows all 1000 damage with nothing spilling over to health. The absorbed hit
    /// still triggers a response, hence two in total.
    /// </summary>
    [Fact]
    public void An_armour_item_absorbs_a_whole_hit_and_the_next_hit_takes_health()
    {
        TestPawn pawn = PawnApp.Pawn(PawnType.Player);
        pawn.AddArmor(1);
        pawn.HitByProjectile(TestShot.Fire(1000f));
        Assert.Equal(100f, pawn.health);
        Assert.Empty(pawn.armors);
        pawn.HitByProjectile(TestShot.Fire(30f));
        Assert.Equal(70f, pawn.health);
        Assert.Equal(2, pawn.responses);
    }

    /// <summary>
    /// Effects must be handed over even when the same hit has just killed the pawn.
    /// </summary>
    [Fact]
    public void A_killing_shot_still_hands_its_status_effects_to_the_body()
    {
        TestPawn pawn = PawnApp.Pawn(PawnType.Player);
        TestShot shot = TestShot.Fire(500f);
        var burn = new DamageEffectModule { effectType = EffectType.Fire, damageValue = 5f };
        shot.DamageEffects.Add(burn);
        pawn.HitByProjectile(shot);
        Assert.Equal(1, pawn.deaths);
        Assert.Contains(burn, pawn.effectModuleController!.effectModules);
    }

    [Fact]
    public void A_dead_pawn_takes_no_more_damage_of_any_kind()
    {
        TestPawn pawn = PawnApp.Pawn(PawnType.Player);
        pawn.HitByProjectile(TestShot.Fire(150f));
        pawn.HitByProjectile(TestShot.Fire(150f));
        pawn.TakeDamage(10f, dotEffect: true);
        pawn.HitByExplosion(new Explosion(Vector3.Zero, 5f, 50f, 10f, null, PawnType.Enemy, null));
        // Health is not clamped at zero: 100 - 150 stays at -50, and the second shot, the tick and
        // the blast leave it there.
        Assert.Equal(-50f, pawn.health);
        Assert.Equal(1, pawn.deaths);
    }

    [Fact]
    public void A_weapons_response_limit_lets_every_hit_hurt_but_answers_only_the_first()
    {
        TestPawn pawn = PawnApp.Pawn(PawnType.Player);
        var rifle = new Weapon { damageResponseFreqLimit = 0.5f };
        pawn.HitByProjectile(TestShot.Fire(10f, rifle));
        // Twelve frames are 0.2 s, inside the 0.5 s limit, so the hit hurts without a response.
        // Twenty more make 0.53 s since the first hit but 0.33 s since the second, so the limit
        // runs from the last answered hit.
        app.Frames(12);
        pawn.HitByProjectile(TestShot.Fire(10f, rifle));
        Assert.Equal(80f, pawn.health);
        Assert.Equal(1, pawn.responses);
        app.Frames(20);
        pawn.HitByProjectile(TestShot.Fire(10f, rifle));
        Assert.Equal(2, pawn.responses);
    }

    [Fact]
    public void Ticks_of_a_status_effect_spend_armour_first_and_answer_quietly_once_in_a_while()
    {
        TestPawn pawn = PawnApp.Pawn(PawnType.Player);
        pawn.AddArmor(2);
        app.Frame();
        // The first two ticks use up one armour item each and the last two take 5 health each. All
        // four fall within 0.75 s and share a single response, played without audio.
        for (int i = 0; i < 4; i++)
        {
            pawn.TakeDamage(5f, dotEffect: true);
            app.Frames(15);
        }
        Assert.Equal(90f, pawn.health);
        Assert.Empty(pawn.armors);
        Assert.Equal(1, pawn.quietResponses);
        Assert.Equal(1, pawn.responses);
    }

    [Fact]
    public void A_blast_costs_an_armour_item_and_still_takes_its_full_damage()
    {
        TestPawn pawn = PawnApp.Pawn(PawnType.Player);
        pawn.AddArmor(3);
        // The blast is 2 metres away with a radius of 4, yet all 60 damage lands. Unlike a shot,
        // it is not absorbed by the item it costs.
        pawn.HitByExplosion(new Explosion(new Vector3(0f, 0f, 2f), 4f, 60f, 10f, null, PawnType.Enemy, null));
        Assert.Equal(40f, pawn.health);
        Assert.Equal(2, pawn.armors.Count);
    }

    [Fact]
    public void A_blast_that_kills_pushes_the_body_away_from_its_centre_and_never_down()
    {
        TestPawn pawn = PawnApp.Pawn(PawnType.Player);
        // The blast is above and behind the pawn, so a push straight away from it would point
        // down.
        var above = new Vector3(0f, 2f, -1f);
        pawn.HitByExplosion(new Explosion(above, 4f, 150f, 10f, null, PawnType.Enemy, null));
        Vector3 push = pawn.lastDeathVec;
        Assert.True(push.Y > 0f, $"pushed down: {push}");
        Assert.True(push.Z > 0f, $"pushed toward the blast: {push}");
        // The distance is about 2.236, so the push is (1 - 0.559) * 10 * 0.4, about 1.76.
        float expected = (1f - above.Length() / 4f) * 10f * 0.4f;
        Assert.Equal(expected, push.Length(), 3);
    }

    /// <summary>
    /// The limit is three items. A gadget with a count of 2 adds just one when two are held, and
    /// none is added when three are held.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(1, 0, 1)]
    [InlineData(3, 2, 3)]
    [InlineData(2, 2, 3)]
    public void An_armour_gadget_adds_itself_or_copies_up_to_the_limit(int count, int held, int expected)
    {
        TestPawn pawn = PawnApp.Pawn();
        for (int i = 0; i < held; i++) pawn.armors.Add(new ConsumableGadget());
        var vest = new ArmorConsumableGadget { count = count, Name = "Vest" };
        pawn.AddArmor(vest);
        Assert.Equal(expected, pawn.armors.Count);
        // Items held beforehand are skipped, so the name is checked on the newly added ones.
        Assert.All(pawn.armors.Skip(held), item => Assert.Equal("Vest", ((Asset)item).Name));
    }
}
