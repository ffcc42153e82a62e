using Ravelin.Content.Missions;
using Ravelin.Game.Tests.Rewards;

namespace Ravelin.Game.Tests.Loop;

public sealed class CaseScheduleTests
{
    /// <summary>
    /// The shipped schedule of the cases names only rewards the game can give, so a player who takes both rewards of
    /// every case never meets a case filled by chance, and owns the whole arsenal before the campaign ends. What the
    /// schedule leaves goes to attachments for the weapons owned, or to money.
    /// </summary>
    [Fact]
    public void Every_case_of_the_campaign_is_filled_by_the_schedule_with_attachments_or_with_money()
    {
        using var app = new RewardsApp();
        RavelinInitializer.GatherRemoteRecords(ZinKit.gameConfig, The.resources!);
        Var.gameSaveData.totalOpenedBossRewards = 0;

        foreach (LevelData.Data _ in Campaign.Missions)
        {
            foreach (BossRewardScreen.RewardItem? reward in BossRewardScreen.GetRewards())
            {
                Assert.NotNull(reward);
                if (!reward.gadget.IsMoney() && !reward.isUpgrade) Assert.False(Var.itemSaveData.IsGadgetUnlocked(reward.gadget), reward.gadget.Name);
                Var.itemSaveData.UnlockGadget(reward.gadget);
            }
            Var.gameSaveData.totalOpenedBossRewards++;
        }

        Assert.Empty(app.Errors);
        Assert.All(The.resources!.gadgets.Where(g => g.showInGadgetSelect && g.IsWeaponOrAbility()),
            gadget => Assert.True(Var.itemSaveData.IsGadgetUnlocked(gadget), gadget.Name));
    }
}
