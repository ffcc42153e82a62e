/*
 * Checks that camera noise and dolly tracking act on a camera frame by frame as their settings
 * say. Shake runs one noisy camera for 30 frames and returns the poses that the noise test
 * compares. The path tests query a DollyPath directly, and one of them then lets a TrackedDolly
 * carry a camera along it, so both ways of reaching a position must agree.
 */
namespace Ravelin.Engine.Tests.Cameras;

public sealed class NoiseAndDollyTests
{
    private static List<CameraPose> Shake(float amplitudeGain, float frequencyGain, int seed = 7)
    {
        using var app = new TestApp();
        Node node = app.Scene.AddNode("Cam");
        node.Position = new Vector3(1f, 2f, 3f);
        var camera = node.AddComponent<RigCamera>();
        node.AddComponent(new CameraNoise { amplitudeGain = amplitudeGain, frequencyGain = frequencyGain, seed = seed });
        var poses = new List<CameraPose>();
        for (int i = 0; i < 30; i++)
        {
            app.Frame();
            poses.Add(camera.Pose);
        }
        // Noise may change the camera's Pose but not its node, which must still stand where it was
        // put after 30 frames.
        Assert.Equal(new Vector3(1f, 2f, 3f), node.Position);
        return poses;
    }

    [Fact]
    public void Noise_repeats_with_its_seed_and_rests_at_zero_gains()
    {
        List<CameraPose> first = Shake(2f, 12f), again = Shake(2f, 12f), other = Shake(2f, 12f, seed: 8);
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.True(first.Select(p => p.Position).Distinct().Count() > 20);

        // Shake leaves the camera's other settings alone, so 50 must be what an untouched
        // RigCamera puts in its pose.
        var still = new CameraPose(new Vector3(1f, 2f, 3f), Quaternion.Identity, 50f);
        Assert.All(Shake(0f, 0f), pose => Assert.Equal(still, pose));
        Assert.All(Shake(0f, 12f), pose => Assert.Equal(still, pose));
    }

    [Fact]
    public void A_path_is_flown_in_point_units()
    {
        using var app = new TestApp();
        Node pathNode = app.Scene.AddNode("Track");
        var path = pathNode.AddComponent(new DollyPath
        {
            points = [new(0f, 0f, 0f), new(10f, 0f, 0f), new(10f, 0f, 10f), new(10f, 5f, 10f)],
        });
        // Whole numbers name points, so 1 gives the second point. Out of range input clamps: -4
        // gives the first point and 9 the last of the four.
        Assert.Equal(new Vector3(10f, 0f, 0f), path.EvaluatePosition(1f));
        Assert.Equal(new Vector3(10f, 0f, 10f), path.EvaluatePosition(2f));
        Assert.Equal(new Vector3(0f, 0f, 0f), path.EvaluatePosition(-4f));
        Assert.Equal(new Vector3(10f, 5f, 10f), path.EvaluatePosition(9f));
        Vector3 between = path.EvaluatePosition(1.5f);
        Assert.True(between.X > 10f, "the track curves smoothly out past the corner");

        var camera = app.Scene.AddNode("Dolly cam").AddComponent<RigCamera>();
        var dolly = camera.Node.AddComponent(new TrackedDolly { path = path, pathPosition = 2f });
        app.Frame();
        Assert.Equal(new Vector3(10f, 0f, 10f), camera.Node.Position);
        dolly.pathPosition = 1.5f;
        app.Frame();
        Assert.Equal(between, camera.Node.Position);
    }

    [Fact]
    public void A_straight_path_measures_its_length_and_degenerate_ones_measure_zero()
    {
        using var app = new TestApp();
        var path = app.Scene.AddNode("Track").AddComponent(new DollyPath { points = [new(0f, 0f, 0f), new(0f, 0f, 6f), new(0f, 0f, 10f)] });
        Assert.Equal(10f, path.Length, 0.05f);
        // One point remains after this edit in place, so Length must follow the list and not keep
        // the 10 measured before.
        path.points.RemoveRange(1, 2);
        Assert.Equal(0f, path.Length);
        Assert.Equal(Vector3.Zero, path.EvaluatePosition(0.5f));
    }
}
