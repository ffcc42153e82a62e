namespace Ravelin.Engine.Tests.Particles;

/// <summary>Reads a particle system the way the renderer does: through the mesh it hands over.</summary>
internal static class ParticleTesting
{
    public static Mesh? Drawn(ParticleSystem system)
    {
        var draws = new List<MeshDraw>();
        ((IMeshSource)system).AppendDraws(draws);
        return draws.Count == 0 ? null : draws[0].Mesh;
    }

    public static Vector3 DrawnCenter(ParticleSystem system) => Drawn(system)!.Bounds.Center;

    /// <summary>A system on its own node that emits one burst and nothing else.</summary>
    public static ParticleSystem Burst(TestApp app, int count, float lifetime = 1f, float speed = 0f, int seed = 3)
    {
        Node node = app.Scene.AddNode("Burst");
        return node.AddComponent(new ParticleSystem
        {
            duration = 0.1f,
            rate = 0f,
            bursts = [new ParticleBurst(0f, count)],
            startLifetime = lifetime,
            startSpeed = speed,
            startSize = 0.1f,
            seed = seed,
        });
    }
}
