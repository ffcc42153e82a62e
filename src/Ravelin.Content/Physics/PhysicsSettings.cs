using L = Ravelin.Foundation.GameLayers;

namespace Ravelin.Content.Physics;

/// <summary>The game's physics layers: their names and which of them collide. Applied as the game starts.</summary>
public static class PhysicsSettings
{
    private static readonly (int Layer, string Name)[] names =
    [
        (L.Effects, "Effects"),
        (L.Ground, "Ground"),
        (L.Pawn, "Pawn"),
        (L.Projectile, "Projectile"),
        (L.Cover, "Cover"),
        (L.VehiclePathBlocker, "VehiclePathBlocker"),
        (L.Enemy, "Enemy"),
        (L.Gib, "Gib"),
        (L.Ragdoll, "Ragdoll"),
    ];

    /// <summary>
    /// Each layer with the layers it collides with; every pair of named layers not listed on either side stays
    /// apart. Props and vehicles share the default layer. Shots meet projectiles too, so that rockets can be shot
    /// down; debris meets only the solid world.
    /// </summary>
    private static readonly (int Layer, int[] Meets)[] matrix =
    [
        (L.Default, [L.Default, L.Ground, L.Pawn, L.Cover, L.Enemy]),
        (L.Ground, [L.Ground, L.Pawn, L.Cover, L.Enemy]),
        (L.Pawn, [L.Pawn, L.Cover, L.Enemy]),
        (L.Projectile, [L.Default, L.Ground, L.Pawn, L.Projectile, L.Cover, L.Enemy]),
        (L.Cover, [L.Cover, L.Enemy]),
        (L.VehiclePathBlocker, [L.VehiclePathBlocker]),
        (L.Enemy, [L.Enemy]),
        (L.Gib, [L.Default, L.Ground, L.Cover]),
        (L.Ragdoll, [L.Default, L.Ground, L.Cover]),
    ];

    public static void Apply()
    {
        PhysicsLayers.Reset();
        foreach (var (layer, name) in names) PhysicsLayers.SetName(layer, name);
        foreach (var (layer, _) in names) SeparateFromAll(layer);
        foreach (var (layer, meets) in matrix)
            foreach (int other in meets) PhysicsLayers.SetCollision(layer, other, true);
    }

    private static void SeparateFromAll(int layer)
    {
        for (int other = 0; other < PhysicsLayers.Count; other++) PhysicsLayers.SetCollision(layer, other, false);
    }
}
