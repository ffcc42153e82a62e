namespace Ravelin.Characters;

/// <summary>What the game camera's target group can hold.</summary>
public partial interface ICameraTarget
{
}
