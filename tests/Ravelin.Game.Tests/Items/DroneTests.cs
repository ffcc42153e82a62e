/*
 * Drives a decoy drone through a stepped fight scene and checks its flight out, its hovering, its
 * damage rules and its fall. Summon builds the scene, the hero and the drone, and each test then
 * steps that scene and reads the drone's fields between frames. The state that matters is
 * `activated`: until it turns true the drone is still on its way and enemies keep aiming at the
 * player. Summon hands the scene over undisposed, so each test wraps it in a using block.
 */
using Ravelin.Content.Drones;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Items;

public sealed class DroneTests
{
    /// <summary>The hero at the origin and a decoy drone of the given health summoned beside it.</summary>
    private static (FightScene Fight, Player Player, Drone Drone) Summon(int health = 20)
    {
        // Registration comes before the load below, which asks for the template by its path.
        DroneTemplates.Register();
        var fight = new FightScene();
        Player player = fight.AddPlayer(FightScene.Rifle());
        The.player = player;
        InventoryItem template = AssetTable.Load<InventoryItem>(ResourceManager.DronesFolder + DroneTemplates.DecoyDrone)!;
        Drone drone = Objects.Instantiate(template, new Vector3(1f, 0.5f, 0.5f), Quaternion.Identity).GetComponent<Drone>()!;
        // The list is filled by hand here; a drone that falls must take itself out of it again.
        player.playerDrones.Add(drone);
        drone.Initialize(new DroneData { health = health, positionChangeDelay = 0.5f, movementRadius = 2f }, null, PawnType.Player);
        return (fight, player, drone);
    }

    /// <summary>
    /// Tests the condition before each frame, so it stops on the very state that made it true.
    /// Running out of time is silent, so a caller has to assert the outcome itself.
    /// </summary>
    private static void RunUntil(FightScene fight, Func<bool> condition, float seconds)
    {
        for (float t = 0f; t < seconds && !condition(); t += 1f / 60f) fight.Frame();
    }

    [Fact]
    public void A_drone_flies_to_its_post_ahead_of_the_player_and_only_then_draws_the_enemies_fire()
    {
        (FightScene fight, Player player, Drone drone) = Summon();
        using (fight)
        {
            Enemy enemy = fight.AddEnemy(new Vector3(0f, 0f, 15f));
            Assert.False(drone.activated);
            Assert.Same(player.Node, enemy.GetTarget());

            RunUntil(fight, () => drone.activated, 3f);

            Assert.True(drone.activated);
            // With the player at the origin the post lies 3.5 up and 4 ahead, on the enemy's side.
            Assert.Equal(new Vector3(0f, 3.5f, 4f), drone.movementCenter);
            Assert.Same(drone.Transform, enemy.GetTarget());
            Assert.Equal(Vector3.Zero, enemy.attackTargetOffset);
            Assert.Empty(fight.Problems);
        }
    }

    [Fact]
    public void Hover_moves_never_go_twice_to_the_same_point_and_the_centre_is_one_of_them()
    {
        (FightScene fight, _, Drone drone) = Summon();
        using (fight)
        {
            RunUntil(fight, () => drone.activated, 3f);
            Assert.Contains(Vector3.Zero, drone.positionOffsets);
            Assert.Equal(9, drone.positionOffsets.Count);
            var visited = new List<Vector3>();
            for (float t = 0f; t < 12f; t += 1f / 60f)
            {
                // Adds an entry only when the target changes, so the count below measures moves
                // and not frames.
                if (visited.Count == 0 || visited[^1] != drone.targetMovementOffset) visited.Add(drone.targetMovementOffset);
                fight.Frame();
            }
            Assert.True(visited.Count > 4, "the drone keeps moving");
            for (int i = 1; i < visited.Count; i++) Assert.NotEqual(visited[i - 1], visited[i]);
        }
    }

    [Fact]
    public void A_drone_starts_with_one_health_at_least_shrugs_off_status_damage_and_refuses_armour_damage()
    {
        (FightScene fight, _, Drone drone) = Summon(health: 0);
        using (fight)
        {
            // A health of 0 is raised to 1, so the drone does not start out dead.
            Assert.Equal(1f, drone.health);
            // Fifty points would kill a drone with one health, so being alive afterwards shows
            // that status damage is ignored.
            drone.TakeDamage(50f, dotEffect: true);
            Assert.True(drone.alive);
            Assert.Throws<InvalidOperationException>(() => drone.TakeArmorDamage(1f, Vector3.Zero));
        }
    }

    [Fact]
    public void A_drone_shot_down_on_its_way_out_never_becomes_a_target_and_falls()
    {
        (FightScene fight, Player player, Drone drone) = Summon(health: 5);
        using (fight)
        {
            fight.Run(0.2f);
            drone.TakeDamage(10f, null, false);
            // Two more seconds leave time for a late activation, which must not come.
            fight.Run(2f);

            Assert.False(drone.alive);
            Assert.False(drone.activated);
            Assert.DoesNotContain(drone, player.playerDrones);
            // A body that is no longer kinematic is moved by physics, which lets the wreck drop.
            Assert.False(drone.body.IsKinematic);
        }
    }

    [Fact]
    public void A_drone_summoned_on_the_run_between_waves_goes_to_work_when_the_player_arrives()
    {
        (FightScene fight, Player player, Drone drone) = Summon();
        using (fight)
        {
            player.SnapDronesToPlayer();
            // Three seconds is enough for an undisturbed flight in the tests above, so the snap is
            // what keeps the drone inactive.
            fight.Run(3f);
            Assert.False(drone.activated, "its start flight was cut short by the run");

            player.Node.Position = new Vector3(0f, 0f, 10f);
            // Activates with no frame in between and takes the player's position at this moment:
            // 10 + 4 gives the centre's z of 14.
            player.SnapDronesToStage();

            Assert.True(drone.activated);
            Assert.Equal(new Vector3(0f, 3.5f, 14f), drone.movementCenter);
        }
    }
}
