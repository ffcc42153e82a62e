/*
 * Measures how far a planted foot of the walker drifts over the ground. The boss scene is run
 * until its own machine has arrived, then a second walker is set apart from it, told to move, and
 * carried forward by the test at the walker's speed. For each leg the ankle's world position is
 * followed frame by frame, and its height decides when the foot counts as planted.
 */
using Ravelin.Content.Bosses;

namespace Ravelin.Game.Tests.Bosses;

/// <summary>The walker's stride, played as its animator plays it while the machine moves at its own speed.</summary>
public sealed class WalkerGaitTests
{
    /// <summary>A foot this close to the ground counts as planted.</summary>
    private const float PlantedHeight = WalkerModel.AnkleHeight + 0.05f;

    [Fact]
    public void A_planted_foot_keeps_its_place_on_the_ground_while_the_walker_strides_over_it()
    {
        using var boss = new BossStage(BossStage.WalkerMission);
        boss.UntilMachineArrives();
        var template = AssetTable.Load<BossModule>(ResourceManager.BossModulesFolder + WarMachineModules.WalkerChassis)!;
        BossModule walker = Objects.Instantiate(template, new Vector3(40f, 0f, 0f), Quaternion.Identity);
        walker.GetComponent<Animator>()!.SetTrigger(Animator.Id("Move"));
        boss.App.Run(1f);

        foreach (string side in new[] { "L", "R" })
        {
            Node ankle = walker.Node.Find($"Hips/Thigh {side}/Knee/Ankle")!;
            float lowest = float.MaxValue, slide = 0f, lifted = 0f;
            Vector3? plantedAt = null;
            for (int frame = 0; frame < 3 * 60; frame++)
            {
                // The test moves the body itself, so the foot holds its place only if the stride
                // matches this speed.
                walker.Node.Position += new Vector3(0f, 0f, WarMachineModules.WalkerSpeed * Time.Delta);
                boss.App.Frame();
                Vector3 at = ankle.Position;
                lowest = MathF.Min(lowest, at.Y);
                lifted = MathF.Max(lifted, at.Y);
                // Lifting forgets the spot, and slide is measured from the first planted frame of
                // each step, so slow drift adds up.
                if (at.Y > PlantedHeight) plantedAt = null;
                else if (plantedAt is { } first) slide = MathF.Max(slide, Vector3.Distance(first, at));
                else plantedAt = at;
            }
            // Reaching this band also proves the foot was planted at least once, so the slide
            // check below can't pass on no data.
            Assert.InRange(lowest, WalkerModel.AnkleHeight - 0.05f, PlantedHeight);
            Assert.True(lifted > WalkerModel.AnkleHeight + 0.4f, $"the {side} foot never lifts: {lifted}");
            Assert.True(slide < 0.25f, $"the {side} foot slides {slide} units while planted");
        }
    }
}
