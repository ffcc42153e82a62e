namespace Ravelin.Characters;

/// <summary>Whose side a pawn is on; a shot never hurts a pawn of its owner's side.</summary>
public enum PawnType
{
    Player = 0,
    Enemy = 1,
    Npc = 2,
    Drone = 3,
    Turret = 4,
}
