using Ravelin.Content.Factions;
using Ravelin.Content.Places.Highway;
using Ravelin.Content.Resources;
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>
/// The lagoon "Lagoon": a boat chase down a turquoise channel between palm islets, towards the lighthouse isle, in
/// a bright sea haze. It lies under the Syndicate's folder for its missions.
/// </summary>
public static class LagoonEnvironment
{
    public const string Name = "Lagoon";

    public static readonly string MissionPath = ResourceManager.EnvironmentsFolder + SyndicateOrganization.Name + "/" + Name;

    /// <summary>The mission set here, whose film-strip picture this place provides.</summary>
    public const string Mission = "LagoonRun";

    public static void Register()
    {
        ContentAssets.RegisterOnce(MissionPath, Build);
        LagoonPicture.Register(Mission);
    }

    private static Environment Build() => new()
    {
        Name = Name,
        gameplayAudio = HighwayEnvironment.Track("lagoonMusic", LagoonSounds.Theme, 0.45f, GameMixer.Music),
        ambienceAudio = HighwayEnvironment.Track("lagoonAmbience", LagoonSounds.Ambience, 0.5f, GameMixer.Gameplay),
        startBgOnlyIn1stStage = true,
        startBackgrounds = [LagoonBackgrounds.Start.GetComponent<Background>()!],
        backgrounds = [LagoonBackgrounds.Normal.GetComponent<Background>()!],
        endBackgrounds = [LagoonBackgrounds.End.GetComponent<Background>()!],
        obstacles = LagoonCoverSkins.All,
        skyColor = Color.Hex("#3A9BEA"),
        skybox = LagoonSky.Sky,
        regularFog = new Environment.FogSettings { color = LagoonSky.Haze, start = LagoonSky.HazeStart, end = LagoonSky.HazeEnd },
        bossFog = new Environment.FogSettings { color = Color.Hex("#E6E0D0"), start = 70f, end = 420f },
        environmentPreview = LagoonPreview.Template,
        gadgetGirlBackgrounds = GadgetRooms.GadgetRoomContent.ByHelicopter,
        turretSkins = Turrets.TurretSkins.Of(Turrets.TurretLook.OldTown),
        particleColors = [SeaWater],
    };

    private static EnvironmentColoredEffect.Colors SeaWater => new()
    {
        type = EnvironmentColoredEffect.Type.WaterSplashA,
        startColor = ParticleColor.Between(Color.Hex("#43C9D6"), Color.Hex("#D2F7FA")),
    };
}
