using Ravelin.Content.Weapons;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Combat;

public sealed class PassedRocketTests
{
    /// <summary>A rocket takes the player's aim while it comes at him, and lets it go once it has flown past.</summary>
    [Fact]
    public void An_enemy_rocket_is_a_target_while_it_comes_and_stops_being_one_once_past_the_player()
    {
        using var scene = new FightScene();
        Player player = scene.AddPlayer(FightScene.Rifle());
        Enemy enemy = scene.AddEnemy(new Vector3(0f, 0f, 12f));
        Stage stage = SceneManager.Active.AddNode("Stage").AddComponent<Stage>();
        stage.EnemiesLeft = 1;
        player.Stage = stage;
        enemy.Stage = stage;
        scene.Frame();

        // Aimed high and a little aside, so that it flies over the player rather than into him.
        ExplosiveProjectile rocket = Objects.Instantiate(ShotTemplates.EnemyRocket, new Vector3(3f, 4f, 10f), Quaternion.Identity);
        rocket.Setup(enemy, null, null, new Vector3(0f, 0f, -14f), new Vector3(3f, 4f, -20f), 14f, false);
        scene.Frame();
        Assert.Contains(rocket, scene.Logic.targetableElements);

        scene.Run(1.2f);
        Assert.True(rocket.Node.Position.Z < player.Node.Position.Z, $"the rocket is at {rocket.Node.Position}");
        Assert.DoesNotContain(rocket, scene.Logic.targetableElements);
    }
}
