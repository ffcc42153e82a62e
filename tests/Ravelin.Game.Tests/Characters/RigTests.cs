/*
 * Tests the humanoid rig, its clips and its animator through a running App that draws nothing. The
 * constructor starts the app on an empty registered scene and copies the rig; Dispose shuts the
 * app down and detaches the log sink. Pose tests go through ShowAt, which jumps to a moment of a
 * clip, and then measure bone positions. The state machine test instead sets animator parameters
 * and lets frames pass, so the order of its steps matters.
 */
using Ravelin.Content.Characters;

namespace Ravelin.Game.Tests.Characters;

public sealed class RigTests : IDisposable
{
    private readonly App app;
    private readonly Node rig;
    private readonly Animator animator;

    /// <summary>
    /// App.Start is given this name as its first scene, so it is registered in the static
    /// constructor, which runs before any instance exists.
    /// </summary>
    static RigTests() => SceneManager.Register("RigTests", _ => { });

    /// <summary>
    /// Field initialisers run before the constructor body, so the list exists by the time the sink
    /// can write to it.
    /// </summary>
    private readonly List<string> warnings = [];

    public RigTests()
    {
        // The sink goes on before the app starts, so warnings logged while the rig is built and
        // copied are caught too.
        Log.AddSink(CollectWarnings);
        app = App.Start(new AppOptions { FirstScene = "RigTests", DataDirectory = Path.GetTempPath() });
        // The game always plays copies of the rig, so test one.
        rig = Objects.Instantiate(HumanoidRig.Build());
        animator = rig.GetComponent<Animator>()!;
    }

    public void Dispose()
    {
        app.Dispose();
        Log.RemoveSink(CollectWarnings);
    }

    private void CollectWarnings(LogLevel level, string message)
    {
        if (level >= LogLevel.Warn) warnings.Add(message);
    }

    private Node Bone(string name) => rig.FindDeep(name)!;

    /// <summary>Shows a state at a time of its clip without moving the clock.</summary>
    private void ShowAt(string state, float seconds, float length)
    {
        // Play takes the time as a share of the clip: 1.2 seconds of a 2.4 second clip becomes
        // 0.5. The frame of zero length that follows applies the pose without advancing it.
        animator.Play(state, 0, seconds / length);
        app.Frame(0f, draw: false);
    }

    [Fact]
    public void The_rig_has_every_bone_and_socket_and_stands_two_units_tall()
    {
        foreach (string bone in Bones.All) Assert.NotNull(rig.FindDeep(bone));
        foreach (string socket in new[] { Bones.WeaponSocket, Bones.SupportSocket, Bones.FloatingSocket, Bones.CrosshairPoint, Bones.HeadTargetPoint })
            Assert.NotNull(rig.FindDeep(socket));
        Assert.Equal(Bones.HandR, Bone(Bones.WeaponSocket).Parent!.Name);
        Assert.InRange(Bone(Bones.HeadTargetPoint).Position.Y, 1.75f, RigShape.Height);
    }

    [Fact]
    public void Every_clip_of_both_controllers_finds_its_bones()
    {
        // Warnings gathered since the constructor count as well, so both building the rig and
        // switching to the menu controller must have been silent.
        animator.Controller = HumanoidControllers.Menu;
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("Idle", 2.4f)]
    [InlineData("Aim", 2.4f)]
    [InlineData("CoverLow", 2.4f)]
    [InlineData("CoverReady", 2.4f)]
    [InlineData("CoverHigh", 2.4f)]
    [InlineData("Run", 0.5f)]
    public void Both_hands_stay_on_the_weapon(string state, float length)
    {
        // Samples lie an eighth of the clip apart, so a hand that drifts off midway is found as
        // well as one that starts wrong.
        for (float t = 0f; t < length; t += length / 8f)
        {
            ShowAt(state, t, length);
            Node grip = Bone(Bones.WeaponSocket);
            // The support hand belongs SupportReach ahead of the grip along its forward direction;
            // up to 0.06 units of error is accepted.
            Vector3 support = grip.Position + grip.Forward * Stance.SupportReach;
            Assert.True(Vector3.Distance(support, Bone(Bones.SupportSocket).Position) < 0.06f, $"{state} at {t}: {Vector3.Distance(support, Bone(Bones.SupportSocket).Position)}");
        }
    }

    [Fact]
    public void A_planted_foot_does_not_slide_at_run_speed()
    {
        var ankles = new List<Vector3>();
        // Samples the contact at its start, one third, two thirds and end. The small margin keeps
        // rounding in the sum from dropping the last sample.
        for (float t = 0f; t <= HumanoidClips.RunContact + 1e-4f; t += HumanoidClips.RunContact / 3f)
        {
            ShowAt("Run", t, HumanoidClips.RunCycle);
            // The figure moves forward at the run speed, so a planted foot keeps its place on the ground.
            ankles.Add(Bone(Bones.FootR).Position + new Vector3(0f, 0f, HumanoidClips.RunSpeed * t));
        }
        foreach (Vector3 ankle in ankles)
        {
            // With the run's travel added, the ankle's Z must match the first sample; a clip whose
            // foot moves back slower or faster than RunSpeed drifts away from it.
            Assert.Equal(ankles[0].Z, ankle.Z, 0.03f);
            Assert.Equal(RigShape.AnkleHeight, ankle.Y, 0.03f);
        }
    }

    [Fact]
    public void Clips_keep_the_clocks_the_rules_count_on()
    {
        Assert.Equal(0.8f, HumanoidClips.Vault.Length);
        Assert.Contains(HumanoidClips.Throw.Events, e => e.Name == "Release" && e.Time == 0.65f);
        Assert.Equal(2, HumanoidClips.Run.Events.Count(e => e.Name == "Footstep"));
        Assert.True(HumanoidClips.Run.Loop);
    }

    [Fact]
    public void The_state_machine_follows_cover_aim_and_shots()
    {
        animator.SetBool("Running", true);
        app.Frame(0.1f, draw: false);
        Assert.True(animator.IsInState("Run"));

        animator.SetBool("Running", false);
        // With this index at 2, covering leads to CoverReady, so it is set before Covering is
        // switched on.
        animator.SetInteger("CoverRandIdx", 2);
        animator.SetBool("Covering", true);
        app.Frame(0.1f, draw: false);
        Assert.True(animator.IsInState("CoverReady"));

        animator.SetBool("Aiming", true);
        // The shot plays on layer 1 while layer 0 moves to Aim, which is why one frame must show
        // both states.
        animator.SetTrigger("Shoot");
        app.Frame(0.1f, draw: false);
        Assert.True(animator.IsInState("Aim"));
        Assert.True(animator.IsInState("Recoil", layer: 1));

        app.Frames(0.5f);
        Assert.True(animator.IsInState("Empty", layer: 1));

        animator.SetTrigger("Death");
        app.Frame(0.1f, draw: false);
        Assert.True(animator.IsInState("Death"));
    }
}

internal static class AppFrames
{
    /// <summary>
    /// Advances in steps of 0.05 seconds and rounds up to whole steps: 0.12 seconds runs three
    /// frames, 0.15 in total. Zero or less runs none.
    /// </summary>
    public static void Frames(this App app, float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.05f) app.Frame(0.05f, draw: false);
    }
}
