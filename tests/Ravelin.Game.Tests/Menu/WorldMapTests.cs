/*
 * Builds the headquarters map from a made-up list of bosses and checks its markers, its path and
 * the animation after a win. The Map helper writes the mission data first and then builds and sets
 * up a new headquarters, because Setup reads that data. FlowApp supplies the game logic and the
 * frames, and the tests read the returned map.
 */
using Ravelin.Content.Headquarters;
using Ravelin.Game.Tests.Flow;

namespace Ravelin.Game.Tests.Menu;

/// <summary>The headquarters' map on its own, for a level group of some missions, without a world around it.</summary>
public sealed class WorldMapTests : IDisposable
{
    private readonly FlowApp app = new();

    public void Dispose() => app.Dispose();

    private WorldMapController Map(int missions, int currentMission, bool animate = false, int gameLevel = 0)
    {
        app.Logic.levelBosses = [.. Enumerable.Range(0, missions).Select(i => new MissionStageBoss { Name = $"Boss{i}" })];
        Var.LevelPack pack = Var.gameSaveData.levelPack;
        (pack.currentMission, pack.currentGameLevel) = (currentMission, gameLevel);
        Var.gameSaveData.animateWorldMapProgress = animate;
        BaseController headquarters = Objects.Instantiate(HeadquartersLayout.Build(), SceneManager.Active.AddNode("Level"));
        headquarters.worldMap.Setup();
        return headquarters.worldMap;
    }

    [Fact]
    public void A_level_group_always_draws_the_same_map_and_leaves_the_generator_as_it_was()
    {
        RandomState before = Rng.State;
        WorldMapController first = Map(missions: 3, currentMission: 1);
        // Drawing the map uses random numbers but must put the generator's state back, or opening
        // the map would change every later draw in the game.
        Assert.Equal(before, Rng.State);
        WorldMapController second = Map(missions: 3, currentMission: 1);

        Assert.Equal(Spots(first), Spots(second));
        Assert.Equal(3, first.mapPoints.Count);
        Assert.Equal([WorldMapPoint.MissionStatus.Completed, WorldMapPoint.MissionStatus.Current, WorldMapPoint.MissionStatus.UnCompleted],
            first.mapPoints.Select(p => p.missionStatus));
        // The last marker is made from the boss template, which its node name gives away.
        Assert.Equal(first.bossMapPointTemplate!.Node.Name, first.mapPoints[^1].Node.Name);
        // The path may only step from a region to one of its neighbours.
        for (int i = 1; i < first.selectedRegions.Count; i++)
            Assert.Contains(first.selectedRegions[i], first.selectedRegions[i - 1].neighborRegions);
        Assert.False(first.templateHolder!.Active);
    }

    [Fact]
    public void After_a_win_the_finished_marker_grows_its_line_to_the_new_one_which_comes_up_after()
    {
        WorldMapController map = Map(missions: 5, currentMission: 2, animate: true);
        // Setup uses up the flag, so a win is animated once and not each time the map opens.
        Assert.False(Var.gameSaveData.animateWorldMapProgress);
        WorldMapPoint done = map.mapPoints[1], current = map.mapPoints[2];
        float fullLine = done.pathLineScale.X;
        app.Frame();
        Assert.Equal(0f, done.pathLine!.LocalScale.X);
        // At the start both markers still look as they did before the win: the finished one as
        // current, the new one as future.
        Assert.True(done.currentPoint!.Active && current.futurePoint!.Active && !current.currentPoint!.Active);

        // The steps come in order: at about 1.85 seconds the old marker is completed, by 2.15 the
        // new one is current and the line has its full length, and by 2.45 the boss icon is up.
        app.Run(1.85f);
        Assert.True(done.completedPoint!.Active && !done.bossIconObject!.Active);
        Assert.False(current.currentPoint.Active);
        app.Run(0.3f);
        Assert.True(current.currentPoint.Active);
        Assert.Equal(fullLine, done.pathLine.LocalScale.X, 3);
        app.Run(0.3f);
        Assert.True(current.bossIconObject!.Active);
        Assert.All(map.mapPoints.Skip(3), p => Assert.Equal(WorldMapPoint.MissionStatus.UnCompleted, p.missionStatus));
    }

    [Fact]
    public void A_group_longer_than_the_lands_gets_markers_as_far_as_the_walk_goes()
    {
        RandomState before = Rng.State;
        WorldMapController map = Map(missions: 30, currentMission: 29, animate: true);
        Assert.Equal(before, Rng.State);
        // Thirty missions are more than there are regions, so the current mission may have no
        // marker. Setup must still clear the flag, restore the generator and raise no error.
        Assert.InRange(map.mapPoints.Count, 1, map.worldMapRegions.Length);
        Assert.False(Var.gameSaveData.animateWorldMapProgress);
        Assert.Empty(app.Errors);
    }

    private static List<Vector3> Spots(WorldMapController map) => [.. map.mapPoints.Select(p => p.Node.Position)];
}
