using Ravelin.Content.Factions;
using Ravelin.Content.Patterns;
using Ravelin.Content.Places;
using Ravelin.Content.Places.OldTown;
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Stages;

/// <summary>
/// The old town's stages, laid out as the world lays them, stand inside their street: the background is placed by
/// its far end, so a chain of patterns that drifts across the street puts the first covers in the houses.
/// </summary>
public sealed class StageLayoutTests
{
    /// <summary>Half the width of the widest obstacle, of a prop, of a window: its middle keeps this far from the kerb.</summary>
    private const float ObstacleHalfWidth = 1.6f, PropHalfWidth = 0.6f, WindowHalfWidth = 1.1f;

    /// <summary>Street behind the first cover, where the camera stands and looks on from.</summary>
    private const float RoomBehindFirstCover = 10f;

    public static TheoryData<StageType, int> Stages()
    {
        var data = new TheoryData<StageType, int>();
        foreach (StageType type in (StageType[])[StageType.Start, StageType.Normal, StageType.End])
            for (int waves = 1; waves <= 3; waves++) data.Add(type, waves);
        return data;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_cover_and_prop_of_a_stage_stands_on_its_street(StageType type, int waves)
    {
        using var app = new SceneApp();
        HavanaFootEnvironment.Register();
        for (int level = 0; level < 8; level++)
        {
            Var.gameSaveData.levelPack.overallLevel = level;
            Stage stage = Build(type, waves);
            Node street = stage.background!.Node;
            foreach ((Vector3 at, float halfWidth) in Standing(stage))
            {
                Vector3 local = street.InverseTransformPoint(at);
                Assert.True(MathF.Abs(local.X) <= StreetSegment.HalfWidth - halfWidth,
                    $"{type} stage of {waves} waves, level {level}: something stands {local.X:0.0} across the street");
                Assert.InRange(local.Z, RoomBehindFirstCover, StreetBackground.EndZ);
            }
            Objects.DestroyImmediate(stage.Node);
        }
    }

    private static Stage Build(StageType type, int waves)
    {
        Stage stage = SceneApp.Host<Stage>();
        stage.type = type;
        stage.Environment = AssetTable.Load<Environment>(HavanaFootEnvironment.MissionPath);
        stage.missionStage = new MissionStage { waveCount = waves };
        PatternSet set = StagePatterns.Set;
        List<Pattern> patterns = type switch
        {
            StageType.Start => set.startPatterns,
            StageType.End => set.endPatterns,
            _ => set.patterns,
        };
        stage.GeneratePattern(patterns);
        Node background = type switch
        {
            StageType.Start => HavanaFootBackgrounds.Start,
            StageType.End => HavanaFootBackgrounds.End,
            _ => HavanaFootBackgrounds.Normal,
        };
        stage.GenerateBackground(background.GetComponent<Background>());
        return stage;
    }

    private static IEnumerable<(Vector3 At, float HalfWidth)> Standing(Stage stage)
    {
        foreach (CoverPoint cover in stage.Node.GetComponentsInChildren<CoverPoint>(includeInactive: true))
            yield return (cover.Node.Position, ObstacleHalfWidth);
        foreach (Prop prop in stage.Node.GetComponentsInChildren<Prop>(includeInactive: true))
            yield return (prop.Node.Position, PropHalfWidth);
        foreach (DestructibleObject glass in stage.Node.GetComponentsInChildren<DestructibleObject>(includeInactive: true))
            yield return (glass.Node.Position, WindowHalfWidth);
    }
}
