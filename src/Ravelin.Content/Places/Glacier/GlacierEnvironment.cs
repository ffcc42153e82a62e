namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// "Glacier": a snow outpost in the ice, fought up its ploughed lane from the gate, past huts and fuel tanks, to the
/// radar dome. It lies under the Syndicate's folder for its missions.
/// </summary>
public static class GlacierEnvironment
{
    public const string Name = "Glacier";

    public static readonly AudioGroup music = PlaceEnvironment.Music("glacierMusic", GlacierSounds.Theme);

    public static readonly AudioGroup ambience = PlaceEnvironment.Ambience("glacierAmbience", GlacierSounds.Bed);

    public static void Register()
    {
        PlaceEnvironment.Register(Name, Build);
        GlacierPicture.Register();
    }

    private static Environment Build() => new()
    {
        Name = Name,
        gameplayAudio = music,
        ambienceAudio = ambience,
        startBgOnlyIn1stStage = true,
        startBackgrounds = [Of(GlacierBackgrounds.Start)],
        backgrounds = [Of(GlacierBackgrounds.Camp), Of(GlacierBackgrounds.Pass)],
        endBackgrounds = [Of(GlacierBackgrounds.End)],
        gadgetGirlBackgrounds = GlacierGadgetRoom.Backgrounds,
        environmentPreview = GlacierPreview.Template,
        obstacles = GlacierCovers.All,
        turretSkins = Turrets.TurretSkins.Of(Turrets.TurretLook.Hangar),
        skybox = GlacierSky.Sky,
        skyColor = Color.Hex("#3C7FD8"),
        regularFog = PlaceEnvironment.Haze(GlacierSky.Haze, GlacierSky.HazeStart, GlacierSky.HazeEnd),
        bossFog = PlaceEnvironment.Haze(Color.Hex("#D5DDEC"), 34f, 160f),
    };

    private static Background Of(Node template) => template.GetComponent<Background>()!;
}
