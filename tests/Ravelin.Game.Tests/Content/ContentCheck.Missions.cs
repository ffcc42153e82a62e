namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The missions, the progressions that order them, their organisations and environments.</summary>
public sealed partial class ContentCheck
{
    private static readonly string[] ShippedRemoteTexts =
    [
        "jsonLevelList", "jsonGameProgression", "jsonGameRandomProgression", "jsonBossRewardOverrides",
        "jsonGadgetOfferOverrides",
    ];

    private void CheckMissions()
    {
        Every_remote_key_ships_a_text();
        List<LevelData.Data> levels = ShippedLevels();
        foreach (LevelData.Data level in levels) A_mission_has_a_fight_first_and_a_boss_last(level);
        foreach ((string key, ProgressionData.LevelGroup group, int index) in ShippedGroups())
            A_group_names_an_organisation_whose_environments_hold_its_missions(key, group, index, levels);
        Every_organisation_the_tables_name_exists();
        foreach ((string path, Organization organization) in AllUnder<Organization>(ResourceManager.OrganizationsFolder))
            An_organisation_dresses_its_soldiers_and_bosses(path, organization);
        Every_kind_of_stage_has_a_default_environment_directly_under_the_folder();
        foreach ((string path, Environment environment) in AllUnder<Environment>(ResourceManager.EnvironmentsFolder))
            An_environment_has_its_backgrounds_covers_music_and_ambience(path, environment);
    }

    private void Every_remote_key_ships_a_text()
    {
        foreach (string key in ShippedRemoteTexts)
            Require(!string.IsNullOrWhiteSpace(RavelinInitializer.LocalText(key)), RavelinInitializer.LocalRemotesFolder + key,
                "every text the start-up falls back to ships with the game");
    }

    private static List<LevelData.Data> ShippedLevels() =>
        JsonCollectionHelper.FromJson<LevelData.Data>(RavelinInitializer.LocalText("jsonLevelList") ?? "") is { } read ? [.. read] : [];

    private static IEnumerable<(string Key, ProgressionData.LevelGroup Group, int Index)> ShippedGroups()
    {
        foreach (string key in new[] { "jsonGameProgression", "jsonGameRandomProgression" })
        {
            ProgressionData.LevelGroup[] groups = Json.Read<ProgressionData.Data>(RavelinInitializer.LocalText(key) ?? "{}")?.levelGroups ?? [];
            for (int i = 0; i < groups.Length; i++) yield return (key, groups[i], i);
        }
    }

    private void A_mission_has_a_fight_first_and_a_boss_last(LevelData.Data level)
    {
        string name = $"level \"{level.id}\"";
        Require(level.stages.Length >= 1, name, "a mission has at least two parts, a fight first and a boss last");
        foreach (LevelData.StageInfo part in level.stages)
            Resolve<MissionPartBase>(ResourceManager.StagesFolder + part.name, name);
        if (level.stages.Length > 0 && AssetTable.Load<MissionPartBase>(ResourceManager.StagesFolder + level.stages[0].name) is { } first)
            Require(first is MissionStage, name, $"a mission's first part is a fight, but \"{level.stages[0].name}\" is not");
        Resolve<MissionStageBoss>(ResourceManager.BossesFolder + level.bossName, name);
        if (Resolve<MissionStage>(ResourceManager.StagesFolder + level.bossStageName, name) is { } bossStage)
            Require(bossStage.waveCount == 1, level.bossStageName, "a boss stage has one wave");
    }

    /// <summary>The world looks an environment up under the organisation of the level group, falling back in silence.</summary>
    private void A_group_names_an_organisation_whose_environments_hold_its_missions(
        string key, ProgressionData.LevelGroup group, int index, List<LevelData.Data> levels)
    {
        string name = $"{key} group {index}";
        if (string.IsNullOrWhiteSpace(group.organization))
        {
            Require(key != "jsonGameRandomProgression", name, "every random group names its organisation");
            return;
        }
        Resolve<Organization>(ResourceManager.OrganizationsFolder + group.organization, name);
        foreach (string id in group.levels)
        {
            LevelData.Data? level = levels.Find(l => l.id == id);
            if (level is null)
            {
                Fault(name, $"the level \"{id}\" is in the level list");
                continue;
            }
            string folder = ResourceManager.EnvironmentsFolder + group.organization + "/";
            foreach (LevelData.StageInfo part in level.stages) Resolve<Environment>(folder + part.environment, $"{name}, level \"{id}\"");
            Resolve<Environment>(folder + level.bossStageEnvironment, $"{name}, level \"{id}\"");
        }
    }

    private void Every_organisation_the_tables_name_exists()
    {
        Resolve<Organization>(ResourceManager.OrganizationsFolder + resources.data.defaultOrganization, "the default organisation");
        foreach (string organization in resources.data.organizations)
            Resolve<Organization>(ResourceManager.OrganizationsFolder + organization, "the organisations of the resources");
    }

    /// <summary>An organisation looks its skins up by name and leaves out, in silence, those it does not find.</summary>
    private void An_organisation_dresses_its_soldiers_and_bosses(string path, Organization organization)
    {
        Require(organization.basicEnemySkins.Count > 0, path, "an organisation has skins for its soldiers");
        foreach (Organization.BossData boss in new[] { organization.miniBossSkin, organization.juggernautBossSkin, organization.bigBossSkin })
            Require(boss.skin is not null, path, $"an organisation has a skin for its boss \"{boss.bossTitle}\"");
    }

    private void Every_kind_of_stage_has_a_default_environment_directly_under_the_folder()
    {
        foreach (StageEnvType type in Enum.GetValues<StageEnvType>())
        {
            ResourceManager.Data.StageTypeDefaultEnv? entry = resources.data.defaultEnvironments.Find(e => e.stageType == type);
            if (entry is null)
            {
                Fault($"stage kind {type}", "every kind of stage has a default environment");
                continue;
            }
            Require(!entry.environment.Contains('/'), $"stage kind {type}", "a default environment lies directly under \"Environments/\"");
            Resolve<Environment>(ResourceManager.EnvironmentsFolder + entry.environment, $"the default environment of {type}");
        }
    }

    private void An_environment_has_its_backgrounds_covers_music_and_ambience(string path, Environment environment)
    {
        Require(environment.startBackgrounds.Count > 0, path, "an environment has start backgrounds");
        Require(environment.backgrounds.Count > 0, path, "an environment has normal backgrounds");
        Require(environment.endBackgrounds.Count > 0, path, "an environment has end backgrounds");
        if (AllUnder<MissionGadgetShop>(ResourceManager.StagesFolder).Count > 0)
            Require(environment.gadgetGirlBackgrounds.Count > 0, path, "an environment has gadget-room backgrounds");
        foreach (CoverType type in new[] { CoverType.Low, CoverType.High, CoverType.VantagePoint })
            Require(environment.obstacles.Exists(skin => skin.type == type), path, $"an environment has a {type} cover skin");
        Require(environment.gameplayAudio is not null, path, "an environment has music");
        Require(environment.ambienceAudio is not null, path, "an environment has ambience");
    }
}
