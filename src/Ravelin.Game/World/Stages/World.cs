namespace Ravelin.GameWorld;

/// <summary>Builds the level of the game scene: the headquarters, the mission, its stages and the player.</summary>
public sealed partial class World : Component
{
}
