namespace Ravelin.Foundation;

/// <summary>
/// The physics layers of the game, by number. Their names and which of them collide are set at start; code that
/// names a layer by its text finds the number through the engine's layer table.
/// </summary>
/// <remarks>
/// Blasts look at layers 0, 9 and 14 only (mask 16897) and fire zones at 9 and 14 (mask 16896), so everything a
/// blast can hurt lies on one of those: characters on 9 or 14, and props, vehicles, turrets, bosses and drones on
/// the default layer.
/// </remarks>
public static class GameLayers
{
    public const int Default = PhysicsLayers.Default;

    /// <summary>Muzzle flashes, lights and such on a model: no physics, and kept out of its renderer lists.</summary>
    public const int Effects = 1;

    public const int Ground = 8;

    /// <summary>The player's character and the pawns on its side, such as the gadget-room vendor.</summary>
    public const int Pawn = 9;

    public const int Projectile = 10;
    public const int Cover = 11;

    /// <summary>Vehicles lie on the default layer, where blasts find them.</summary>
    public const int Vehicle = Default;

    /// <summary>The boxes by which vehicles reserve their path; they meet only each other.</summary>
    public const int VehiclePathBlocker = 13;

    /// <summary>Enemy soldiers: a layer of their own, so that a mask can tell the two sides apart.</summary>
    public const int Enemy = 14;

    /// <summary>Props lie on the default layer, where blasts find them and from which they can explode in turn.</summary>
    public const int Prop = Default;

    public const int Gib = 15;
    public const int Ragdoll = 16;

    /// <summary>What a blast looks at: the default layer and both sides' characters.</summary>
    public const int BlastMask = 1 << Default | 1 << Pawn | 1 << Enemy;

    /// <summary>What a fire zone looks at: the characters of both sides.</summary>
    public const int CharacterMask = 1 << Pawn | 1 << Enemy;
}
