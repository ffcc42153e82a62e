/*
 * Checks when harm may lower the hero's health. Each case sets the stage's enemy count and whether
 * the hero is running, kills the shooter if the case asks for it, and sends one kind of harm
 * through Hurt. Only the fact of a loss is compared, not its size.
 */
namespace Ravelin.Game.Tests.Characters;

public sealed class PlayerDamageTests
{
    public enum Harm
    {
        Bullet,
        DeadShootersBullet,
        Blast,
        DeadThrowersBlast,
        BurnTick,
    }

    /// <summary>
    /// Adds nothing to Projectile; it only gives the test a round that can be put on a node.
    /// </summary>
    private sealed class TestRound : Projectile;

    /// <summary>
    /// Running shields the hero from a bullet but not from a blast, and with no enemies left
    /// nothing hurts, not even a burn.
    /// </summary>
    [Theory]
    [InlineData(Harm.Bullet, 1, false, true)]
    [InlineData(Harm.Bullet, 1, true, false)]
    [InlineData(Harm.Bullet, 0, false, false)]
    [InlineData(Harm.DeadShootersBullet, 1, false, false)]
    [InlineData(Harm.Blast, 1, true, true)]
    [InlineData(Harm.Blast, 0, false, false)]
    [InlineData(Harm.DeadThrowersBlast, 1, false, false)]
    [InlineData(Harm.BurnTick, 1, false, true)]
    [InlineData(Harm.BurnTick, 0, false, false)]
    public void Harm_reaches_the_hero_only_while_the_stage_fights_and_not_from_the_dead(
        Harm harm, int enemiesLeft, bool running, bool hurts)
    {
        using var fight = new FightScene();
        Player player = fight.AddPlayer(FightScene.Rifle());
        Stage stage = SceneManager.Active.AddNode("Stage").AddComponent<Stage>();
        stage.EnemiesLeft = enemiesLeft;
        player.Stage = stage;
        player.GoingToPoint = running;
        Enemy shooter = fight.AddEnemy(new Vector3(0f, 0f, 20f), FightScene.Rifle());
        // The shooter dies before the round or blast is made, so its owner is already dead when
        // the harm lands.
        if (harm is Harm.DeadShootersBullet or Harm.DeadThrowersBlast) shooter.Die(Vector3.Zero, null, false);
        fight.Frame();

        Hurt(player, harm, shooter);

        Assert.Equal(hurts, player.health < player.maxHealth);
    }

    private static void Hurt(Player player, Harm harm, Enemy shooter)
    {
        const float Damage = 10f;
        switch (harm)
        {
            case Harm.Bullet or Harm.DeadShootersBullet:
                var round = SceneManager.Active.AddNode("Round").AddComponent<TestRound>();
                // Setup ties the round to its shooter, which is how the hero can tell that the
                // owner is dead.
                round.Setup(shooter, shooter.weapon, null, Vector3.Zero, Vector3.Zero, 1f, false);
                player.TakeDamage(Damage, round, false);
                break;
            case Harm.Blast or Harm.DeadThrowersBlast:
                player.TakeExplosionDamage(new Explosion(Vector3.Zero, 5f, Damage, 0f, shooter, PawnType.Enemy, null));
                break;
            // A burn tick names no shooter, so there is no dead-owner case for it.
            case Harm.BurnTick:
                ((IDamageable)player).TakeDamage(Damage, dotEffect: true);
                break;
        }
    }
}
