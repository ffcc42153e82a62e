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

    /// <summary>Starts every system over, a paused one from the beginning too.</summary>
    public virtual void ForcePlayAllParticleSystems()
    {
        foreach (ParticleSystem system in particleSystems)
            if (system.Exists() && system.IsPaused) system.Stop(withChildren: false);
        foreach (ParticleSystem system in particleSystems)
            if (system.Exists()) system.Play(withChildren: false);
        started = true;
    }

    /// <summary>Ends the emission; particles in flight live out their lives.</summary>
    public virtual void StopAllParticleSystems()
    {
        foreach (ParticleSystem system in particleSystems)
            if (system.Exists() && system.IsPlaying) system.Stop(withChildren: false);
    }

    public virtual void PauseAllParticleSystems()
    {
        foreach (ParticleSystem system in particleSystems)
            if (system.Exists() && !system.IsPaused) system.Pause(withChildren: false);
    }

    public virtual void ClearAllParticleSystems()
    {
        foreach (ParticleSystem system in particleSystems)
            if (system.Exists()) system.Clear(withChildren: false);
    }

    /// <summary>Gives every system the same plane to bounce off at <paramref name="index"/>.</summary>
    public void SetParticleCollisionPlane(int index, Node? plane)
    {
        foreach (ParticleSystem system in particleSystems)
            if (system.Exists()) system.SetCollisionPlane(index, plane);
    }

    public void SetParticleMaterial(Material material)
    {
        foreach (ParticleSystem system in particleSystems)
            if (system.Exists()) system.material = material;
    }

    public void SetParticleColor(Color color)
    {
        for (int i = 0; i < particleSystems.Count; i++) SetParticleColor(color, i);
    }

    /// <summary>The start colour of one system; an index outside the list is the caller's error.</summary>
    public void SetParticleColor(Color color, int partId) => particleSystems[partId].startColor = color;

    public void SetParticleColor(ColorGradient gradient)
    {
        foreach (ParticleSystem system in particleSystems)
            if (system.Exists()) system.startColor = ParticleColor.Along(gradient);
    }
}
