namespace Ravelin.GameWorld;

/// <summary>
/// A scenery figure of a background that stands for the head of the enemy organisation: it always wears the big
/// boss's look, whatever boss the mission ends with.
/// </summary>
public sealed partial class BossNpc : Npc
{
    /// <summary>Puts the figure on the stage in the big boss's look, facing back along the background.</summary>
    public void Setup(Stage ownerStage)
    {
        Stage = ownerStage;
        PawnSkin? skin = The.world.Exists() ? The.world.organization?.GetRandomBossSkin() : null;
        if (skin is not null) SetSkin(skin, true);
        float backgroundYaw = ownerStage.background.Exists() ? ownerStage.background.Node.Euler.Y : 0f;
        pawnRotator?.SetDirection(backgroundYaw + HalfTurn);
    }

    private const float HalfTurn = 180f;
}
