/*
 * Follows screenshot requests from ScreenCapture.Request through the draw list's captures to their
 * end, either saved or failed, and checks the file names they are given.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class ScreenCaptureTests
{
    [Fact]
    public void A_screenshot_sees_with_its_own_shape_keeps_asking_until_taken_and_fails_without_its_camera()
    {
        using var app = new TestApp();
        Camera main = RenderFixtures.Camera(app);
        // Off to the side: outside the square window's view, inside a wide picture's.
        RenderFixtures.Renderer(app, new Vector3(9f, 0f, 10f));
        Assert.DoesNotContain(RenderFixtures.Draw(app).Meshes, draw => !draw.ShadowOnly);

        // At depth 10 a 60 degree view reaches about 5.8 units from the centre, and as far
        // sideways in a square picture. At 4000 by 1000 it reaches about 23 sideways, so the cube
        // at x = 9 comes into view.
        ScreenCapture wide = ScreenCapture.Request("wide.png", 4000, 1000, main);
        CaptureView view = Assert.Single(RenderFixtures.Draw(app).Captures);
        Assert.Same(wide, view.Capture);
        Assert.Single(view.Meshes, draw => !draw.ShadowOnly);
        // Drawing alone does not finish a request; it is offered again on each draw until Saved is
        // called.
        Assert.Single(RenderFixtures.Draw(app).Captures);

        wide.Saved();
        Assert.True(wide.Done);
        Assert.Null(wide.Failure);
        Assert.Empty(RenderFixtures.Draw(app).Captures);

        ScreenCapture orphan = ScreenCapture.Request("gone.png", 100, 100, main);
        // With the camera's node inactive, the next draw must end the request with a failure
        // instead of offering it.
        main.Node.Active = false;
        Assert.Empty(RenderFixtures.Draw(app).Captures);
        Assert.True(orphan.Done);
        Assert.NotNull(orphan.Failure);
    }

    [Theory]
    [InlineData("Level 2 part 1.png", "Level 2 part 1.png")]
    [InlineData("../../outside.png", "_.._outside.png")]
    [InlineData("/etc/passwd", "_etc_passwd")]
    [InlineData("..", "Screenshot.png")]
    [InlineData(".png", "Screenshot.png")]
    public void A_screenshot_lands_in_the_screenshot_folder_whatever_it_is_called(string asked, string kept)
    {
        using var app = new TestApp();
        ScreenCapture capture = ScreenCapture.Request(asked, 10, 10, RenderFixtures.Camera(app));
        // Path.Combine drops the folder when the second part is rooted, so a name such as
        // /etc/passwd has to lose its slashes before it is joined.
        Assert.Equal(Path.Combine(ScreenCapture.Folder, kept), capture.Path);
        Assert.Equal(Path.GetFullPath(Path.Combine(app.DataDirectory, "..", ScreenCapture.DefaultFolderName)), ScreenCapture.Folder);
    }
}
