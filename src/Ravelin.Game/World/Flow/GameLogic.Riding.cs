namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>How much faster than its cruise the player's vehicle leaves a finished stage.</summary>
    public const float VehicleExitSpeed = 2f;
}
