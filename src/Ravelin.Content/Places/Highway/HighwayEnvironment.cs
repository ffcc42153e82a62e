using Ravelin.Content.Factions;
using Ravelin.Content.Resources;
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Places.Highway;

/// <summary>
/// The desert highway "Highway": a chase at full speed between the mesas under a hard blue sky, with a warm haze at
/// the horizon that turns dusty for the boss. It lies under the Syndicate's folder for its missions.
/// </summary>
public static class HighwayEnvironment
{
    public const string Name = "Highway";

    public static readonly string MissionPath = ResourceManager.EnvironmentsFolder + SyndicateOrganization.Name + "/" + Name;

    /// <summary>The mission set here, whose film-strip picture this place provides.</summary>
    public const string Mission = "HighwayRun";

    public static void Register()
    {
        ContentAssets.RegisterOnce(MissionPath, Build);
        HighwayPicture.Register(Mission);
    }

    private static Environment Build() => new()
    {
        Name = Name,
        gameplayAudio = Track("highwayMusic", HighwaySounds.Theme, 0.45f, GameMixer.Music),
        ambienceAudio = Track("highwayAmbience", HighwaySounds.Ambience, 0.5f, GameMixer.Gameplay),
        startBgOnlyIn1stStage = true,
        startBackgrounds = [HighwayBackgrounds.Start.GetComponent<Background>()!],
        backgrounds = [HighwayBackgrounds.Normal.GetComponent<Background>()!],
        endBackgrounds = [HighwayBackgrounds.End.GetComponent<Background>()!],
        obstacles = HighwayCoverSkins.All,
        skyColor = Color.Hex("#2F86E6"),
        skybox = HighwaySky.Sky,
        regularFog = new Environment.FogSettings { color = HighwaySky.Haze, start = HighwaySky.HazeStart, end = HighwaySky.HazeEnd },
        bossFog = new Environment.FogSettings { color = Color.Hex("#EBC89A"), start = 90f, end = 420f },
        environmentPreview = HighwayPreview.Template,
        gadgetGirlBackgrounds = GadgetRooms.GadgetRoomContent.ByHelicopter,
        turretSkins = Turrets.TurretSkins.Of(Turrets.TurretLook.OldTown),
    };

    public static AudioGroup Track(string name, MusicDesign music, float volume, MixerGroup mixer) =>
        new() { Name = name, volume = volume, mixerAttach = mixer, clipList = [music.Clip] };
}
