/*
 * Pins down the directions and the scale of the camera's projection. One test checks that right
 * and up in the world increase screen X and Y, the other that the clip matrix a host uses leads to
 * the same pixels as WorldToScreenPoint.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class ViewTests
{
    [Theory]
    [InlineData(2f, 0f, 10f, 1, 0)]
    [InlineData(-2f, 0f, 10f, -1, 0)]
    [InlineData(0f, 2f, 10f, 0, 1)]
    [InlineData(0f, -2f, 10f, 0, -1)]
    public void Right_and_up_in_the_world_show_right_and_up_on_screen(float x, float y, float z, int side, int height)
    {
        using var app = new TestApp();
        Camera camera = RenderFixtures.Camera(app);
        camera.Node.Position = new Vector3(5f, 1f, -3f);
        var world = camera.Node.Position + new Vector3(x, y, z);

        Vector3 screen = camera.WorldToScreenPoint(world);

        // Measured from the middle of the screen; rounding first keeps float noise on the unmoved
        // axis from counting as a side.
        Assert.Equal(side, Math.Sign(MathF.Round(screen.X - Screen.Width / 2f, 3)));
        Assert.Equal(height, Math.Sign(MathF.Round(screen.Y - Screen.Height / 2f, 3)));
    }

    [Fact]
    public void The_hosts_clip_matrix_agrees_with_the_cameras_screen_points()
    {
        using var app = new TestApp();
        Camera camera = RenderFixtures.Camera(app);
        camera.Node.Position = new Vector3(1f, 3f, -6f);
        camera.Node.LookAt(new Vector3(0f, 1f, 10f));
        Matrix4x4 toClip = camera.View.WorldToClip(camera.Aspect);

        foreach (Vector3 world in (Vector3[])[new(2f, 0f, 4f), new(-3f, 2f, 12f), new(0.5f, 1f, 30f)])
        {
            Vector4 clip = Vector4.Transform(new Vector4(world, 1f), toClip);
            // Dividing by W gives -1 to 1 across the screen, so 0 falls on Width / 2. Y is not
            // flipped, as screen points also count upwards.
            var fromClip = new Vector2((clip.X / clip.W + 1f) * 0.5f * Screen.Width, (clip.Y / clip.W + 1f) * 0.5f * Screen.Height);
            Vector3 screen = camera.WorldToScreenPoint(world);
            Assert.Equal(screen.X, fromClip.X, 2);
            Assert.Equal(screen.Y, fromClip.Y, 2);
            Assert.InRange(clip.Z / clip.W, -1f, 1f);
        }
    }
}
