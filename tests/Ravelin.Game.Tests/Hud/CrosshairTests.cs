/*
 * Checks how long the reticle takes to close in and how it shows and hides. Hide clears
 * crosshairVisible at once, but the node is switched off only after HideSeconds, so the tests let
 * the HudScene run before they look at the node.
 */
namespace Ravelin.Game.Tests.Hud;

public sealed class CrosshairTests
{
    private static Weapon Aimed(bool aimBetweenShots) =>
        new() { delayBeforeShot = true, delayBeforeShotLength = 0.5f, cooldown = 0.3f, aimBetweenShots = aimBetweenShots };

    [Theory]
    [InlineData(0, true, true, 0.4f)]
    [InlineData(1, true, true, 0.7f)]
    [InlineData(1, true, false, 0.3f)]
    public void The_reticle_closes_in_over_the_time_left_before_the_shot(int shotsSoFar, bool canShoot, bool aimBetween,
        float seconds)
    {
        var player = new Player { canShoot = canShoot };
        player.shotsAfterUncovered = shotsSoFar;
        // The delay is 0.5 and the cooldown 0.3. The first shot gives 0.4, which is 0.1 less than
        // the delay; a later one gives 0.7, which is 0.1 less than both together. Without aiming
        // between shots the result equals the cooldown.
        Assert.Equal(seconds, Crosshair.AimingSeconds(Aimed(aimBetween), player), 4);
    }

    [Fact]
    public void A_forced_reticle_stays_until_released_and_then_hides_and_switches_off()
    {
        using var hud = new HudScene();
        Crosshair reticle = hud.Parts.Hud.crosshair;
        reticle.Show(null);
        reticle.isForced = true;
        // Hide has no effect while the reticle is forced. Releasing it hides nothing by itself, so
        // Hide is called again below.
        reticle.Hide();
        Assert.True(reticle.crosshairVisible);
        reticle.isForced = false;
        reticle.Hide();
        Assert.False(reticle.crosshairVisible);
        Assert.True(reticle.Node.Active);
        hud.Run(Crosshair.HideSeconds + 0.05f);
        Assert.False(reticle.Node.Active);
    }

    [Fact]
    public void Showing_again_during_the_hide_keeps_the_reticle_on()
    {
        using var hud = new HudScene();
        Crosshair reticle = hud.Parts.Hud.crosshair;
        reticle.Show(null);
        reticle.Hide();
        hud.Run(0.1f);
        reticle.Show(null);
        // With the 0.1 seconds before, this passes the moment when the first hide would have
        // switched the node off.
        hud.Run(Crosshair.HideSeconds);
        Assert.True(reticle.Node.Active);
    }
}
