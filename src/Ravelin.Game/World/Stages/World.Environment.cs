namespace Ravelin.GameWorld;

public sealed partial class World
{
    /// <summary>
    /// Dresses the scene in the environment of the part at the saved counter: its sky, the camera's clear colour, its
    /// fog and the palette textures of the environment and the organization.
    /// </summary>
    public void RefreshEnvironment()
    {
        List<MissionPartBase> parts = CurrentMission?.stages ?? [];
        int index = Var.gameSaveData.levelPack.levelCompletedParts;
        if (parts.Count == 0) return;
        MissionPartBase part = parts[Math.Clamp(index, 0, parts.Count - 1)];
        string organizationName = The.gameLogic?.levelGroup?.data.organization ?? "";
        environment = Resources.LoadEnvironmentByNameOrDefault(organizationName + "/" + part.instanceEnvironmentName, part);
        organization = Resources.LoadOrganizationByName(organizationName);
        ReplaceSkybox();
        if (environment is not null)
        {
            if (The.camera?.camera is { } lens) lens.background = environment.skyColor;
            SetupFog(environment.regularFog);
        }
        SetGlobalTextures();
        Log.Info($"Current environment: {environment?.Name}. Current organization: {organization?.Name}");
        Log.Info($"Current level: {Var.gameSaveData.levelPack.overallLevel + 1}. Current stage: {part.Name} ({index})");
    }

    /// <summary>The renderer's fog as the settings say.</summary>
    public static void SetupFog(Environment.FogSettings fogSettings) =>
        SceneLighting.Active?.SetFog(fogSettings.enabled, fogSettings.color, fogSettings.start, fogSettings.end);

    private void ReplaceSkybox()
    {
        if (skybox.Exists()) Objects.Destroy(skybox!.Node);
        skybox = environment?.skybox is { } template ? Objects.Instantiate(template, Node) : null;
    }

    private void SetGlobalTextures()
    {
        GlobalTextures.Set(ShaderPropertyIds._PaletteTex, environment?.paletteTexture);
        GlobalTextures.Set(ShaderPropertyIds._FloorTex, environment?.floorTexture);
        GlobalTextures.Set(ShaderPropertyIds._EvilLogoTex, organization?.logo);
        GlobalTextures.Set(ShaderPropertyIds._OpponentPaletteTex, organization?.opponentTexture);
        GlobalTextures.Set(ShaderPropertyIds._VehiclePaletteTex, organization?.vehicleTexture);
    }

    /// <summary>
    /// Makes that stage current and switches every other one off. The first stage's enemies wait when a gadget offer
    /// comes first, and the boss stage's wait for play.
    /// </summary>
    public void SetStageByIndex(int index)
    {
        if (index >= stages.Count)
        {
            Log.Info("Stage out of range: " + index);
            return;
        }
        Stage stage = stages[index];
        stage.OnStageSet();
        if (The.gameLogic is { } logic)
        {
            logic.currentStage = stage;
            logic.currentWave = stage.Waves.Count > 0 ? stage.Waves[0] : null;
        }
        if (stage.type != StageType.GadgetShop) The.camera?.SetGameplayVirtualCamera();
        if (index == stages.Count - 1 && stage.Environment is { } last) SetupFog(last.bossFog);
        foreach (Stage other in stages)
            if (other != stage) other.Deactivate();
        if (The.player is { } player)
        {
            player.Stage = stage;
            player.ToggleProceduralAiming(false);
        }
        bool offerFirst = index == 0 && Var.gameSaveData.GetCanOfferGadgetBeforeMission();
        stage.ActivateStage(!offerFirst && stage.missionBossStage is null);
        The.camera?.SetGameplayViewPoint();
    }
}
