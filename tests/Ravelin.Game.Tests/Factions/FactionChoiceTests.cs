/*
 * Pins what Organization and Environment return for a given draw, kind or type. The armour tests
 * take the organisation from The.world, which WaveScene sets up, and foretell the outcome of Rng
 * with a RandomStream of the same seed. The vehicle test fills an Organization by hand and needs
 * no scene. The turret test uses its scene to read the problems reported.
 */
using Ravelin.Game.Tests.Waves;

namespace Ravelin.Game.Tests.Factions;

/// <summary>
/// What an organisation and an environment hand the wave planner: armour bought from a budget, vehicles by kind and
/// turret looks by type.
/// </summary>
public sealed class FactionChoiceTests
{
    /// <summary>The planner's armour gadgets are a single piece of cost 8 and a set of three of cost 6.</summary>
    [Fact]
    public void Armour_is_bought_by_the_draw_the_single_piece_first_as_far_as_the_budget_goes()
    {
        using var scene = new WaveScene(waveCount: 1, coversPerWave: 0);
        Organization organization = The.world!.organization!;
        // By the draw: nothing; the single piece; the set; both, where the set no longer fits after the piece.
        (int Count, int Left)[] byDraw = [(0, 10), (1, 2), (3, 4), (1, 2)];
        var seen = new HashSet<int>();
        // Seeds are tried until all four draws have come up. The cap of 200 ends the loop if one
        // never does, and the count after the loop then fails.
        for (int seed = 0; seen.Count < byDraw.Length && seed < 200; seed++)
        {
            // This stream repeats what Rng yields after InitState with the same seed, so its range
            // must match the first draw TryToBuyArmor makes.
            int draw = RandomStream.FromSeed(seed).Range(0, 4);
            seen.Add(draw);
            Rng.InitState(seed);
            int budget = 10, spent = 0;

            int count = organization.TryToBuyArmor(ref budget, ref spent);

            // Draw 2 buys the set: 3 pieces for 6, leaving 10 - 6 = 4. Draw 3 buys the piece for 8
            // first, and the 2 left do not pay for the set, so it ends like draw 1.
            Assert.Equal(byDraw[draw], (count, budget));
            Assert.Equal(10 - budget, spent);
        }
        Assert.Equal(byDraw.Length, seen.Count);
    }

    [Fact]
    public void Without_both_kinds_of_armour_none_is_bought_but_the_draw_is_still_made()
    {
        using var scene = new WaveScene(waveCount: 1, coversPerWave: 0);
        // Only the single piece stays. With 100 to spend, buying nothing is then due to the
        // missing kind and not to the budget.
        scene.Resources.gadgets.RemoveAll(g => g is ArmorConsumableGadget { count: not 1 });
        Rng.InitState(3);
        RandomStream expected = RandomStream.FromSeed(3);
        // Moves the expected stream past the one draw the call must make. The last assertion
        // compares the next number of both, so a skipped or an extra draw would show.
        expected.Range(0, 4);
        int budget = 100, spent = 0;

        Assert.Equal(0, The.world!.organization!.TryToBuyArmor(ref budget, ref spent));
        Assert.Equal((100, 0), (budget, spent));
        Assert.Equal(expected.Range(0, 1000), Rng.Range(0, 1000));
    }

    [Fact]
    public void A_boss_gets_the_first_vehicle_of_its_kind_and_a_missing_flying_kind_is_stood_in_for_by_the_other()
    {
        Vehicle Car(string name, VehicleType type) => new Node(name).AddComponent(new Vehicle { vehicleType = type });
        Vehicle plane = Car("Plane", VehicleType.FlyingStatic);
        Vehicle firstTank = Car("Tank A", VehicleType.Ground), secondTank = Car("Tank B", VehicleType.Ground);
        Vehicle miniJeep = Car("Mini jeep", VehicleType.Ground);
        Organization organization = new()
        {
            defaultWeapon = new Weapon(),
            flyingVehicles = [plane],
            normalBossVehicles = [Car("Boat", VehicleType.Water), firstTank, secondTank],
            miniBossVehicles = [miniJeep],
        };

        Assert.Same(plane, organization.GetVehicle(VehicleType.FlyingDynamic, false, false));
        Assert.Null(organization.GetVehicle(VehicleType.Ground, false, false));
        Assert.Null(organization.GetVehicle(VehicleType.None, false, false));
        // Boat comes before Tank A in the list, so the choice goes by kind first and by order
        // second.
        Assert.Same(firstTank, organization.GetVehicle(VehicleType.Ground, true, false));
        Assert.Same(miniJeep, organization.GetVehicle(VehicleType.Ground, true, true));
        // The boss list holds nothing that flies, and the plane from flyingVehicles is not lent to
        // a boss.
        Assert.Null(organization.GetVehicle(VehicleType.FlyingStatic, true, false));
    }

    [Fact]
    public void A_turret_takes_the_look_of_its_type_else_the_first_listed_and_none_in_a_place_without_any()
    {
        using var scene = new WaveScene(waveCount: 1, coversPerWave: 0);
        TurretSkin Look(TurretType type) => new Node(type.ToString()).AddComponent(new TurretSkin { turretType = type });
        TurretSkin heavy = Look(TurretType.HeavyGun), missile = Look(TurretType.Missile);
        Environment yard = new() { Name = "Yard", turretSkins = [heavy, missile] };

        Assert.Same(missile, yard.GetTurretSkinOfType(TurretType.Missile));
        Assert.Same(heavy, yard.GetTurretSkinOfType(TurretType.MachineGun));
        Assert.Null(new Environment { Name = "Bare" }.GetTurretSkinOfType(TurretType.Missile));
        // The match is on the reported text, so the message and this string must change together,
        // spelling included.
        Assert.Contains(scene.Problems, p => p.Contains("No turret skins have been assidned to Bare!", StringComparison.Ordinal));
    }
}
