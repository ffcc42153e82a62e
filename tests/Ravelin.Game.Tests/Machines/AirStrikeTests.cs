/*
 * Calls an air strike through a spotter enemy whose weapon is the strike signal, and follows it to
 * its end. Both tests step the scene frame by frame until no bomber is left, with a cap of 720
 * frames so that a bomber that never leaves cannot hang the run. The first watches the bomber and
 * its bombs, the second the player's health once the bomber has gone.
 */
using Ravelin.Content.Machines;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Machines;

public sealed class AirStrikeTests
{
    [Fact]
    public void A_called_strike_flies_its_untouchable_bomber_over_the_player_drops_its_bombs_and_takes_the_bomber_away()
    {
        using var scene = new VehicleScene();
        scene.Fight.AddPlayer(FightScene.Rifle());
        Enemy spotter = scene.Fight.AddEnemy(new Vector3(0f, 0f, 15f), AirStrike.Signal);
        scene.Frame();

        spotter.AirStrike();
        scene.Frame();
        CinematicAirplane bomber = Assert.Single(Objects.FindAll<CinematicAirplane>());
        Assert.False(bomber.destructibe);
        Assert.All(bomber.colliders, collider => Assert.False(collider.Enabled));
        float startZ = bomber.Transform.Position.Z;

        int mostBombs = 0;
        for (int i = 0; i < 60 * 12 && Objects.FindAll<CinematicAirplane>().Count > 0; i++)
        {
            scene.Frame();
            // Bombs come and go during the flight, so the highest number seen at once is kept
            // rather than the number at the end.
            mostBombs = Math.Max(mostBombs, Objects.FindAll<ExplosiveProjectile>().Count);
            // The bomber may be removed within the frame just run, so its position is read only
            // while it exists.
            if (bomber.Exists()) Assert.True(bomber.Transform.Position.Z >= startZ);
        }
        Assert.Empty(Objects.FindAll<CinematicAirplane>());
        Assert.InRange(mostBombs, 1, AirStrike.Signal.signalProjectileCount);
        Assert.Empty(scene.Problems);
    }

    /// <summary>A strike punishes a spotter left alive; it does not end a fight on its own.</summary>
    [Fact]
    public void A_whole_strike_on_a_player_at_full_health_hurts_him_but_leaves_him_standing()
    {
        using var scene = new VehicleScene();
        Player player = scene.Fight.AddPlayer(FightScene.Rifle());
        Enemy spotter = scene.Fight.AddEnemy(new Vector3(0f, 0f, 15f), AirStrike.Signal);
        Stage stage = SceneManager.Active.AddNode("Stage").AddComponent<Stage>();
        stage.EnemiesLeft = 1;
        player.Stage = stage;
        spotter.Stage = stage;
        scene.Frame();

        spotter.AirStrike();
        for (int i = 0; i < 60 * 12 && Objects.FindAll<CinematicAirplane>().Count > 0; i++) scene.Frame();

        float health = player.healthController.health;
        // At least one point of health is lost and at least one is left.
        Assert.InRange(health, 1f, player.healthController.maxHealth - 1f);
        Assert.True(player.Alive);
    }
}
