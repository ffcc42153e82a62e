/*
 * Plays out enemy throws against a player from the wind-up to the lasting harm. Thrower sets up
 * the pair, with the enemy 12 m away and a shared stage, and runs one frame so that both are
 * ready. A test then calls Shoot, waits out PawnShotController.ThrowWindUp before looking for the
 * projectile, and runs the scene on until the burst or the gas has done its work. Results are read
 * from the player's health, his effects and the scene's targetable elements.
 */
using Ravelin.Content.Missions;
using Ravelin.Content.Weapons;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Combat;

/// <summary>The Syndicate's throwers as a player meets them: a grenade lobbed over the cover, a flask of gas.</summary>
public sealed class ThrowerTests : IDisposable
{
    private readonly FightScene scene = new();

    public void Dispose() => scene.Dispose();

    private static readonly Vector3 Chest = new(0f, 1.2f, 0f);

    private (Player, Enemy) Thrower(Weapon weapon)
    {
        Player player = scene.AddPlayer(FightScene.Rifle());
        Enemy enemy = scene.AddEnemy(new Vector3(0f, 0f, 12f), weapon);
        // A fight is on: the player takes harm only while the stage has enemies left.
        Stage stage = SceneManager.Active.AddNode("Stage").AddComponent<Stage>();
        stage.EnemiesLeft = 1;
        player.Stage = stage;
        enemy.Stage = stage;
        scene.Frame();
        return (player, enemy);
    }

    /// <summary>
    /// Gives null when no such projectile is found, so call it only after the wind-up has passed
    /// and before the throw has burst.
    /// </summary>
    private static T? InFlight<T>() where T : Projectile => Objects.FindAll<T>().FirstOrDefault();

    [Fact]
    public void A_grenade_is_lobbed_high_over_the_straight_line_and_bursts_where_it_comes_down_on_the_player()
    {
        (Player player, Enemy enemy) = Thrower(ThrowerTemplates.Grenades);
        enemy.Shoot(Chest);
        scene.Run(PawnShotController.ThrowWindUp + 0.05f);
        Throwable grenade = InFlight<Throwable>()!;
        Assert.Contains(grenade, scene.Logic.targetableElements);

        float highest = 0f;
        // The height is sampled frame by frame because the peak lies somewhere inside the flight.
        // The limit of 200 frames ends the loop even if the grenade never comes down, and the
        // exploded check below then fails.
        for (int i = 0; i < 200 && grenade.Node.ActiveInHierarchy; i++)
        {
            highest = MathF.Max(highest, grenade.Node.Position.Y);
            scene.Frame();
        }

        // The bar is 1.2 + 2.5 = 3.7 m, well above a straight line to the chest.
        Assert.True(highest > Chest.Y + 2.5f, $"The lob rose to {highest}");
        Assert.True(grenade.exploded);
        Assert.True(player.healthController.health < player.healthController.maxHealth, "The burst hurt the player");
        Assert.DoesNotContain(grenade, scene.Logic.targetableElements);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_grenade_shot_in_the_air_bursts_there_and_spares_the_player()
    {
        (Player player, Enemy enemy) = Thrower(ThrowerTemplates.Grenades);
        enemy.Shoot(Chest);
        scene.Run(PawnShotController.ThrowWindUp + 0.4f);
        Throwable grenade = InFlight<Throwable>()!;
        Vector3 up = grenade.Node.Position;
        // The round starts 3 m from the grenade on the player's side and flies at 30 m/s, so it
        // covers the gap in about 0.1 s, while the grenade is still far from the player. The 0.3 s
        // run leaves room for the burst.
        Projectile shot = Objects.Instantiate(ProjectileTemplates.Round, up - new Vector3(0f, 0f, 3f), Quaternion.Identity);
        shot.Setup(player, player.weapon, null, new Vector3(0f, 0f, 30f), up, 30f, false);
        scene.Run(0.3f);

        Assert.True(grenade.exploded);
        Assert.Equal(player.healthController.maxHealth, player.healthController.health);
    }

    [Fact]
    public void A_gas_flask_leaves_a_cloud_that_sickens_the_player_in_it_until_it_thins_out()
    {
        (Player player, Enemy enemy) = Thrower(ThrowerTemplates.Gas);
        enemy.Shoot(new Vector3(0f, 0.5f, 0f));
        scene.Run(PawnShotController.ThrowWindUp + 2f);

        // Single also demands that one flask leaves exactly one cloud; none or two would throw
        // here.
        FlameModule cloud = Objects.FindAll<FlameModule>().Single();
        Assert.Equal(EffectType.Poison, cloud.effectModule!.effectType);
        EffectModuleController effects = player.effectModuleController!;
        Assert.Contains(effects.effectModules, e => e.effectType == EffectType.Poison);
        // Health is read once the poison is already on him, so the later drop shows continued harm
        // and not just the first touch.
        float before = player.healthController.health;
        scene.Run(1.5f);
        Assert.True(player.healthController.health < before, "The gas kept hurting");
        // Six more seconds must outlast both the cloud and the poison it hands out, since the
        // effect has to be gone at the end.
        scene.Run(6f);
        Assert.True(player.healthController.health > 0f);
        Assert.DoesNotContain(effects.effectModules, e => e.effectType == EffectType.Poison);
        Assert.Empty(scene.Problems);
    }

    /// <summary>
    /// The longest volley a soldier of the last rank throws, at a player who stays down behind his cover: the gas and
    /// the flames drive his lean out, they do not end him.
    /// </summary>
    [Theory]
    [InlineData(ThrowerTemplates.GasWeapon)]
    [InlineData(ThrownTemplates.FireBottleWeapon)]
    [InlineData(ThrowerTemplates.GrenadeWeapon)]
    public void A_whole_volley_of_bottles_on_a_hiding_player_leaves_him_more_than_half_his_health(string name)
    {
        // The fire bottle comes in through the default arm, so a new InlineData name needs its own
        // arm or it would be tested as a bottle.
        Weapon weapon = name switch
        {
            ThrowerTemplates.GasWeapon => ThrowerTemplates.Gas,
            ThrowerTemplates.GrenadeWeapon => ThrowerTemplates.Grenades,
            _ => ThrownTemplates.Bottle,
        };
        (Player player, Enemy enemy) = Thrower(weapon);
        int longestVolley = LongestVolleyOfTheLastRank();
        // Throws are spaced by the weapon's own cooldown, so the effects overlap as they would in
        // a real volley. The 6 s afterwards let bottles still in the air land and their burns run
        // before health is read.
        for (int bottle = 0; bottle < longestVolley; bottle++)
        {
            enemy.Shoot(Chest);
            scene.Run(weapon.cooldown);
        }
        scene.Run(6f);
        Assert.True(player.healthController.health > player.healthController.maxHealth / 2f,
            $"{longestVolley} of {name} left {player.healthController.health} of {player.healthController.maxHealth}");
    }

    /// <summary>
    /// Takes the upper end of shotCountRange for each of the five kinds at the highest rank and
    /// keeps the largest, so the volley grows with the records. A new kind of opponent counts only
    /// once it is added to this list.
    /// </summary>
    private static int LongestVolleyOfTheLastRank() =>
        new[] { OpponentRecords.Gunman, OpponentRecords.Rifleman, OpponentRecords.Bruiser, OpponentRecords.Guard, OpponentRecords.Brute }
            .Max(kind => OpponentRecords.Load(OpponentRanks.Of(kind, OpponentRanks.Count - 1)).shotCountRange.max);
}
