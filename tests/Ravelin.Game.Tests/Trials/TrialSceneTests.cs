using Ravelin.Content;
using Ravelin.Content.Characters;
using Ravelin.Content.Trials;

namespace Ravelin.Game.Tests.Trials;

/// <summary>The scene the window opens on, run headless as the desktop runs it: sixty frames a second, drawn each frame.</summary>
public sealed class TrialSceneTests : IDisposable
{
    private const float Frame = 1f / 60f;

    /// <summary>A spot on the street, clear of every button and card.</summary>
    private static readonly Vector2 street = new(300f, 560f);

    private readonly App app;

    public TrialSceneTests()
    {
        Scenes.RegisterAll();
        app = App.Start(new AppOptions { FirstScene = Scenes.Trial, DataDirectory = Path.GetTempPath() });
    }

    public void Dispose() => app.Dispose();

    private void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame) app.Frame(Frame);
    }

    private void Tap(Vector2 at)
    {
        app.Feed(new InputSample(at, Down: true));
        app.Frame(Frame);
        app.Feed(new InputSample(at, Down: false));
        app.Frame(Frame);
    }

    /// <summary>The middle of a UI box on the screen, in pixels from the bottom left.</summary>
    private static Vector2 OnScreen(UiBox box)
    {
        Vector3 centre = box.Node.LocalToWorld.Translation;
        return Canvas.CanvasToScreen(new Vector2(centre.X, centre.Y));
    }

    [Fact]
    public void A_tap_throws_the_soldier_down_as_a_ragdoll_and_the_view_blends_to_him_and_reset_brings_all_back()
    {
        Run(2f);
        var ragdoll = Objects.FindFirst<Ragdoll>()!;
        var brain = Objects.FindFirst<CameraBrain>()!;
        Node hips = ragdoll.Node.FindDeep(Bones.Hips)!;
        float standing = hips.Position.Y;
        Assert.False(ragdoll.IsPhysical);
        Assert.Equal(Trial.BehindCamera, brain.ActiveCamera!.Name);

        Tap(street);
        bool blended = false;
        for (float t = 0f; t < 4f; t += Frame)
        {
            app.Frame(Frame);
            blended |= brain.IsBlending && brain.ActiveCamera!.Name == Trial.FallenCamera;
        }

        Assert.True(ragdoll.IsPhysical);
        Assert.InRange(hips.Position.Y, -0.1f, standing - 0.4f);
        Assert.True(blended, "the brain cut instead of blending");
        Assert.Equal(Trial.FallenCamera, brain.ActiveCamera!.Name);
        Assert.False(brain.IsBlending);
        Assert.True(Vector3.Distance(brain.Node.Position, brain.ActiveCamera.Pose.Position) < 0.01f);

        Tap(OnScreen(Objects.FindAll<Button>().Single(b => b.Name == "Reset").Node.GetComponent<UiBox>()!));
        Run(2f);
        Assert.False(ragdoll.IsPhysical);
        Assert.Equal(standing, hips.Position.Y, 1);
        Assert.Equal(Trial.BehindCamera, brain.ActiveCamera!.Name);
        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        // Past the first frames, in which clips, sounds and glyphs are made at their first use.
        Run(3f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(1f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }
}
