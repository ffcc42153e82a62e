/*
 * Follows thrown weapons from release to the end of their arc. Throw makes a knife, sets its
 * flight type and arc, and sends it from From at 10 m/s, so a distance in metres divided by ten is
 * the flight time in seconds. Each test then runs the FightScene for part or all of that time and
 * reads positions, active flags or health. The player is added and a frame is run before a throw,
 * since the throw takes its weapon from him.
 */
using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Pawns;
using Ravelin.Content.Weapons;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Combat;

public sealed class ThrowableTests : IDisposable
{
    private readonly FightScene scene = new();

    public void Dispose() => scene.Dispose();

    private static readonly Vector3 From = new(0f, 1.5f, 0f);

    private Throwable Throw(Player thrower, Throwable.FlyType flyType, Vector3 target, bool explosive = false)
    {
        Throwable knife = Objects.Instantiate(ThrownTemplates.Knife, From, Quaternion.Identity);
        knife.flyType = flyType;
        knife.explosive = explosive;
        // The bulge grows with the distance: 0.05 of a 10 m throw gives 0.5 m at the middle of the
        // arc. Both arc tests rely on this number.
        knife.maxArcOffset = 0.05f;
        Vector3 direction = (target - From).Normalized();
        knife.Setup(thrower, thrower.weapon, null, direction * 10f, target, 10f, false);
        return knife;
    }

    [Fact]
    public void An_arc_of_ten_metres_at_ten_a_second_takes_a_second_and_bulges_half_a_metre_at_its_middle()
    {
        Player player = scene.AddPlayer(FightScene.Rifle());
        scene.Frame();
        Throwable knife = Throw(player, Throwable.FlyType.VerticalOffset, From + new Vector3(0f, 0f, 10f));

        scene.Run(0.5f);
        Assert.InRange(knife.Node.Position.Z, 4.5f, 5.5f);
        Assert.InRange(knife.Node.Position.Y - From.Y, 0.45f, 0.5f);
        // The checks stand at 0.9 s and 1.1 s, on either side of the 1 s flight.
        scene.Run(0.4f);
        Assert.True(knife.Node.Active);
        scene.Run(0.2f);
        Assert.False(knife.Node.Active);
    }

    [Fact]
    public void An_explosive_throw_that_touches_nothing_blows_up_where_its_arc_ends()
    {
        Player player = scene.AddPlayer(FightScene.Rifle());
        scene.Frame();
        Throwable bomb = Throw(player, Throwable.FlyType.VerticalOffset, From + new Vector3(0f, 0f, 6f), explosive: true);

        // Six metres take 0.6 s, so 0.8 s reaches past the end of the arc with nothing in the way.
        scene.Run(0.8f);

        Assert.True(bomb.exploded);
        Assert.False(bomb.Node.Active);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_player_throw_at_an_incoming_rocket_follows_it_and_meets_it_in_the_time_of_the_first_distance()
    {
        Player player = scene.AddPlayer(FightScene.Rifle());
        scene.Frame();
        Vector3 aimed = From + new Vector3(0f, 0f, 10f);
        ExplosiveProjectile rocket = Objects.Instantiate(ProjectileTemplates.Rocket, aimed, Quaternion.Identity);
        rocket.canBeTargeted = true;
        rocket.Setup(null, null, null, new Vector3(3f, 0f, 0f), From, 3f, false);
        // The throw follows the player's targetElement, so the rocket has to be picked as target
        // before the knife leaves.
        Assert.Same(rocket, player.targetElement);
        Throwable knife = Throw(player, Throwable.FlyType.VerticalOffset, aimed);

        // The rocket drifts 3 m/s sideways: 2.4 m after 0.8 s, about 3 m when met at 1 s. A knife
        // that kept to the aimed point would pass at X = 0, so a meeting beyond 2.5 m proves that
        // it followed.
        scene.Run(0.8f);
        Assert.True(rocket.Node.Active);
        scene.Run(0.3f);

        Assert.False(rocket.Node.Active);
        Assert.False(knife.Node.Active);
        Assert.True(rocket.Node.Position.X > 2.5f, $"The rocket was met at {rocket.Node.Position}");
    }

    [Fact]
    public void A_sideways_arc_bulges_left_in_about_half_the_throws()
    {
        Player player = scene.AddPlayer(FightScene.Rifle());
        scene.Frame();
        var throws = new List<Throwable>();
        for (int i = 0; i < 40; i++) throws.Add(Throw(player, Throwable.FlyType.HorizontalOffset, From + new Vector3(0f, 0f, 10f)));

        scene.Run(0.5f);

        int left = throws.Count(knife => knife.Node.Position.X < 0f);
        // With an even chance of either side, 20 of 40 are expected and the standard deviation is
        // about 3.2, so the bounds lie some three deviations out. Halfway along, the bulge is near
        // 0.5 m, which keeps each knife beyond 0.3 m on its side.
        Assert.InRange(left, 10, 30);
        Assert.All(throws, knife => Assert.True(MathF.Abs(knife.Node.Position.X) > 0.3f));
    }

    /// <summary>
    /// Thrown weapons aim at the head, so the body that shots meet must reach it on every build of figure, from the
    /// plain soldier to the biggest boss, who stands a third taller.
    /// </summary>
    [Theory]
    [InlineData(PawnSkins.Trooper)]
    [InlineData(PawnSkins.Heavy)]
    [InlineData(PawnSkins.Boss)]
    [InlineData(VanguardLooks.Breacher)]
    public void A_knife_thrown_at_the_head_of_a_figure_leaning_out_hurts_it_whatever_its_build(string skin)
    {
        VanguardLooks.Register();
        Player player = scene.AddPlayer(FightScene.Rifle());
        Enemy enemy = Objects.Instantiate(PawnTemplates.Boss, new Vector3(0f, 0f, 8f), Quaternion.Identity);
        enemy.SetSkin(PawnSkins.LoadEnemy(skin), true);
        scene.Frame();
        enemy.pawnCoverController.Uncover(useAnimation: true);
        // The lean-out needs time to play before the head's position is read, because the throw is
        // aimed at a fixed point. The knife then has about 8 m to go, or 0.8 s of the 1.2 s run.
        scene.Run(1f);
        Node head = enemy.skinModel!.rig.bones.headTargetPoint!;

        Throw(player, Throwable.FlyType.HorizontalOffset, head.Position);
        scene.Run(1.2f);

        Assert.True(enemy.health < enemy.maxHealth, $"the knife flew past the head at {head.Position}");
    }
}
