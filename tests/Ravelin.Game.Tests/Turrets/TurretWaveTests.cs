/*
 * Checks how turrets are planned into a stage's waves. Scene prepares waves with turret places,
 * AddTurret enters a record in the mission, and Generate spends a difficulty budget on them. A
 * turret that stands is created at once among its wave's enemies, while one with a vehicle type is
 * queued in the wave's lists to be spawned later. The tests compare those two outcomes on stages
 * crossed on foot and stages ridden through, and one asks a turret place directly what it accepts.
 */
using Ravelin.Content.Turrets;
using Ravelin.Game.Tests.Waves;

namespace Ravelin.Game.Tests.Turrets;

public sealed class TurretWaveTests
{
    /// <summary>A wave scene whose patterns each hold turret places of the given kinds, a spawner and the turret template.</summary>
    private static WaveScene Scene(int places, TurretType[]? kinds = null, int waves = 2)
    {
        TurretRecords.Register();
        var scene = new WaveScene(waveCount: waves, coversPerWave: 3, maxOpponents: 4);
        scene.Resources.templates.turret = TurretTemplates.Turret;
        scene.Stage.Environment = new Environment { Name = "Test hall", turretSkins = TurretSkins.Of(TurretLook.Hangar) };
        SceneManager.Active.AddNode(nameof(EnemyWaveSpawner)).AddComponent<EnemyWaveSpawner>();
        foreach (Wave wave in scene.Stage.Waves)
            for (int i = 0; i < places; i++)
            {
                var place = wave.pattern!.Node.AddChild($"Turret place {i}").AddComponent<TurretSpawnPoint>();
                // Without kinds the place keeps the list it was created with.
                if (kinds is not null) place.allowedTurretTypes = [.. kinds];
                // Each place is both a child of the pattern's node and an entry in the wave's own
                // list, and the tests count occupied places through that list.
                wave.turretSpawnPoints.Add(place);
            }
        return scene;
    }

    private static TurretSpawnData AddTurret(WaveScene scene, TurretType type, int difficulty = 20)
    {
        var entry = new TurretSpawnData { turretData = new TurretData { turretType = type, difficulty = difficulty, health = 30f } };
        scene.Mission.turrets.Add(entry);
        return entry;
    }

