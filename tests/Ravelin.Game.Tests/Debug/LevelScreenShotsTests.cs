using Ravelin.Game.Tests.Menu;

namespace Ravelin.Game.Tests.Debug;

public sealed class LevelScreenShotsTests
{
    [Fact]
    public void A_run_pictures_each_part_in_turn_across_scene_builds_and_stops_at_its_count()
    {
        using var app = new MenuApp(completedParts: 0);
        LevelScreenShots tool = Objects.FindFirst<LevelScreenShots>()!;
        int parts = The.gameLogic!.mission!.stages.Count;
        tool.screenShotCount = 2;
        tool.takeScreenShots = true;
        app.Frame();

        Assert.False(tool.takeScreenShots);
        Assert.True(LevelScreenShots.takingScreenShots);
        ScreenCapture first = tool.lastCapture!;
        Assert.Equal((1080, 1920), (first.Width, first.Height));
        Assert.StartsWith(ScreenCapture.Folder, first.Path);
        Assert.Contains($"part 1 of {parts}", Path.GetFileName(first.Path));
        Assert.Contains(Camera.Main!.Node.GetComponentsInChildren<WorldText>(), label => label.text == tool.levelName);
        Assert.True(The.world!.stages[0].Node.ActiveInHierarchy);
        Assert.False(The.world.baseController!.Node.ActiveInHierarchy);
        AssertHeroWholeAndLow(Camera.Main!);

        // Nothing moves on until the picture is written: the next part builds the scene again, camera and all.
        app.Run(0.5f);
        Assert.Same(tool, Objects.FindFirst<LevelScreenShots>());
        first.Saved();
        for (int frame = 0; frame < 600 && !MovedOn(tool); frame++) app.Frame();

        LevelScreenShots second = Objects.FindFirst<LevelScreenShots>()!;
        Assert.Equal(1, MenuApp.Pack.levelCompletedParts);
        Assert.Contains($"part 2 of {parts}", second.levelName);
        Assert.Equal(1, LevelScreenShots.taken);
        second.screenShotCount = 2;
        second.lastCapture!.Saved();
        app.Run(0.5f);
        Assert.Equal(2, LevelScreenShots.taken);
        Assert.False(LevelScreenShots.takingScreenShots);
        Assert.Equal(1, MenuApp.Pack.levelCompletedParts);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The menu keeps the hero in the headquarters, out of every stage: the picture has him at the part's start, from
    /// his feet to the top of his head, in the lower half of the frame.
    /// </summary>
    private static void AssertHeroWholeAndLow(Camera eye)
    {
        Player hero = The.player!;
        Assert.True(hero.Node.ActiveInHierarchy);
        foreach (Vector3 point in (Vector3[])[hero.Node.Position, hero.Node.Position + new Vector3(0f, 2f, 0f)])
        {
            Vector3 seen = eye.WorldToScreenPoint(point);
            Assert.True(seen.Z > 0f, $"the hero's {point} is behind the camera");
            Assert.InRange(seen.X, 0f, eye.PixelWidth);
            Assert.InRange(seen.Y, 0f, eye.PixelHeight * 0.5f);
        }
    }

    /// <summary>The scene has been built again and its tool has asked for its picture.</summary>
    private static bool MovedOn(LevelScreenShots before) =>
        Objects.FindFirst<LevelScreenShots>() is { lastCapture: not null } tool && tool != before;
}
