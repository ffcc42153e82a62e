namespace Ravelin.GameWorld;

/// <summary>
/// The world map of the headquarters: one marker per mission of the level group, each on a land of its own reached
/// from the last by a border, laid out by a walk seeded from the level group so the same group always draws the same
/// map. After a win the next visit animates the step from the finished mission to the new one.
/// </summary>
public sealed class WorldMapController : Component
{
    private static readonly int ShowTrigger = Animator.Id("Show");
    private static readonly int HideTrigger = Animator.Id("Hide");

    public Animator? regionAnimator;

    public WorldMapRegion[] worldMapRegions = [];

    /// <summary>Holds the marker templates; switched off once the map is laid out.</summary>
    public Node? templateHolder;

    public WorldMapPoint? regularMapPointTemplate;
    public WorldMapPoint? bossMapPointTemplate;

    public readonly List<WorldMapRegion> selectedRegions = [];
    public readonly List<WorldMapPoint> mapPoints = [];

    /// <summary>
    /// Lays out the map for the saved progress. A group longer than the regions can hold gets markers as far as the
    /// walk reaches; the generator and the progress flag are looked after all the same.
    /// </summary>
    public void Setup()
    {
        foreach (WorldMapRegion region in worldMapRegions) region.Initialize(this);
        Var.LevelPack pack = Var.gameSaveData.levelPack;
        MissionStageBoss?[] bosses = The.gameLogic?.levelBosses ?? [];
        RandomState before = ProjectRandom.SetToGameLevel();
        for (int i = 0; i < bosses.Length; i++)
        {
            if (CreateMapRegion(bosses.Length) is not { } region) break;
            WorldMapPoint point = CreateMapPoint(region, bosses[i], bossPoint: i == bosses.Length - 1);
            point.SetMissionStatus(StatusOf(i, pack.currentMission));
        }
        RandomExt.RestoreState(before);
        AnimateProgress(pack);
        if (templateHolder is not null) templateHolder.Active = false;
    }

    private static WorldMapPoint.MissionStatus StatusOf(int mission, int current) =>
        mission == current ? WorldMapPoint.MissionStatus.Current
        : mission < current ? WorldMapPoint.MissionStatus.Completed
        : WorldMapPoint.MissionStatus.UnCompleted;

    private void AnimateProgress(Var.LevelPack pack)
    {
        Var.GameSaveData save = Var.gameSaveData;
        if (!save.animateWorldMapProgress) return;
        save.animateWorldMapProgress = false;
        save.Save();
        int current = pack.currentMission;
        if (current - 1 >= 0 && current - 1 < mapPoints.Count)
        {
            mapPoints[current - 1].SetMissionStatus(WorldMapPoint.MissionStatus.Completed);
            mapPoints[current - 1].AnimateCompleted();
        }
        if (current >= 0 && current < mapPoints.Count) mapPoints[current].AnimateCurrent(withoutDelay: current == 0);
    }

    /// <summary>
    /// The next land of the walk: any at first, then a free neighbour of the last one that can still lead on, or that
    /// is the last one needed. None when the walk is stuck.
    /// </summary>
    private WorldMapRegion? CreateMapRegion(int missionCount)
    {
        List<WorldMapRegion> available;
        if (selectedRegions.Count == 0)
            available = [.. worldMapRegions];
        else
        {
            bool lastNeeded = missionCount == selectedRegions.Count + 1;
            available = [.. selectedRegions[^1].neighborRegions.Where(n =>
                !selectedRegions.Contains(n) && (lastNeeded || n.HaveNeighborRegionAvailable()))];
        }
        WorldMapRegion? region = available.GetRandomOrDefault();
        if (region is null) return null;
        region.Setup();
        selectedRegions.Add(region);
        return region;
    }

    private WorldMapPoint CreateMapPoint(WorldMapRegion region, MissionStageBoss? bossData, bool bossPoint)
    {
        WorldMapPoint template = (bossPoint ? bossMapPointTemplate : regularMapPointTemplate)
            ?? throw new InvalidOperationException("The world map has no marker template");
        Node spot = region.missionPoint ?? region.Node;
        WorldMapPoint point = Objects.Instantiate(template, spot);
        point.Node.LocalPosition = Vector3.Zero;
        point.Node.LocalRotation = Quaternion.Identity;
        Organization? organization = The.world.Exists() ? The.world.organization : null;
        point.Setup(bossData is null ? null : organization?.GetBossIcon(bossData.bossSkinTypes));
        if (mapPoints.Count > 0) point.SetupPrevMapPoint(mapPoints[^1]);
        mapPoints.Add(point);
        return point;
    }

    public void StopPointRoutine()
    {
        foreach (WorldMapPoint point in mapPoints) point.StopAnimationRoutines();
    }

    public void ShowRegions() => regionAnimator?.SetTrigger(ShowTrigger);

    public void HideRegions() => regionAnimator?.SetTrigger(HideTrigger);
}
