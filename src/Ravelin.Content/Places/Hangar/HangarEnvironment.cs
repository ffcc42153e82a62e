using Ravelin.Content.Factions;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// The aircraft hangar "Hangar": a bright indoor fight among parked jets, under a roof of light panels, ending at the
/// open front door on the apron. It lies under the Syndicate's folder for its missions.
/// </summary>
public static class HangarEnvironment
{
    public const string Name = "Hangar";

    public static readonly string MissionPath = ResourceManager.EnvironmentsFolder + SyndicateOrganization.Name + "/" + Name;

    /// <summary>The pale blue of the day outside, which the far end of the hall fades to.</summary>
    private static readonly Color Haze = Color.Hex("#DCE8F4");

    public static void Register()
    {
        ContentAssets.RegisterOnce(MissionPath, Build);
        HangarPicture.Register();
    }

    private static Environment Build() => new()
    {
        Name = Name,
        gameplayAudio = HangarSounds.music,
        ambienceAudio = HangarSounds.ambience,
        startBgOnlyIn1stStage = true,
        startBackgrounds = [HangarBackgrounds.Start.GetComponent<Background>()!],
        backgrounds = [HangarBackgrounds.Normal.GetComponent<Background>()!],
        gadgetGirlBackgrounds = GadgetRooms.GadgetRoomContent.WalkIn,
        endBackgrounds = [HangarBackgrounds.End.GetComponent<Background>()!],
        environmentPreview = HangarPreview.Template,
        obstacles = HangarCovers.All,
        turretSkins = Turrets.TurretSkins.Of(Turrets.TurretLook.Hangar),
        skybox = HangarLighting.Sky,
        skyColor = Haze,
        regularFog = new Environment.FogSettings { color = Haze, start = 35f, end = 150f },
        bossFog = new Environment.FogSettings { color = Color.Hex("#E6DDCF"), start = 28f, end = 120f },
    };
}
