namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The steel works "Foundry": a fight down the casting hall between furnaces, conveyor lines of hot billets and
/// ladles of molten iron, under catwalks and an overhead crane, up to the blast furnace. It lies under the
/// Syndicate's folder for its missions.
/// </summary>
public static class FoundryEnvironment
{
    public const string Name = "Foundry";

    public static void Register()
    {
        PlaceEnvironment.Register(Name, Build);
        FoundryPicture.Register();
    }

    private static Environment Build() => new()
    {
        Name = Name,
        gameplayAudio = FoundrySounds.music,
        ambienceAudio = FoundrySounds.ambience,
        startBgOnlyIn1stStage = true,
        startBackgrounds = [FoundryBackgrounds.Start.GetComponent<Background>()!],
        backgrounds = [FoundryBackgrounds.Casting.GetComponent<Background>()!, FoundryBackgrounds.Rolling.GetComponent<Background>()!],
        gadgetGirlBackgrounds = FoundryGadgetRoom.All,
        endBackgrounds = [FoundryBackgrounds.End.GetComponent<Background>()!],
        environmentPreview = FoundryPreview.Template,
        obstacles = FoundryCovers.All,
        turretSkins = Turrets.TurretSkins.Of(Turrets.TurretLook.Reactor),
        skybox = FoundryLighting.Sky,
        skyColor = FoundryLighting.Haze,
        regularFog = PlaceEnvironment.Haze(FoundryLighting.Haze, FoundryLighting.HazeStart, FoundryLighting.HazeEnd),
        bossFog = PlaceEnvironment.Haze(FoundryLighting.BossHaze, 26f, 120f),
    };
}
