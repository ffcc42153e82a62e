/*
 * Checks which two rewards the boss case offers for a given save. The first two tests run the
 * whole choice in GetRewards, while the last calls the AddGadgetOffers step alone on an array it
 * prepared. The state they set is static and RewardsApp empties the override lists when it is
 * made, so a test has to make the app first and fill in its own state after.
 */
namespace Ravelin.Game.Tests.Rewards;

public sealed class RewardChoiceTests
{
    private const string Shotgun = "ShotgunGadget";
    private const string Rifle = "AssaultRifleGadget";
    private const string Sniper = "SniperRifleGadget";

    private static BossRewardOverrideItem Unlock(string name) => new() { WeaponName = name, IsUpgrade = 0 };

    /// <summary>
    /// An upgrade gets a plus, as in "ShotgunGadget+", so an expected plain name fails when the
    /// card offers an upgrade of that gadget.
    /// </summary>
    private static string Describe(BossRewardScreen.RewardItem?[] rewards) =>
        string.Join(" ", rewards.Select(r => r is null ? "empty" : r.gadget.Name + (r.isUpgrade ? "+" : "")));

    /// <summary>
    /// Opened 0 takes the first override, 1 the one with no rewards, and 2 is past the end, where
    /// the locked Sniper is expected. With the Shotgun owned, the Rifle moves up to the first card.
    /// </summary>
    [Theory]
    [InlineData(0, "", "ShotgunGadget AssaultRifleGadget")]
    [InlineData(0, "ShotgunGadget", "AssaultRifleGadget ?")]
    [InlineData(1, "", "? ?")]
    [InlineData(2, "", "SniperRifleGadget ?")]
    [InlineData(2, "SniperRifleGadget", "? ?")]
    public void The_overrides_name_this_cases_rewards_and_past_their_end_a_locked_weapon_they_unlock(
        int opened, string owned, string expected)
    {
        using var app = new RewardsApp();
        RavelinInitializer.bossRewardOverrides =
        [
            new BossRewardMissionOverride { Rewards = [Unlock(Shotgun), Unlock(Rifle)] },
            new BossRewardMissionOverride { Rewards = [] },
        ];
        RavelinInitializer.bossRewardWeaponsToUnlock = [Sniper];
        Var.gameSaveData.totalOpenedBossRewards = opened;
        if (owned.Length > 0) Var.itemSaveData.UnlockGadget(RewardsApp.Gadget<Gadget>(owned));

        string[] got = Describe(BossRewardScreen.GetRewards()).Split(' ');
        string[] want = expected.Split(' ');
        // A question mark leaves the name open, so that slot only has to be filled and differ from
        // the other.
        for (int i = 0; i < want.Length; i++)
            if (want[i] != "?") Assert.Equal(want[i], got[i]);
        // A slot the overrides leave is filled by the later steps, and never with a gadget already on the other card.
        Assert.NotEqual(got[0], got[1]);
        Assert.DoesNotContain("empty", got);
    }

    [Fact]
    public void A_player_who_owns_everything_gets_the_money_reward_twice_and_no_error()
    {
        using var app = new RewardsApp();
        foreach (Gadget gadget in The.resources!.GetFilteredGadgets(false)) Var.itemSaveData.UnlockGadget(gadget);
        Assert.Empty(The.resources.GetFilteredGadgets(false));
        // Runs after the unlocking, because only then does every weapon count as owned and take
        // its attachments.
        RewardsApp.CompleteEveryUpgrade();

        BossRewardScreen.RewardItem?[] rewards = BossRewardScreen.GetRewards();
        Assert.All(rewards, r => Assert.Same(The.resources.defaultBossRewardMoneyGadget, r!.gadget));
        Assert.DoesNotContain(app.Errors, e => e.Contains(BossRewardScreen.NotEnoughRewardsError));
    }

    [Fact]
    public void Random_locked_gadgets_fill_what_is_left_with_an_error_and_never_twice()
    {
        using var app = new RewardsApp();
        Gadget locked = The.resources!.GetFilteredGadgets(false)[0];
        var rewards = new BossRewardScreen.RewardItem?[] { new(locked, false), null };
        // The only candidate is already on the first card, so the second stays null until the full
        // list is passed.
        BossRewardScreen.AddGadgetOffers(rewards, [locked], 0);
        Assert.Null(rewards[1]);
        BossRewardScreen.AddGadgetOffers(rewards, The.resources.GetFilteredGadgets(false), 0);
        Assert.NotSame(locked, rewards[1]!.gadget);
        Assert.Contains(BossRewardScreen.NotEnoughRewardsError, app.Errors);
    }
}
