namespace Ravelin.Content.Effects;

/// <summary>Lets a preset start from a shared base and then set what differs, in one expression.</summary>
internal static class ParticleSystemAuthoring
{
    public static ParticleSystem With(this ParticleSystem system, Action<ParticleSystem> set)
    {
        set(system);
        return system;
    }
}
