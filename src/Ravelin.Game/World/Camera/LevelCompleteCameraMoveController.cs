namespace Ravelin.GameWorld;

/// <summary>The camera's flight when a level is complete.</summary>
public sealed partial class LevelCompleteCameraMoveController : Component
{
}