    [Fact]
    public void Turrets_stand_at_once_on_free_places_that_take_their_kind_and_count_in_the_stage()
    {
        using WaveScene scene = Scene(places: 2, kinds: [TurretType.MachineGun]);
        scene.AddEnemy(difficulty: 30);
        AddTurret(scene, TurretType.MachineGun);
        // No place takes this kind, so a missile turret among the results would mean that the
        // places' lists were ignored.
        AddTurret(scene, TurretType.Missile);

        int total = scene.Generate(totalDifficulty: 400);

        List<Turret> turrets = [.. scene.Stage.Waves.SelectMany(wave => wave.enemies.OfType<Turret>())];
        Assert.NotEmpty(turrets);
        Assert.All(turrets, turret => Assert.Equal(TurretType.MachineGun, turret.TurretData!.turretType));
        Assert.All(turrets, turret => Assert.False(turret.IsActivated, "a planned turret waits for its wave"));
        Assert.All(scene.Stage.Waves, wave => Assert.DoesNotContain(wave.enemiesToSpawn, entry => entry is TurretSpawnData));
        // Each turret must hold a place of its own; two turrets sharing one would leave fewer
        // occupied places than turrets.
        Assert.Equal(turrets.Count, scene.Stage.Waves.Sum(wave => wave.turretSpawnPoints.Count(place => place.IsOccupied)));
        // The total returned by the planning covers both the enemies already standing and those
        // still queued.
        Assert.Equal(total, scene.Stage.Waves.Sum(wave => wave.enemies.Count + wave.enemiesToSpawn.Count));
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_standing_turret_costs_its_wave_twice_its_difficulty()
    {
        using WaveScene scene = Scene(places: 3, waves: 1);
        // Three places leave room for a third turret, so it is the cost and not the space that
        // holds the count at two.
        AddTurret(scene, TurretType.HeavyGun, difficulty: 30);

        scene.Generate(totalDifficulty: 100);

        // 100 buys a turret for 60 and, with 40 left, a second that overspends; charged once it would buy three.
        Assert.Equal(2, scene.Stage.Waves[0].enemies.OfType<Turret>().Count());
    }

    /// <summary>
    /// The first case has places but is ridden through; the second is on foot but has no places.
    /// Either one alone must keep turrets out.
    /// </summary>
    [Theory]
    [InlineData(TraversalType.Vehicle, 2)]
    [InlineData(TraversalType.OnFoot, 0)]
    public void A_stage_ridden_through_or_without_places_plans_no_turret_and_its_planning_ends(TraversalType traversal, int places)
    {
        using WaveScene scene = Scene(places);
        scene.Mission.travesalMode = traversal;
        scene.AddEnemy(difficulty: 30);
        // A difficulty of 1 makes the turret by far the cheapest entry, so the budget never rules
        // it out and only the stage can. The ordinary enemy added above gives the waves something
        // else to hold.
        AddTurret(scene, TurretType.HeavyGun, difficulty: 1);

        scene.Generate(totalDifficulty: 300);

        Assert.All(scene.Stage.Waves, wave => Assert.DoesNotContain(wave.enemies, enemy => enemy is Turret));
        Assert.All(scene.Stage.Waves, wave => Assert.True(wave.enemies.Count + wave.enemiesToSpawn.Count > 0, "every wave still yields an enemy"));
    }

    [Fact]
    public void A_turret_that_rides_is_queued_with_its_vehicle_and_a_cover_of_the_vehicles_kind()
    {
        using WaveScene scene = Scene(places: 1, waves: 1);
        var car = new Node("Car").AddComponent(new Vehicle { vehicleType = VehicleType.Ground });
        The.world!.organization!.groundVehicles = [car];
        // The ride needs a cover that takes ground vehicles, so the first enemy cover of the wave
        // is made one.
        foreach (Wave planned in scene.Stage.Waves) planned.enemyCovers[0].allowedTypes = [PawnEntityType.GroundVehicle];
        TurretSpawnData entry = AddTurret(scene, TurretType.MachineGun);
        entry.turretData!.vehicleType = VehicleType.Ground;

        scene.Generate(totalDifficulty: 200);

        Wave wave = Assert.Single(scene.Stage.Waves, w => w.enemiesToSpawn.Exists(e => e is TurretSpawnData));
        // The wave's lists run in parallel: one index gives the entry, its vehicle and the cover
        // it is to take, which is why their lengths are compared below.
        int at = wave.enemiesToSpawn.FindIndex(e => e is TurretSpawnData);
        Assert.Equal(entry.turretData, ((TurretSpawnData)wave.enemiesToSpawn[at]).turretData);
        Assert.Equal(wave.enemiesToSpawn.Count, wave.enemySpawnDatas.Count);
        Assert.Equal(wave.enemiesToSpawn.Count, wave.vehiclesToSpawn.Count);
        Assert.Same(car, wave.vehiclesToSpawn[at]);
        Assert.Contains(PawnEntityType.GroundVehicle, wave.coversToTake[at].allowedTypes);
        Assert.All(scene.Stage.Waves, w => Assert.DoesNotContain(w.enemies, enemy => enemy is Turret));
    }

    [Fact]
    public void On_a_stage_ridden_through_a_turret_that_rides_is_queued_with_its_record_alone_and_one_that_stands_is_left_out()
    {
        using WaveScene scene = Scene(places: 2, waves: 2);
        scene.Mission.travesalMode = TraversalType.Vehicle;
        The.world!.organization!.groundVehicles = [new Node("Car").AddComponent(new Vehicle { vehicleType = VehicleType.Ground })];
        TurretSpawnData riding = AddTurret(scene, TurretType.MachineGun);
        riding.turretData!.vehicleType = VehicleType.Ground;
        // This turret has no vehicle and costs almost nothing, so its absence from the queue comes
        // from the stage being ridden through and not from its price.
        AddTurret(scene, TurretType.HeavyGun, difficulty: 1);

        scene.Generate(totalDifficulty: 200);

        List<IMissionEnemy> queued = [.. scene.Stage.Waves.SelectMany(wave => wave.enemiesToSpawn)];
        Assert.NotEmpty(queued);
        // The cast also fails the test if anything other than a turret entry has been queued.
        Assert.All(queued, entry => Assert.Same(riding.turretData, ((TurretSpawnData)entry).turretData));
        Assert.All(scene.Stage.Waves, wave =>
        {
            Assert.Equal(wave.enemiesToSpawn.Count, wave.enemySpawnDatas.Count);
            // Unlike on foot, the turret gets neither a vehicle nor a cover in the plan, so these
            // two lists stay empty and do not line up with the queue.
            Assert.Empty(wave.vehiclesToSpawn);
            Assert.Empty(wave.coversToTake);
            Assert.DoesNotContain(wave.enemies, enemy => enemy is Turret);
        });
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_place_takes_only_its_kinds_only_while_free_and_its_cover_is_free_and_gives_one_spot_per_seed()
    {
        using WaveScene scene = Scene(places: 1, kinds: [TurretType.Missile], waves: 1);
        TurretSpawnPoint place = scene.Stage.Waves[0].turretSpawnPoints[0];
        CoverPoint cover = scene.Stage.Waves[0].enemyCovers[0];
        TurretData missile = new() { turretType = TurretType.Missile }, laser = new() { turretType = TurretType.Laser };

        Assert.False(place.CanBeOccupiedByTurret(laser));
        Assert.True(place.CanBeOccupiedByTurret(missile));
        // From here on the place also depends on its cover: the same missile turret is refused
        // while the cover is taken and accepted again once it is free.
        place.attachedToCoverPoint = true;
        place.coverPoint = cover;
        cover.isFree = false;
        Assert.False(place.CanBeOccupiedByTurret(missile));
        cover.isFree = true;
        Assert.True(place.CanBeOccupiedByTurret(missile));
        // Occupying the place closes it to the kind it accepts, even though its cover is still
        // free.
        place.Occupy();
        Assert.False(place.CanBeOccupiedByTurret(missile));

        // With no spawn points set, the place's own position is the answer.
        Assert.Equal(place.Node.Position, place.GetRandomSpawnPointPosition());
        // The five spots lie one unit apart, so two calls that picked different spots would give
        // different positions.
        place.spawnPoints = [.. Enumerable.Range(0, 5).Select(i => Spot(place.Node, i))];
        Assert.Equal(place.GetRandomSpawnPointPosition(), place.GetRandomSpawnPointPosition());
    }

    private static Node Spot(Node parent, int i)
    {
        Node spot = parent.AddChild($"Spot {i}");
        // The offset is local to the place, so the spots run from 0 to 4 along its own x axis.
        spot.LocalPosition = new Vector3(i, 0f, 0f);
        return spot;
    }
}
