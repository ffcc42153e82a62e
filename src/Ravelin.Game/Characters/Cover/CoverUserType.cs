namespace Ravelin.Characters;

/// <summary>Who holds a cover.</summary>
public enum CoverUserType
{
    None = 0,
    Player = 1,
    Enemy = 2,
    Turret = 3,
}
