namespace Ravelin.GameWorld;

/// <summary>The board of the boss's plans: the number of the plan is the level the player has reached.</summary>
public sealed partial class BossPlanBoard : Component
{
    /// <summary>The number painted on the board.</summary>
    public WorldText? planNumberText;

    /// <summary>Shows "NO.1" on the first level.</summary>
    public void Refresh()
    {
        if (planNumberText is null) return;
        planNumberText.text = $"NO.{Var.gameSaveData.levelPack.overallLevel + 1}";
    }
}
