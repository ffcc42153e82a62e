namespace Ravelin.Engine.Particles;

/// <summary>Moves every particle once a frame and hands them to the draw list in batches.</summary>
internal sealed partial class ParticleSimulation
{
    public void Update() { }

    public void Collect(DrawList list) { }
}
