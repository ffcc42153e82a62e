using Ravelin.Content.Factions;
using Ravelin.Content.Missions;
using Ravelin.Content.Resources;

namespace Ravelin.Game.Tests.Waves;

/// <summary>The Syndicate's fire bottles stay out of the first level and come into the waves of the later ones.</summary>
public sealed class FireBottleWaveTests
{
    static FireBottleWaveTests() => GameResources.Register();

    /// <summary>The fights of the first two levels of the list, with their difficulty totals.</summary>
    public static TheoryData<int, string[], int[], bool> Levels => new()
    {
        { 0, [StageRecords.StreetStart, StageRecords.Street, StageRecords.Square], [100, 140, 170], false },
        { FactionArms.FireBottleFrom, [StageRecords.StreetStart, StageRecords.Street, StageRecords.Square], [150, 190, 220], true },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Soldiers_carry_fire_bottles_only_from_their_level_on(int overallLevel, string[] stages, int[] totals, bool fielded)
    {
        int bottles = 0, soldiers = 0;
        for (int i = 0; i < stages.Length; i++)
        {
            using var scene = new WaveScene(waveCount: 3, coversPerWave: 3);
            MissionStage record = StageRecords.Load(stages[i]);
            World world = The.world!;
            world.organization = AssetTable.Load<Organization>(ResourceManager.OrganizationsFolder + SyndicateOrganization.Name);
            // Its place in the mission seeds the stage's draws.
            for (int before = 0; before < i; before++) world.stages.Add(world.Node.AddChild($"Stage {before}").AddComponent<Stage>());
            world.stages.Add(scene.Stage);
            scene.Mission.enemyList.AddRange(record.enemyList);
            Var.gameSaveData.levelPack.overallLevel = overallLevel;

            scene.Generate(totals[i]);

            foreach (Wave wave in scene.Stage.Waves)
            {
                soldiers += wave.enemySpawnDatas.Count;
                bottles += wave.enemySpawnDatas.Count(d => d.weapon?.projectile is MolotovCocktail);
            }
            Assert.Empty(scene.Problems);
        }
        Assert.True(soldiers > 0);
        Assert.Equal(fielded, bottles > 0);
    }
}
