/*
 * Steps game effects through time in a PoolScene and checks when they end, whether they are
 * destroyed or only switched off, and how a pooled one goes back to its pool. Tests advance the
 * clock themselves with Frame and Run, so lifetimes are measured in whole frames and compared with
 * a margin.
 */
using Ravelin.Game.Tests.Pooling;

namespace Ravelin.Game.Tests.Effects;

public sealed class GameEffectTests
{
    /// <summary>
    /// Infinity stands for an effect that is still there when the wait gives up. At time scale 0
    /// only the unscaled clock ends it; AfterTimeFromStart counts only once the particles have been
    /// played; Manually never ends by time. The lifetime is left at its default, which the finite
    /// rows expect to be one second.
    /// </summary>
    [Theory]
    [InlineData(GameEffect.GarbageCollectType.AfterTime, false, false, 1f, 1f)]
    [InlineData(GameEffect.GarbageCollectType.AfterTime, false, false, 0f, float.PositiveInfinity)]
    [InlineData(GameEffect.GarbageCollectType.AfterTime, true, false, 0f, 1f)]
    [InlineData(GameEffect.GarbageCollectType.AfterTimeFromStart, false, false, 1f, float.PositiveInfinity)]
    [InlineData(GameEffect.GarbageCollectType.AfterTimeFromStart, false, true, 1f, 1f)]
    [InlineData(GameEffect.GarbageCollectType.Manually, false, true, 1f, float.PositiveInfinity)]
    public void An_effect_ends_after_its_lifetime_on_the_clock_it_counts(
        GameEffect.GarbageCollectType kind, bool unscaled, bool played, float timeScale, float expectedSeconds)
    {
        using var scene = new PoolScene(withPool: false);
        GameEffect effect = SceneManager.Active.AddNode("Effect").AddComponent(
            new GameEffect { garbageCollectType = kind, useUnscaledTime = unscaled, destroyOnEnd = true });
        if (played) effect.PlayAllParticleSystems();
        Time.Scale = timeScale;
        float seconds = SecondsUntil(scene, () => !effect.Exists());
        if (float.IsInfinity(expectedSeconds)) Assert.True(effect.Exists());
        else Assert.InRange(seconds, expectedSeconds - 0.001f, expectedSeconds + 0.04f);
    }

    [Fact]
    public void A_kept_effect_only_switches_off_and_counts_afresh_when_switched_on_again()
    {
        using var scene = new PoolScene(withPool: false);
        GameEffect effect = SceneManager.Active.AddNode("Effect").AddComponent(new GameEffect { lifetime = 0.5f });
        scene.Run(0.6f);
        Assert.True(effect.Exists());
        Assert.False(effect.Node.Active);
        effect.Node.Active = true;
        // Switching the node on clears the time at once, before any frame.
        Assert.Equal(0f, effect.time);
        // 0.6 and 0.3 seconds together exceed the 0.5 lifetime, so staying active proves that the
        // count began again.
        scene.Run(0.3f);
        Assert.True(effect.Node.Active);
    }

    [Fact]
    public void A_pooled_effect_plays_a_copy_at_the_pose_and_goes_back_to_the_pool_after_its_lifetime()
    {
        using var scene = new PoolScene();
        scene.Frame();
        GameEffect template = Template(lifetime: 0.5f);
        var at = new Vector3(2f, 0f, 5f);
        GameEffectPooledObject pooled = scene.Pool.GetEffectObject(template, at);
        GameEffect copy = pooled.tempEffect!;
        Assert.Equal(at, copy.Node.Position);
        // The copy's own GameEffect is disabled while its particles play, yet the pooled object is
        // still freed once the 0.5 second lifetime has passed.
        Assert.False(copy.Enabled);
        Assert.True(copy.Node.GetComponent<ParticleSystem>()!.IsPlaying);

        scene.Run(0.55f);
        Assert.True(scene.IsFree(pooled));
        Assert.False(pooled.Node.Active);
        // Only the copy is destroyed; the pooled object stays, switched off under EffectParent.
        Assert.False(copy.Exists());
        Assert.Same(scene.Pool.EffectParent, pooled.Node.Parent);
    }

    /// <summary>
    /// Gives up after 3 seconds, so an effect that never ends returns about 3 and the caller must
    /// check whether it still exists.
    /// </summary>
    private static float SecondsUntil(PoolScene scene, Func<bool> done)
    {
        float seconds = 0f;
        while (!done() && seconds < 3f)
        {
            scene.Frame();
            seconds += PoolScene.FrameSeconds;
        }
        return seconds;
    }

    private static ParticleSystem System()
    {
        var node = new Node("Sparks");
        return node.AddComponent(new ParticleSystem { duration = 0.2f, startLifetime = 0.2f, bursts = [new ParticleBurst(0f, 3)] });
    }

    private static GameEffect Template(float lifetime)
    {
        ParticleSystem system = System();
        return system.Node.AddComponent(new GameEffect { lifetime = lifetime, destroyOnEnd = true, particleSystems = [system] });
    }
}
