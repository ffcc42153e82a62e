using Ravelin.Content.Effects;

namespace Ravelin.Content.Machines;

/// <summary>The lasting effects a chase's background lends its machines: the ring a rotor blows on sand or water.</summary>
public static class ChaseEffects
{
    public static GameEffect DustRing => field ??= Ring("Dust ring", Color.Hex("#EED7AE"), Color.Hex("#D8B585"));

    public static GameEffect SprayRing => field ??= Ring("Spray ring", Color.Hex("#FFFFFF"), Color.Hex("#BDEFFF"));

    private static GameEffect Ring(string name, Color near, Color far)
    {
        Node node = ParticleEffects.DownwashRing(near, far);
        node.Name = name;
        return node.AddComponent(new GameEffect
        {
            lifetime = float.PositiveInfinity,
            garbageCollectType = GameEffect.GarbageCollectType.Manually,
            particleSystems = node.GetComponentsInChildren<ParticleSystem>(includeInactive: true),
        });
    }
}
