/*
 * Flies airplanes and helicopters in a bare vehicle scene and checks how they bank, crash, hover
 * and mark the ground. Each test runs a frame after adding its aircraft and before giving it
 * orders. The helicopter tests take their ground height from the background of the stage the
 * aircraft is given.
 */
namespace Ravelin.Game.Tests.Machines;

public sealed class AircraftTests
{
    /// <summary>
    /// Ten units to the left in a second give ten degrees of bank and ten to the right give minus
    /// ten, while forty to the left stop at thirty.
    /// </summary>
    [Theory]
    [InlineData(40f, 30f)]
    [InlineData(10f, 10f)]
    [InlineData(-10f, -10f)]
    public void An_airplane_banks_with_its_sideways_travel_up_to_thirty_degrees_and_ends_level(
        float toTheLeft, float mostBank)
    {
        using var scene = new VehicleScene();
        Airplane plane = VehicleScene.Add<Airplane>(new Vector3(0f, 8f, 20f));
        // The lean is nothing at both ends of the move and full halfway, which is why the plane
        // must finish level.
        plane.leanCurve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));
        plane.speed = 40f;
        scene.Frame();

        Routine move = plane.GoToPoint(new Vector3(-toTheLeft, 8f, 20f), Quaternion.Identity, 1f)!;
        float most = 0f;
        while (move.IsRunning)
        {
            scene.Frame();
            // The signed difference from zero makes a bank to the other side read as -10 rather
            // than 350, so sizes compare properly below.
            float bank = Num.DeltaAngle(0f, plane.Transform.Euler.Z);
            if (MathF.Abs(bank) > MathF.Abs(most)) most = bank;
        }
        Assert.Equal(mostBank, most, 1f);
        Assert.True(Rotations.Angle(Quaternion.Identity, plane.Transform.Rotation) < 0.5f);
    }

    [Fact]
    public void A_helicopter_without_its_pilot_spins_down_to_the_ground_within_a_second_and_a_half_and_blows_up()
    {
        using var scene = new VehicleScene();
        Stage stage = VehicleScene.Road();
        stage.background!.groundHeight = -2f;
        Helicopter helicopter = VehicleScene.Add<Helicopter>(new Vector3(0f, 9f, 15f), stage: stage);
        scene.Frame();

        helicopter.PassangerDied();
        float started = Time.Elapsed;
        float lowest = helicopter.Transform.Position.Y;
        // The frame cap ends the loop if the helicopter never blows up, and the checks below then
        // fail.
        for (int i = 0; i < 100 && helicopter.alive; i++)
        {
            scene.Frame();
            lowest = MathF.Min(lowest, helicopter.Transform.Position.Y);
        }
        Assert.InRange(Time.Elapsed - started, 1.4f, 1.55f);
        Assert.False(helicopter.alive);
        Assert.False(helicopter.Node.Active);
        // The fall from 9 must end within half a unit above the ground at -2, and not sink through
        // it.
        Assert.InRange(lowest, -2.01f, -1.5f);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_helicopters_ring_lies_level_on_the_ground_below_it_as_it_flies()
    {
        using var scene = new VehicleScene();
        Stage stage = VehicleScene.Road();
        stage.background!.groundHeight = -1f;
        // The endless lifetime and manual collection keep the ring from expiring during the
        // flight.
        stage.background.heliGroundRingEffect = new Node("Ring").AddComponent(new GameEffect
        {
            lifetime = float.PositiveInfinity,
            garbageCollectType = GameEffect.GarbageCollectType.Manually,
        });
        Helicopter helicopter = VehicleScene.Add<Helicopter>(new Vector3(0f, 9f, 15f), stage: stage);
        helicopter.speed = 20f;
        scene.Frame();

        Node ring = Assert.IsType<GameEffect>(helicopter.groundRingEffect).Node;
        Assert.Equal(new Vector3(0f, -1f, 15f), ring.Position);
        // The move changes height, pitch and heading as well, of which the ring must take none: it
        // follows only X and Z.
        helicopter.GoToPoint(new Vector3(6f, 7f, 18f), Rotations.Euler(10f, 40f, 0f), 1f);
        scene.Run(1f);
        Assert.Equal(6f, ring.Position.X, 0.01f);
        Assert.Equal(-1f, ring.Position.Y, 0.01f);
        Assert.Equal(18f, ring.Position.Z, 0.01f);
        // A dot product above 0.9999 allows a turn of about 1.6 degrees, so the helicopter's 40
        // degree heading would fail here.
        Assert.True(Quaternion.Dot(Quaternion.Identity, ring.Rotation) > 0.9999f, "the ring lies level");
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_helicopter_that_cannot_be_destroyed_hovers_on_when_its_pilot_dies()
    {
        using var scene = new VehicleScene();
        Helicopter helicopter = VehicleScene.Add<Helicopter>(new Vector3(0f, 9f, 15f), stage: VehicleScene.Road());
        scene.Frame();
        helicopter.destructibe = false;

        helicopter.PassangerDied();
        // Two seconds outlast the second and a half a crash takes, so a fall would have shown by
        // then.
        scene.Run(2f);
        Assert.Equal(9f, helicopter.Transform.Position.Y);
        Assert.True(helicopter.Node.Active);
    }
}
