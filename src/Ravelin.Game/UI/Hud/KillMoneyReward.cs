namespace Ravelin.UI;

/// <summary>The money shown over a body.</summary>
public sealed partial class KillMoneyReward : Component
{
}
