/*
 * Checks how an EffectModuleController holds timed damage effects: stacking them, restarting them,
 * deciding whether they may hurt, and letting them go. The tests hand modules to a holder through
 * AddEffect, move time on with Run or Frame, then read effectModules and particleDictionary.
 * Particles are shared through that dictionary, while each module counts its own passedTime. The
 * last test needs a full pawn, because there the damage itself sets off the release.
 */
using Ravelin.Game.Tests.Pawns;
using Ravelin.Game.Tests.Pooling;

namespace Ravelin.Game.Tests.Combat;

public sealed class StatusEffectTests
{
    private static GameEffect Particles() =>
        new Node("Poison particles").AddComponent(new GameEffect { destroyOnEnd = true });

    private static DamageEffectModule Poison(GameEffect? particles) => new()
    {
        effectType = EffectType.Poison,
        damageValue = 30f,
        totalDuration = 3f,
        gameEffect = particles,
    };

    [Fact]
    public void Two_effects_of_a_kind_share_one_particle_instance_and_each_runs_its_own_clock()
    {
        using var scene = new PoolScene(withPool: false);
        var holder = SceneManager.Active.AddNode("Holder").AddComponent<EffectModuleController>();
        GameEffect particles = Particles();
        DamageEffectModule first = Poison(particles), second = Poison(particles);

        holder.AddEffect(first, null);
        scene.Run(1f);
        holder.AddEffect(second, null);
        // Both modules name the same particles, so only the first gets an instance and the field
        // of the second stays null.
        Assert.NotNull(first.gameEffectInstance);
        Assert.Null(second.gameEffectInstance);

        // After 1 s + 2.1 s the first module is past its 3 s while the second stands at 2.1 s; one
        // more second takes that to 3.1 s. The particles go with the module that holds the
        // instance, so the dictionary is already empty while the second still runs.
        scene.Run(2.1f);
        Assert.Same(second, Assert.Single(holder.effectModules));
        Assert.Empty(holder.particleDictionary);
        scene.Run(1f);
        Assert.Empty(holder.effectModules);
    }

    [Fact]
    public void The_same_record_arriving_again_only_restarts_the_clocks_of_its_kind()
    {
        using var scene = new PoolScene(withPool: false);
        var holder = SceneManager.Active.AddNode("Holder").AddComponent<EffectModuleController>();
        DamageEffectModule held = Poison(null);
        holder.AddEffect(held, null);
        // Five runs of 1 s outlast the 3 s duration, so the module survives only if a repeated
        // AddEffect restarts it. The loop ends on an add, hence passedTime is exactly 0
        // afterwards.
        for (int i = 0; i < 5; i++)
        {
            scene.Run(1f);
            holder.AddEffect(held, null);
        }
        Assert.Same(held, Assert.Single(holder.effectModules));
        Assert.Equal(0f, held.passedTime);
    }

    [Theory]
    [InlineData(EffectModule.EffectOwner.Enemy, false)]
    [InlineData(EffectModule.EffectOwner.Player, true)]
    [InlineData(EffectModule.EffectOwner.None, true)]
    public void Away_from_the_player_only_the_enemys_effects_are_harmless(EffectModule.EffectOwner owner, bool hurts)
    {
        var holder = new Node("Holder").AddComponent<EffectModuleController>();
        Assert.Equal(hurts, holder.CanEffectDoDamage(new DamageEffectModule { effectOwner = owner }));
    }

    [Fact]
    public void The_holders_death_lets_every_effect_go()
    {
        using var scene = new PoolScene(withPool: false);
        var holder = SceneManager.Active.AddNode("Holder").AddComponent<EffectModuleController>();
        holder.AddEffect(Poison(Particles()), null);
        holder.AddEffect(new DamageEffectModule { effectType = EffectType.Fire, totalDuration = 3f }, null);
        holder.DisableAllEffects();
        Assert.Empty(holder.effectModules);
        Assert.Empty(holder.particleDictionary);
    }
    /// <summary>A pawn whose death lets its effects go, as every pawn's does.</summary>
    private sealed class FrailPawn : Pawn
    {
        public override void Die(Vector3 deathVec, Projectile? projectile, bool force)
        {
            Alive = false;
            // Called from within the tick whose damage kills the pawn, so it empties the list
            // while the controller is still walking it.
            effectModuleController!.DisableAllEffects();
        }
    }

    [Fact]
    public void A_tick_that_kills_the_holder_ends_the_walk_over_its_emptied_effects()
    {
        using var app = new PawnApp();
        FrailPawn pawn = PawnApp.Add<FrailPawn>("Frail");
        app.Frame();
        pawn.health = 0.01f;
        DamageEffectModule lastTick = Poison(null);
        // Only 0.001 s of the 3 s is left, so a single frame makes this effect both deal damage
        // and run out, and with 0.01 health that damage is fatal.
        lastTick.passedTime = 2.999f;
        pawn.effectModuleController!.AddEffect(lastTick, null);
        pawn.effectModuleController.AddEffect(new DamageEffectModule { effectType = EffectType.Fire, damageValue = 30f }, null);

        app.Frame();

        Assert.False(pawn.Alive);
        Assert.Empty(pawn.effectModuleController.effectModules);
        Assert.Empty(app.Problems);
    }
}
