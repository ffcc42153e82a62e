namespace Ravelin.Foundation;

/// <summary>Passes on the moment the particle system beside it has stopped and its last particle is gone.</summary>
public sealed class ParticleSystemStopActionListener : Component
{
    public Action? stopEvent;

    private ParticleSystem? system;

    protected override void OnCreate()
    {
        system = GetComponent<ParticleSystem>();
        if (system is not null) system.stopped += Relay;
    }

    protected override void OnDestroyed()
    {
        if (system is not null) system.stopped -= Relay;
    }

    private void Relay() => stopEvent?.Invoke();
}
