namespace Ravelin.Foundation;

public partial class GameEffect
{
    /// <summary>Plays every system that is not playing.</summary>
    public virtual void PlayAllParticleSystems()
    {
        foreach (ParticleSystem system in particleSystems)
            if (system.Exists() && !system.IsPlaying) system.Play(withChildren: false);
        started = true;
    }

    /// <summary>Ends the emission; particles in flight live out their lives.</summary>
    public virtual void StopAllParticleSystems()
    {
        foreach (ParticleSystem system in particleSystems)
            if (system.Exists() && system.IsPlaying) system.Stop(withChildren: false);
    }

    /// <summary>Gives every system the same plane to bounce off at <paramref name="index"/>.</summary>
    public void SetParticleCollisionPlane(int index, Node? plane)
    {
        foreach (ParticleSystem system in particleSystems)
            if (system.Exists()) system.SetCollisionPlane(index, plane);
    }
}
