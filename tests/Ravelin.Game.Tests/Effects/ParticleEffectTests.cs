/*
 * Checks particle effects by what they draw and how long they live: one-shots end by themselves,
 * lasting ones run until stopped, and a muzzle flash stays for the next shot. The running tests
 * start an app on an empty scene, instantiate an effect and step frames by hand, then count the
 * triangles its systems produce or ask whether its node still exists. The keys of the two
 * dictionaries feed the theories, so an effect added to either is tested with no further change.
 */
using Ravelin.Content.Effects;

namespace Ravelin.Game.Tests.Effects;

public sealed class ParticleEffectTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The values are factories, not nodes, so each effect is built inside its test, after the app
    /// has started.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> oneShots = new()
    {
        ["bullet sparks"] = ParticleEffects.BulletSparks,
        ["wood chips"] = ParticleEffects.WoodChips,
        ["glass shards"] = ParticleEffects.GlassShards,
        ["fireball"] = ParticleEffects.Fireball,
        ["dust puff"] = ParticleEffects.DustPuff,
        ["coin burst"] = ParticleEffects.CoinBurst,
        ["coin sparkle"] = ParticleEffects.CoinSparkle,
        ["heal"] = ParticleEffects.Heal,
        ["headshot"] = ParticleEffects.Headshot,
        ["splash"] = ParticleEffects.Splash,
    };

    private static readonly Dictionary<string, Func<Node>> lasting = new()
    {
        ["smoke trail"] = ParticleEffects.SmokeTrail,
        ["fire"] = ParticleEffects.Fire,
        ["poison"] = ParticleEffects.Poison,
        ["frost"] = ParticleEffects.Frost,
    };

    public static TheoryData<string> OneShots => [.. oneShots.Keys];

    public static TheoryData<string> Lasting => [.. lasting.Keys];

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_effect_shows_then_ends_by_itself(string name)
    {
        using App app = StartEmpty();
        Node effect = Objects.Instantiate(oneShots[name]());
        app.Frame(Frame);
        Assert.True(DrawnTriangles(effect) > 0);
        // Four seconds is the longest that a one-shot in the table may live.
        Run(app, seconds: 4f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void A_muzzle_flash_stays_on_its_barrel_and_flashes_at_every_shot()
    {
        using App app = StartEmpty();
        Node barrel = SceneManager.Active.AddNode("Barrel");
        Node flash = Objects.Instantiate(ParticleEffects.MuzzleFlash(), barrel);
        ParticleSystem system = flash.GetComponent<ParticleSystem>()!;
        for (int shot = 0; shot < 3; shot++)
        {
            // Instantiating the flash already fires the first shot; only later shots need Play.
            if (shot > 0) system.Play();
            app.Frame(Frame);
            Assert.True(DrawnTriangles(flash) > 0);
            Run(app, seconds: 1f);
            // Nothing is drawn any more, but the node must survive so that the next shot can play
            // it again.
            Assert.True(flash.Exists());
            Assert.Equal(0, DrawnTriangles(flash));
        }
    }

    [Theory]
    [MemberData(nameof(Lasting))]
    public void A_lasting_effect_runs_until_stopped_then_fades_and_ends(string name)
    {
        using App app = StartEmpty();
        Node effect = Objects.Instantiate(lasting[name]());
        Run(app, seconds: 5f);
        Assert.True(effect.Exists());
        Assert.True(DrawnTriangles(effect) > 0);
        // Stop ends the effect without removing it at once: the node has three seconds to fade and
        // go.
        effect.GetComponent<ParticleSystem>()!.Stop();
        Run(app, seconds: 3f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void The_named_effects_are_all_there_each_controlling_its_own_systems()
    {
        string[] names =
        [
            "coinCollect", "healEffect", "moneyEffect", "simpleFire", "splashEffect", "poisonEffect", "frostEffect",
            "explosionEffect", "headshotEffect",
        ];
        // The comparison is in order, so adding, renaming or moving a template means changing this
        // list too.
        Assert.Equal(names, EffectTemplates.All.Select(e => e.Node.Name));
        Assert.All(EffectTemplates.All, e =>
        {
            Assert.NotEmpty(e.particleSystems);
            // Each effect must list all the systems below its node, inactive ones included and in
            // the same order; one left out would not be under its control.
            Assert.Equal(e.Node.GetComponentsInChildren<ParticleSystem>(includeInactive: true), e.particleSystems);
            Assert.True(e.destroyOnEnd);
        });
    }

    [Fact]
    public void A_named_one_shot_shows_and_ends_by_its_lifetime_and_a_lasting_one_waits_for_its_user()
    {
        using App app = StartEmpty();
        Node boom = Objects.Instantiate(EffectTemplates.explosionEffect.Node);
        Node fire = Objects.Instantiate(EffectTemplates.simpleFire.Node);
        app.Frame(Frame);
        Assert.True(DrawnTriangles(boom) > 0);
        Run(app, seconds: 4f);
        Assert.False(boom.Exists());
        Assert.True(fire.Exists());
        // After more than four seconds the fire still burns, so only Kill ends it, and one frame
        // is enough for the node to go.
        fire.GetComponent<GameEffect>()!.Kill();
        app.Frame(Frame);
        Assert.False(fire.Exists());
    }

    private static App StartEmpty()
    {
        // The scene's builder does nothing, so the effect under test is the only thing the test
        // adds.
        SceneManager.Register("Effects", _ => { });
        return App.Start(new AppOptions { FirstScene = "Effects", DataDirectory = Path.GetTempPath() });
    }

    private static void Run(App app, float seconds)
    {
        // Steps at 60 frames a second without drawing, so 4 seconds is about 240 frames.
        for (float t = 0f; t < seconds; t += Frame) app.Frame(Frame, draw: false);
    }

    private static int DrawnTriangles(Node effect)
    {
        var draws = new List<MeshDraw>();
        // Asks each system for its meshes directly, so triangles can be counted even after frames
        // that were run without drawing.
        foreach (ParticleSystem system in effect.GetComponentsInChildren<ParticleSystem>())
            ((IMeshSource)system).AppendDraws(draws);
        return draws.Sum(d => d.Mesh.TriangleCount);
    }
}
