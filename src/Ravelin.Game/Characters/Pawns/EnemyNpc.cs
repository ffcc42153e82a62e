namespace Ravelin.Characters;

/// <summary>An extra of the stage in the organisation's colours, facing the way the stage runs.</summary>
public sealed partial class EnemyNpc : Npc
{
    /// <summary>Puts the extra on its stage in one of the organisation's looks, turned toward the stage's end.</summary>
    public void Setup(Stage ownerStage)
    {
        Stage = ownerStage;
        SetSkin(The.world?.organization?.GetRandomEnemySkin(VehicleType.None), true);
        if (ownerStage.background?.endPoint is { } endPoint) pawnRotator.SetDirection(endPoint.Position);
    }
}
