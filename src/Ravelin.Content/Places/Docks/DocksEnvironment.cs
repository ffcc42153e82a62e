using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Docks;

/// <summary>
/// The container port "Docks": a fight down the wet quay beside a moored ship and through the yard's stacks, under the
/// orange cranes, to the last berth where the quay ends at the sea. It lies under the Syndicate's folder for its
/// missions; the helicopter sets the gadget room down on the quay.
/// </summary>
public static class DocksEnvironment
{
    public const string Name = "Docks";

    public static readonly AudioGroup music = PlaceEnvironment.Music("docksMusic", DocksSounds.Theme);

    public static readonly AudioGroup ambience = PlaceEnvironment.Ambience("docksAmbience", DocksSounds.Bed);

    public static void Register()
    {
        PlaceEnvironment.Register(Name, Build);
        DocksPicture.Register();
    }

    private static Environment Build()
    {
        Environment environment = PlaceEnvironment.Build(Name, (DocksBackgrounds.Start, DocksBackgrounds.Quay, DocksBackgrounds.End), DocksCovers.All,
            (DocksSky.Sky, DocksPreview.Template),
            (DocksSky.Top, PlaceEnvironment.Haze(DocksSky.Haze, DocksSky.HazeStart, DocksSky.HazeEnd),
                PlaceEnvironment.Haze(Color.Hex("#E4D9C8"), 36f, 170f)),
            (music, ambience));
        environment.backgrounds.Add(DocksBackgrounds.Yard.GetComponent<Background>()!);
        environment.turretSkins = Turrets.TurretSkins.Of(Turrets.TurretLook.Docks);
        environment.particleColors = [HarbourWater];
        return environment;
    }

    /// <summary>What falls off the quay splashes in the harbour's blue.</summary>
    private static EnvironmentColoredEffect.Colors HarbourWater => new()
    {
        type = EnvironmentColoredEffect.Type.WaterSplashA,
        startColor = ParticleColor.Between(Color.Hex("#4FA9D0"), Color.Hex("#CDEBF5")),
    };
}
