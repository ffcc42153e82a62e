using Ravelin.Content.Factions;
using Ravelin.Content.Resources;
using Ravelin.Content.Sounds;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places;

/// <summary>
/// What every place's environment shares: it lies under the Syndicate's folder for its missions, its music and ambience loop through their mixer groups, and
/// its light and haze come with its sky.
/// </summary>
public static class PlaceEnvironment
{
    private const float MusicVolume = 0.45f, AmbienceVolume = 0.55f;

    public static string MissionPath(string name) => ResourceManager.EnvironmentsFolder + SyndicateOrganization.Name + "/" + name;

    public static string DefaultPath(string name) => ResourceManager.EnvironmentsFolder + name;

    /// <summary>Under the Syndicate's folder; the defaults of the kinds of stage are registered beside it.</summary>
    public static void Register(string name, Func<Environment> build) => ContentAssets.RegisterOnce(MissionPath(name), build);

    public static AudioGroup Music(string name, MusicDesign theme) =>
        new() { Name = name, volume = MusicVolume, mixerAttach = GameMixer.Music, clipList = [theme.Clip] };

    public static AudioGroup Ambience(string name, MusicDesign bed) =>
        new() { Name = name, volume = AmbienceVolume, mixerAttach = GameMixer.Gameplay, clipList = [bed.Clip] };

    /// <summary>
    /// The environment of one background of each kind and the helicopter's gadget room, its covers, its sky and the mission
    /// card's preview, its hazes and its sound.
    /// </summary>
    public static Environment Build(string name, (Node Start, Node Normal, Node End) backgrounds, List<CoverSkin> obstacles,
        (Skybox Sky, EnvironmentPreview Preview) views, (Color Sky, Environment.FogSettings Haze, Environment.FogSettings BossHaze) look,
        (AudioGroup Music, AudioGroup Ambience) sound) => new()
        {
            Name = name,
            gameplayAudio = sound.Music,
            ambienceAudio = sound.Ambience,
            startBgOnlyIn1stStage = true,
            startBackgrounds = [backgrounds.Start.GetComponent<Background>()!],
            backgrounds = [backgrounds.Normal.GetComponent<Background>()!],
            endBackgrounds = [backgrounds.End.GetComponent<Background>()!],
            gadgetGirlBackgrounds = GadgetRooms.GadgetRoomContent.ByHelicopter,
            turretSkins = Turrets.TurretSkins.Of(Turrets.TurretLook.OldTown),
            environmentPreview = views.Preview,
            obstacles = obstacles,
            skybox = views.Sky,
            skyColor = look.Sky,
            regularFog = look.Haze,
            bossFog = look.BossHaze,
        };

    public static Environment.FogSettings Haze(Color color, float start, float end) => new() { color = color, start = start, end = end };
}
