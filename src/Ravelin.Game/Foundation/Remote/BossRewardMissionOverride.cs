namespace Ravelin.Foundation;

/// <summary>The rewards of one boss reward, in the order they are offered.</summary>
public sealed class BossRewardMissionOverride
{
    public BossRewardOverrideItem[] Rewards = [];
}

/// <summary>A weapon gadget's name, and 1 when the reward is an upgrade of it rather than the weapon itself.</summary>
public sealed class BossRewardOverrideItem
{
    public string WeaponName = "";
    public int IsUpgrade;
}
