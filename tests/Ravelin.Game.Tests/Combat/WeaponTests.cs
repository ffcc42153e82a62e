/*
 * Covers the choices a weapon makes around a shot: which projectile leaves it, how a burst fans
 * out, which magazine shows and which kind of shot the fire mode calls for. The first three are
 * asked of Weapon or WeaponGraphics directly. For the last, RecordingShots overrides the shot
 * methods of ShotController and notes which one Shoot reached. No scene is run, so nothing here
 * depends on time.
 */
namespace Ravelin.Game.Tests.Combat;

public sealed class WeaponTests
{
    private sealed class TestRound : Projectile;

    private sealed class Soldier : Enemy;

    [Fact]
    public void Enemies_fire_the_enemy_round_when_the_weapon_has_one()
    {
        var common = new Node("Common").AddComponent<TestRound>();
        var enemyOwn = new Node("Enemy's").AddComponent<TestRound>();
        var weapon = new Weapon { projectile = common, enemyProjectile = enemyOwn };
        Pawn enemy = new Node("Soldier").AddComponent<Soldier>();

        Assert.Same(enemyOwn, weapon.GetProjectileFor(enemy));
        Assert.Same(common, weapon.GetProjectileFor(null));
        Assert.Same(enemyOwn, weapon.GetProjectileForTurret());
        // Without an enemyProjectile, even an enemy falls back to the common round.
        Assert.Same(common, new Weapon { projectile = common }.GetProjectileFor(enemy));
    }

    [Fact]
    public void An_even_fan_steps_from_one_edge_and_never_reaches_the_other()
    {
        var weapon = new Weapon
        {
            burstBulletCount = 5,
            spreadYaw = 20f,
            yawSpreadType = Weapon.SpreadType.EvenlyDistributed,
            pitchSpreadType = Weapon.SpreadType.EvenlyDistributed,
        };
        // The step is 20 / 5 = 4 degrees from the left edge at -10, so bullet 4 ends at 6 and the
        // right edge at +10 stays empty. Dividing by the 4 gaps instead would give steps of 5 and
        // reach it.
        float[] expected = [-10f, -6f, -2f, 2f, 6f];
        for (int i = 0; i < expected.Length; i++)
        {
            Vector3 direction = weapon.GetSpreadBurstRotation(i).Rotate(Vectors.Forward);
            float yaw = MathF.Atan2(direction.X, direction.Z) * Num.Rad2Deg;
            // The tolerance stays below half of the 4 degree step, so a bullet cannot pass for its
            // neighbour.
            Assert.InRange(yaw, expected[i] - 1.01f, expected[i] + 1.01f);
        }
    }

    [Theory]
    [InlineData("MAG_drum", true, false)]
    [InlineData("unknown", false, true)]
    public void A_magazine_shows_by_name_in_any_letter_case(string name, bool variantShown, bool defaultShown)
    {
        var gun = new Node("Gun");
        Node standard = gun.AddChild("Standard");
        Node drum = gun.AddChild("mag_Drum");
        var model = gun.AddComponent(new WeaponGraphics { defaultMagazine = standard, magazines = [drum] });

        model.SetMagazineByName(name);

        // "MAG_drum" matches the node "mag_Drum" and hides the standard magazine; a name that
        // matches nothing brings the standard one back.
        Assert.Equal(variantShown, drum.Active);
        Assert.Equal(defaultShown, standard.Active);
    }

    private sealed class RecordingShots : ShotController
    {
        public string last = "";

        public override void RegularShot(Vector3 targetPoint, Quaternion shotDirection, bool randomSpread, Weapon? burstWeapon) =>
            last = randomSpread && burstWeapon is null ? "regular with spread" : "regular";

        public override void BurstShot(Vector3 targetPoint, Quaternion shotDirection) => last = "burst";

        public override void SpreadBurstShot(Vector3 targetPoint) => last = "spread";

        public override void ContinuousLaserShot(Vector3 targetPoint) => last = "laser";

        public override void ThrowableShot(Vector3 targetPoint) => last = "throw";

        public override void SignalShot() => last = "signal";
    }

    private sealed class SilentShots : ShotController;

    [Theory]
    [InlineData(0, "regular with spread")]
    [InlineData(1, "burst")]
    [InlineData(2, "spread")]
    [InlineData(3, "laser")]
    [InlineData(4, "throw")]
    [InlineData(5, "signal")]
    [InlineData(42, "regular with spread")]
    public void A_shot_goes_by_the_fire_mode_and_an_unknown_mode_fires_as_automatic(int mode, string expected)
    {
        var shots = new Node("Shooter").AddComponent<RecordingShots>();
        // C# lets any int be cast to an enum, so 42 arrives as a mode with no name and must take
        // the same way as 0.
        shots.weapon = new Weapon { fireMode = (Weapon.FireMode)mode };
        shots.Shoot(Vector3.One);
        Assert.Equal(expected, shots.last);

        var silent = new Node("Silent").AddComponent<SilentShots>();
        silent.weapon = shots.weapon;
        // SilentShots overrides nothing, so this passes when the base method for the mode returns
        // without throwing.
        silent.Shoot(Vector3.One);
    }
}
