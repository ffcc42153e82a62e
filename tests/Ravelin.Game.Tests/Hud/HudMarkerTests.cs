/*
 * Checks the markers laid over the game: health bars, alarm meters, kill labels and banners. Tests
 * that need a HUD build a scene, create or show a marker and step the clock past its timing
 * constants, with a small margin, to see what is still active. Health bars follow a dummy figure
 * whose health record the tests write to directly.
 */
namespace Ravelin.Game.Tests.Hud;

public sealed class HudMarkerTests
{
    [Fact]
    public void A_bar_with_no_health_left_never_shows()
    {
        using var hud = new HudScene();
        HealthBar bar = hud.Parts.Hud.CreateHealthBar(HudScene.Dummy(0f));
        // Hides the bar at once, so that only the Show below could make it active again.
        bar.Hide(true);
        bar.Show(false);
        Assert.False(bar.Node.Active);
    }

    [Fact]
    public void Damage_that_empties_a_bar_hides_it_after_its_fill_and_takes_it_off_the_list()
    {
        using var hud = new HudScene();
        MarkerDummy dummy = HudScene.Dummy(0.5f);
        HealthBar bar = hud.Parts.Hud.CreateHealthBar(dummy);
        Assert.Equal(0.5f, bar.healthBarImage.fillAmount, 3);
        // Writing the record does not notify the bar; RefreshValue makes it read the new share.
        dummy.HealthController.health = 0f;
        bar.RefreshValue(animate: true);
        // The two phases run in sequence: the fill drains first with the bar still active, then it
        // scales away and leaves the list.
        hud.Run(MarkerMotion.FillSeconds + 0.05f);
        Assert.True(bar.Node.Active);
        Assert.Equal(0f, bar.healthBarImage.fillAmount);
        hud.Run(MarkerMotion.ScaleSeconds + 0.05f);
        Assert.False(bar.Node.Active);
        Assert.DoesNotContain(bar, hud.Parts.Hud.healthBars);
        Assert.Empty(hud.Problems);
    }

    [Fact]
    public void An_alarm_meter_fills_by_the_share_of_the_alarm_that_has_run()
    {
        using var hud = new HudScene();
        AlarmBar template = hud.Parts.Hud.alarmBarTemplate;
        AlarmBar meter = Objects.Instantiate(template, hud.Parts.Hud.Node);
        // One second run out of four gives a fill of 1 / 4 = 0.25.
        meter.maxValue = 4f;
        meter.RefreshValue(1f, animate: false);
        Assert.Equal(0.25f, meter.alarmBarImage.fillAmount, 3);
    }

    [Theory]
    [InlineData(12, "+12")]
    [InlineData(25, "+25")]
    [InlineData(0, "+0")]
    public void A_kill_label_reads_the_reward_with_a_plus(int reward, string text) =>
        Assert.Equal(text, KillMoneyReward.RewardText(reward));

    [Fact]
    public void Banners_start_hidden_and_each_shows_for_its_while()
    {
        using var hud = new HudScene();
        HudUI overlay = hud.Parts.Hud;
        Assert.False(overlay.alarmAnimator.Node.Active);
        overlay.ShowBossBattleText();
        overlay.ShowAlarmText();
        Assert.True(overlay.bossBattleAnimator.Node.Active);
        // The alarm text was shown last and so must be the last child, after the boss text.
        Assert.Equal(overlay.Node.Children.Count - 1, overlay.alarmAnimator.Node.SiblingIndex);
        hud.Run(HudUI.BannerSeconds + HudUI.BannerHideSeconds + 0.1f);
        Assert.False(overlay.bossBattleAnimator.Node.Active);
        Assert.False(overlay.alarmAnimator.Node.Active);
    }
}
