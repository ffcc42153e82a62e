namespace Ravelin.Foundation;

/// <summary>
/// The physics layers of the game, by number. Their names and which of them collide are set at start; code that
/// names a layer by its text finds the number through the engine's layer table.
/// </summary>
public static class GameLayers
{
    public const int Default = PhysicsLayers.Default;

    /// <summary>Muzzle flashes, lights and such on a model: no physics, and kept out of its renderer lists.</summary>
    public const int Effects = 1;

    public const int Ground = 8;
    public const int Pawn = 9;
    public const int Projectile = 10;
    public const int Cover = 11;
    public const int Vehicle = 12;

    /// <summary>The boxes by which vehicles reserve their path; they meet only each other.</summary>
    public const int VehiclePathBlocker = 13;

    public const int Prop = 14;
    public const int Gib = 15;
    public const int Ragdoll = 16;
}
