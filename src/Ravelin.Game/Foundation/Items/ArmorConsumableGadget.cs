namespace Ravelin.Foundation;

/// <summary>Armour that enemies can wear too, paying for it from a wave's difficulty budget.</summary>
public sealed class ArmorConsumableGadget : ConsumableGadget
{
    /// <summary>The piece the item shows on the wearer: a vest or a helmet.</summary>
    public PawnArmorPiece.PawnArmorPieceType pawnArmorPieceType = PawnArmorPiece.PawnArmorPieceType.Body;

    public int difficultyCost;
}
