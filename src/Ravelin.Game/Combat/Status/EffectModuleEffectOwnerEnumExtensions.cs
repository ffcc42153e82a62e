namespace Ravelin.Combat;

public static class EffectModuleEffectOwnerEnumExtensions
{
    /// <summary>Everyone but the player's side counts as the enemy's.</summary>
    public static EffectModule.EffectOwner ToEffectOwner(this PawnType pawnType) =>
        pawnType == PawnType.Player ? EffectModule.EffectOwner.Player : EffectModule.EffectOwner.Enemy;
}
