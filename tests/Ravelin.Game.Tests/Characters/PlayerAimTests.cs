/*
 * Checks two choices made by the player: which target a touch picks, and when the weapon may fire.
 * The aiming tests pass plain marks and the scene's camera to NearestOnScreenX, so no enemies are
 * needed. The firing tests arm a real player and either set the delay fields by hand or fire and
 * read the block left on the next shot.
 */
namespace Ravelin.Game.Tests.Characters;

public sealed class PlayerAimTests
{
    /// <summary>
    /// A bare target whose aim point is simply where its node stands.
    /// </summary>
    private sealed class Mark : Component, ITargetable
    {
        public Vector3 GetCrosshairPoint() => Node.Position;
    }

    private static Mark MarkAt(string name, Vector3 position)
    {
        Mark mark = SceneManager.Active.AddNode(name).AddComponent<Mark>();
        mark.Node.Position = position;
        return mark;
    }

    /// <summary>
    /// Only the sideways place on screen matters. Right lies 5 / 30 = 0.17 off the axis, further
    /// right than the other marks in view, so a touch at 0.9 picks it despite its distance. Ahead
    /// and AheadHigher share one column, and the tie goes to Ahead, the earlier in the list.
    /// </summary>
    [Theory]
    [InlineData(0f, "Left")]
    [InlineData(0.5f, "Ahead")]
    [InlineData(0.9f, "Right")]
    public void The_target_nearest_the_touch_across_the_screen_wins_and_nothing_behind_the_camera_counts(
        float touchShare, string expected)
    {
        using var fight = new FightScene();
        List<ITargetable> targets =
        [
            MarkAt("Behind", new Vector3(0.2f, 0f, -10f)),
            MarkAt("Ahead", new Vector3(0f, 0f, 10f)),
            MarkAt("AheadHigher", new Vector3(0f, 4f, 10f)),
            MarkAt("Left", new Vector3(-6f, 0f, 12f)),
            MarkAt("Right", new Vector3(5f, -2f, 30f)),
        ];
        float touchX = touchShare * fight.Camera.PixelWidth;

        ITargetable? chosen = Player.NearestOnScreenX(targets, fight.Camera, touchX);

        Assert.Equal(expected, ((Component)chosen!).Node.Name);
    }

    [Fact]
    public void With_nothing_in_front_of_the_camera_there_is_no_target()
    {
        using var fight = new FightScene();
        List<ITargetable> targets = [MarkAt("Behind", new Vector3(0f, 0f, -5f))];
        Assert.Null(Player.NearestOnScreenX(targets, fight.Camera, 0f));
    }

    /// <summary>
    /// The delay is 0.5 seconds and reaching it exactly is enough. After one shot, a weapon that
    /// doesn't aim between shots is ready at 0, while one that does must wait again and isn't ready
    /// at 0.2.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, 0f, true)]
    [InlineData(true, true, 0, 0.4f, false)]
    [InlineData(true, true, 0, 0.5f, true)]
    [InlineData(true, false, 0, 0.2f, false)]
    [InlineData(true, false, 1, 0f, true)]
    [InlineData(true, true, 1, 0.2f, false)]
    public void A_weapon_with_a_delay_waits_before_the_first_shot_of_each_lean_out_or_before_every_shot(
        bool delays, bool aimsBetweenShots, int shotsSinceLeaningOut, float heldSeconds, bool ready)
    {
        using var fight = new FightScene();
        Weapon weapon = FightScene.Rifle();
        weapon.delayBeforeShot = delays;
        weapon.delayBeforeShotLength = 0.5f;
        weapon.aimBetweenShots = aimsBetweenShots;
        Player player = fight.AddPlayer(weapon);
        player.shotsAfterUncovered = shotsSinceLeaningOut;
        player.delayBeforeShot = heldSeconds;

        Assert.Equal(ready, player.IsDelayBeforeShotEnded());
    }

    [Fact]
    public void A_shot_blocks_the_next_for_the_cooldown_and_the_last_round_of_a_gadget_for_half_a_second()
    {
        using var fight = new FightScene();
        Player player = fight.AddPlayer(FightScene.Rifle(cooldown: 2f));
        fight.Frame();

        player.Shoot(new Vector3(0f, 1.5f, 10f));
        Assert.False(player.canShoot);
        // No frame runs between the shot and this check, so the clock still shows the moment of
        // firing.
        Assert.Equal(Time.Elapsed + 2f, player.cantShootUntilTime, 3);
        fight.Run(2.1f);
        Assert.True(player.canShoot);

        player.activeGadget = new WeaponGadget { weapon = player.weapon, ammoCount = 1 };
        // One round left makes the next shot the last: the gadget is dropped, and the block is 0.5
        // seconds although the same rifle's cooldown is 2.
        player.currentWeaponAmmo = 1;
        player.Shoot(new Vector3(0f, 1.5f, 10f));
        Assert.Null(player.activeGadget);
        Assert.Equal(Time.Elapsed + 0.5f, player.cantShootUntilTime, 3);
        Assert.Empty(fight.Problems);
    }
}
