namespace Ravelin.GameWorld;

/// <summary>What the level-complete flight looks at from a waypoint on.</summary>
public enum LevelCompleteCameraTargetType
{
    Player = 0,
    Door = 1,
    CatwalkDoor = 2,
    Override = 3,
}
