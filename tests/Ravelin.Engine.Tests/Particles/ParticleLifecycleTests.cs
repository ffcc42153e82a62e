/*
 * Checks a particle system's life from playing through emitting to stopped, with pausing,
 * clearing, replaying and switching off in between. Time advances only through the TestApp's
 * frames, so each frame count is chosen to land before or after a duration or lifetime runs out.
 * Burst, Drawn and DrawnCenter come from the statically imported helper class, and the drawn mesh
 * is inspected alongside the particle count.
 */
using static Ravelin.Engine.Tests.Particles.ParticleTesting;

namespace Ravelin.Engine.Tests.Particles;

public sealed class ParticleLifecycleTests
{
    [Fact]
    public void A_one_shot_plays_finishes_emitting_then_stops_and_reports_once()
    {
        using var app = new TestApp();
        ParticleSystem system = Burst(app, 10, lifetime: 0.5f);
        int reports = 0;
        system.stopped = () => reports++;

        app.Frame();
        Assert.Equal(10, system.ParticleCount);
        Assert.True(system.IsPlaying && system.IsEmitting);

        // Emission has ended by now but the particles, which live 0.5, are still there, so the
        // system counts as playing and has not yet reported.
        app.Frames(10);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
        Assert.Equal(0, reports);

        app.Frames(30);
        Assert.True(system.IsStopped);
        Assert.Equal(0, system.ParticleCount);
        Assert.Null(Drawn(system));
        // Extra frames after the stop show that the callback is not called again.
        app.Frames(5);
        Assert.Equal(1, reports);
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void Pause_freezes_stop_can_clear_and_clear_keeps_emitting()
    {
        using var app = new TestApp();
        Node node = app.Scene.AddNode("Fountain");
        // The long lifetime keeps early particles from dying during the test, so changes in the
        // count come from emission, pausing or clearing.
        var system = node.AddComponent(new ParticleSystem { looping = true, rate = 60f, startSpeed = 3f, startLifetime = 5f, seed = 9 });
        app.Frames(20);
        int before = system.ParticleCount;
        Vector3 where = DrawnCenter(system);

        system.Pause();
        app.Frames(10);
        Assert.True(system.IsPaused);
        // Paused is a state of its own: neither playing, emitting nor stopped.
        Assert.False(system.IsPlaying || system.IsEmitting || system.IsStopped);
        Assert.Equal(before, system.ParticleCount);
        // An equal count alone would not show that the particles stopped moving, so their drawn
        // centre is compared too.
        Assert.Equal(where, DrawnCenter(system));

        if (!system.IsPlaying) system.Play();
        Assert.True(system.IsPlaying && !system.IsPaused);
        app.Frames(5);
        // Play resumes from the pause with the old particles kept, so the count goes on rising
        // from where it was.
        Assert.True(system.ParticleCount > before);

        system.Clear();
        Assert.Equal(0, system.ParticleCount);
        app.Frames(5);
        // Clear removes the particles but does not end emission, so new ones appear without
        // another call to Play.
        Assert.True(system.IsEmitting && system.ParticleCount > 0);

        system.Stop(behavior: ParticleStopBehavior.StopEmittingAndClear);
        app.Frame();
        Assert.True(system.IsStopped);
        Assert.Null(Drawn(system));
    }

    [Fact]
    public void Only_the_live_particles_triangles_are_drawn_and_the_spare_room_is_left_out()
    {
        using var app = new TestApp();
        ParticleSystem system = Burst(app, 10);
        app.Frame();
        Mesh mesh = Drawn(system)!;

        // Ten particles take room for sixteen; the six spare ones fold onto a point.
        Assert.Equal(mesh.TriangleCount * 10, mesh.DrawnTriangleCount * 16);
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            Vector3 a = mesh.Positions[mesh.Indices[t * 3]], b = mesh.Positions[mesh.Indices[t * 3 + 1]];
            Vector3 c = mesh.Positions[mesh.Indices[t * 3 + 2]];
            bool flat = Vector3.Cross(b - a, c - a) == Vector3.Zero;
            // Live particles must fill the front of the index list: each triangle before the drawn
            // count has area, and each one after it has none.
            Assert.Equal(t >= mesh.DrawnTriangleCount, flat);
        }
    }

    [Fact]
    public void Playing_again_after_the_emission_ended_fires_the_burst_again()
    {
        using var app = new TestApp();
        ParticleSystem flash = Burst(app, 4, lifetime: 2f);
        app.Frames(20);
        Assert.False(flash.IsEmitting);
        flash.Play();
        app.Frame();
        // The first four particles live for 2 and are still there, so the second burst brings the
        // count to 8.
        Assert.Equal(8, flash.ParticleCount);
    }

    [Fact]
    public void An_effect_root_that_destroys_itself_waits_for_the_systems_below()
    {
        using var app = new TestApp();
        // The root's particles last 0.2 and the child's last 1, so the root finishes well before
        // the smoke does.
        var template = new Node("Blast");
        template.AddComponent(new ParticleSystem
        {
            duration = 0.1f,
            rate = 0f,
            bursts = [new(0f, 3)],
            startLifetime = 0.2f,
            stopAction = ParticleStopAction.Destroy,
        });
        template.AddChild("Smoke").AddComponent(new ParticleSystem
        {
            duration = 0.1f,
            rate = 0f,
            bursts = [new(0f, 3)],
            startLifetime = 1f,
        });
        Node blast = Objects.Instantiate(template);
        app.Frames(30);
        Assert.True(blast.Exists());
        // The root's own system has stopped, but its destroy action has to wait for the smoke
        // below it.
        Assert.True(blast.GetComponent<ParticleSystem>()!.IsStopped);
        app.Frames(40);
        // The smoke has now run out as well, so the whole effect is removed.
        Assert.False(blast.Exists());
    }

    [Fact]
    public void Switching_off_clears_and_switching_on_plays_afresh()
    {
        using var app = new TestApp();
        ParticleSystem system = Burst(app, 5);
        app.Frames(3);
        system.Node.Active = false;
        // Clearing happens at once, without waiting for a frame.
        Assert.Equal(0, system.ParticleCount);
        system.Node.Active = true;
        app.Frame();
        // Exactly one new burst: the playback starts over and no old particles return.
        Assert.Equal(5, system.ParticleCount);
    }
}
