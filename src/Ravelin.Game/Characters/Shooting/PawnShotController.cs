namespace Ravelin.Characters;

/// <summary>
/// The firing component of the player's character and of enemy soldiers: single shots with random spread, bursts,
/// fans of pellets, throws and signal shots. It counts ammunition, rolls critical hits, scales the speed of its shots
/// and keeps the player's gadget bar in step.
/// </summary>
public sealed partial class PawnShotController : ShotController
{
    /// <summary>Seconds of the throw's wind-up before a thrown object leaves the hand.</summary>
    public const float ThrowWindUp = 0.65f;

    /// <summary>Seconds after an enemy's shot before its weapon model shows its reload.</summary>
    public const float EnemyReloadDelay = 0.25f;

    /// <summary>The character that fires.</summary>
    public Pawn? owner;

    [Runtime]
    public WeaponGraphics? weaponModel;
}
