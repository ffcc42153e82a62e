using Ravelin.Content.Factions;
using Ravelin.Content.Resources;
using Ravelin.Content.Sounds;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// "Freight": a fight along the roofs of a freight train running through a sandstone canyon. It lies under the
/// Syndicate's folder for its missions and directly under "Environments/" as the default of a fight on something
/// that moves.
/// </summary>
public static class FreightEnvironment
{
    public const string Name = "Freight";

    public static readonly string MissionPath = ResourceManager.EnvironmentsFolder + SyndicateOrganization.Name + "/" + Name;
    public static readonly string DefaultPath = ResourceManager.EnvironmentsFolder + Name;

    public static Node Start => field ??= FreightBackground.Build("Freight start", StageType.Start, look: 0, ambush: true);

    public static Node Normal => field ??= FreightBackground.Build("Freight line", StageType.Normal, look: 1);

    public static Node End => field ??= FreightBackground.Build("Freight end", StageType.End, look: 2);

    public static readonly AudioGroup music = new() { Name = "freightMusic", volume = 0.45f, mixerAttach = GameMixer.Music, clipList = [FreightSounds.Theme.Clip] };

    public static readonly AudioGroup ambience = new() { Name = "freightAmbience", volume = 0.55f, mixerAttach = GameMixer.Gameplay, clipList = [FreightSounds.Bed.Clip] };

    public static void Register()
    {
        ContentAssets.RegisterOnce(MissionPath, Build);
        ContentAssets.RegisterOnce(DefaultPath, () => AssetTable.Load<Environment>(MissionPath));
    }

    private static Environment Build() => new()
    {
        Name = Name,
        gameplayAudio = music,
        ambienceAudio = ambience,
        startBgOnlyIn1stStage = true,
        startBackgrounds = [Start.GetComponent<Background>()!],
        backgrounds = [Normal.GetComponent<Background>()!],
        endBackgrounds = [End.GetComponent<Background>()!],
        gadgetGirlBackgrounds = GadgetRooms.GadgetRoomContent.Backgrounds,
        obstacles = FreightCovers.All,
        skybox = FreightSky.Sky,
        skyColor = Color.Hex("#2F7FDB"),
        regularFog = new Environment.FogSettings { color = FreightSky.Haze, start = FreightSky.HazeStart, end = FreightSky.HazeEnd },
        bossFog = new Environment.FogSettings { color = Color.Hex("#EBC79C"), start = 40f, end = 200f },
        environmentPreview = Headquarters.Previews.FreightPreview.Template,
    };
}
