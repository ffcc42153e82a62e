namespace Ravelin.Engine.Particles;

/// <summary>
/// Moves every playing particle system once a frame, after the camera has settled, and writes each system's mesh
/// facing that camera. The meshes reach the draw list through the systems themselves, as mesh sources, so that systems
/// inside a canvas are drawn in the UI's order.
/// </summary>
internal sealed partial class ParticleSimulation
{
    private readonly List<ParticleSystem> systems = [];
    private readonly List<ParticleSystem> ending = [];
    private readonly List<ParticleSystem> below = [];
    private uint seeds;

    public void Update()
    {
        for (int i = 0; i < systems.Count; i++)
        {
            ParticleSystem system = systems[i];
            system.Step();
            system.WriteMesh(ViewOf(system));
        }
        EndFinishedSystems();
    }

    public void Enlist(ParticleSystem system) => systems.Add(system);

    public void Release(ParticleSystem system) => systems.Remove(system);

    /// <summary>A fresh seed for a system that names none: different for each, the same in every run.</summary>
    public int NextSeed() => (int)(++seeds * 0x9E3779B1u);

    /// <summary>A stopped system ends once every system below it is done too, so an effect's root can outlast its parts.</summary>
    private void EndFinishedSystems()
    {
        ending.Clear();
        for (int i = 0; i < systems.Count; i++)
            if (systems[i].EndPending && !ChildrenAlive(systems[i])) ending.Add(systems[i]);
        for (int i = 0; i < ending.Count; i++) ending[i].End();
    }

    private bool ChildrenAlive(ParticleSystem system)
    {
        below.Clear();
        system.Node.GetComponentsInChildren(below);
        for (int i = 0; i < below.Count; i++)
            if (below[i] != system && below[i].IsAlive(withChildren: false)) return true;
        return false;
    }

    /// <summary>Which way flat particles face: toward the main camera, or out of the canvas they sit in.</summary>
    private static Quaternion ViewOf(ParticleSystem system)
    {
        if (system.Canvas is { } canvas) return canvas.Node.Rotation;
        return Camera.Main?.Node.Rotation ?? Quaternion.Identity;
    }
}
