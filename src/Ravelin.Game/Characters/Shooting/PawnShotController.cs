namespace Ravelin.Characters;

/// <summary>The firing component of the player's character and of enemy soldiers.</summary>
public sealed partial class PawnShotController : ShotController
{
}
