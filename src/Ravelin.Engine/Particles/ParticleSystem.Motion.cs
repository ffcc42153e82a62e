/*
 * Advances a playing system by one frame. Step readies the random stream and the particle array,
 * moves and retires what is in flight, and only then emits, so a new particle is neither aged nor
 * moved in the frame of its birth. Live particles fill the array's slots below count, which Clear
 * sets to zero. Once emission is over and the last particle has gone, Step marks the end as
 * pending and runs no callback itself.
 */
namespace Ravelin.Engine.Particles;

public sealed partial class ParticleSystem
{
    private const float WorldGravity = 9.81f;

    private Particle[] particles = [];
    private int count;
    private float emitAccumulator;
    private bool firstStep;
    private RandomStream random;
    private bool seeded;
    private (Vector3 Point, Vector3 Normal)[] planes = [];

    /// <summary>One frame of the simulation; a system that has run its course stops and awaits its ending.</summary>
    internal void Step()
    {
        if (state != State.Playing) return;
        float dt = useUnscaledTime ? Scenes.Time.RealDelta : Scenes.Time.Delta;
        PrepareStep();
        Move(dt);
        if (emitting) EmitOver(dt);
        if (emitting || count > 0) return;
        state = State.Stopped;
        // Without a listener or a stop action there is nothing to carry out, so no end is left
        // pending.
        endPending = stopAction != ParticleStopAction.None || stopped is not null;
    }

    private void PrepareStep()
    {
        if (!seeded)
        {
            random = RandomStream.FromSeed(seed != 0 ? seed : App.Current.particles.NextSeed());
            seeded = true;
        }
        if (particles.Length != maxParticles) Array.Resize(ref particles, Math.Max(0, maxParticles));
        // A lowered limit cuts off the particles in the highest slots, so the count must shrink
        // with the array.
        count = Math.Min(count, particles.Length);
    }

    private void EmitOver(float dt)
    {
        float from = time, to = time + dt;
        if (firstStep)
        {
            // The first step counts bursts at time 0, which later cycles reach at their wrap.
            from = -1f;
            firstStep = false;
        }
        // The start is exclusive and the end inclusive, so a burst on a frame boundary fires once.
        // When looping with duration 1, time 0.9 and dt 0.3, this covers 0.9 to 1, then the loop
        // covers -1 to 0.2 and time becomes 0.2.
        EmitBursts(from, Math.Min(to, duration));
        // A zero duration would never bring the time down, so it must not enter this loop.
        while (looping && duration > 0f && to >= duration)
        {
            to -= duration;
            EmitBursts(-1f, to);
        }
        time = looping ? to : Math.Min(to, duration);
        emitAccumulator += rate * dt;
        // At a rate of 10 and a dt of 0.016 each frame adds 0.16; from zero, the seventh reaches
        // 1.12, spawns one and keeps 0.12.
        int due = (int)emitAccumulator;
        emitAccumulator -= due;
        Spawn(due);
        if (!looping && to >= duration) emitting = false;
    }

    /// <summary>Bursts whose time falls after <paramref name="from"/> and up to <paramref name="to"/>.</summary>
    private void EmitBursts(float from, float to)
    {
        for (int i = 0; i < bursts.Count; i++)
            if (bursts[i].Time > from && bursts[i].Time <= to) Spawn(bursts[i].Count);
    }

    private void Spawn(int amount)
    {
        bool world = simulationSpace == SimulationSpace.World;
        float scale = world ? MeanScale() : 1f;
        float cycle = duration > 0f ? time / duration : 0f;
        // A full array drops the rest of the amount; it is not made up later.
        for (int n = 0; n < amount && count < particles.Length; n++)
        {
            shape.Sample(ref random, out Vector3 position, out Vector3 direction);
            float speed = startSpeed.Pick(ref random) * scale;
            if (world)
            {
                position = Node.TransformPoint(position);
                direction = Node.TransformDirection(direction);
            }
            float pick = random.NextFloat01();
            particles[count++] = new Particle
            {
                Position = position,
                Velocity = direction * speed,
                Lifetime = startLifetime.Pick(ref random),
                Size = startSize.Pick(ref random) * scale,
                Angle = startRotation.Pick(ref random),
                Spin = spin.Pick(ref random),
                Axis = random.OnUnitSphere(),
                Color = startColor.Evaluate(cycle, random.NextFloat01()),
                Pick = pick,
            };
        }
    }

    private void Move(float dt)
    {
        if (dt <= 0f) return;
        Vector3 fall = GravityInSimulationSpace() * dt;
        // Exponential decay makes the share lost over a given time independent of how that time is
        // cut into frames.
        float keep = MathF.Exp(-drag * dt);
        int planeCount = GatherPlanes();
        for (int i = 0; i < count; i++)
        {
            ref Particle p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap and the index steps back, so that particle
                // still gets its own move this frame.
                particles[i--] = particles[--count];
                continue;
            }
            p.Velocity = (p.Velocity + fall) * keep;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
            for (int k = 0; k < planeCount; k++) Collide(ref p, planes[k].Point, planes[k].Normal);
        }
    }

    private void Collide(ref Particle p, Vector3 point, Vector3 normal)
    {
        float radius = p.Size * 0.5f;
        float height = Vector3.Dot(p.Position - point, normal);
        float into = Vector3.Dot(p.Velocity, normal);
        if (height >= radius || into >= 0f) return;
        p.Position += normal * (radius - height);
        Vector3 across = normal * into;
        // With bounce 0.4 and friction 0.3, a velocity of (2, -5, 0) onto a level floor becomes
        // (1.4, 2, 0).
        p.Velocity = (p.Velocity - across) * (1f - friction) - across * bounce;
        p.Age += p.Lifetime * lifetimeLoss;
    }

    /// <summary>The live collision planes, turned into the simulation's space; returns how many there are.</summary>
    private int GatherPlanes()
    {
        // The array only grows, so entries at or beyond the returned count may be stale.
        if (planes.Length < collisionPlanes.Count) planes = new (Vector3, Vector3)[collisionPlanes.Count];
        int n = 0;
        for (int i = 0; i < collisionPlanes.Count; i++)
        {
            Node? plane = collisionPlanes[i];
            if (!plane.Exists() || !plane.ActiveInHierarchy) continue;
            Vector3 point = plane.Position, normal = plane.Up;
            if (simulationSpace == SimulationSpace.Local)
            {
                point = Node.InverseTransformPoint(point);
                normal = Node.InverseTransformDirection(normal);
            }
            planes[n++] = (point, normal);
        }
        return n;
    }

    private Vector3 GravityInSimulationSpace()
    {
        var down = new Vector3(0f, -WorldGravity * gravity, 0f);
        // Dividing by the scale keeps the fall the same in the world: at scale 2, 9.81 becomes
        // 4.905 local units.
        return simulationSpace == SimulationSpace.World ? down : Node.InverseTransformDirection(down) / MeanScale();
    }

    /// <summary>How much bigger the node's scale draws things, as one number.</summary>
    private float MeanScale()
    {
        Vector3 s = Node.LossyScale;
        return (MathF.Abs(s.X) + MathF.Abs(s.Y) + MathF.Abs(s.Z)) / 3f;
    }
}
