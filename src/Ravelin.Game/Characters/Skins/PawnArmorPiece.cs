namespace Ravelin.Characters;

/// <summary>A helmet or vest worn by a skin.</summary>
public sealed partial class PawnArmorPiece : Component
{
    public enum PawnArmorPieceType
    {
        Body = 0,
        Head = 1,
    }
}
