using Ravelin.Content.Resources;
using Ravelin.Content.Patterns;
using Ravelin.Content.Places;
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Factions;

/// <summary>
/// The old-town street "HavanaFoot" on a sunny afternoon: warm haze that thickens for the boss, the fight theme over
/// the hum of the street. It lies under the Syndicate's folder for its missions and directly under "Environments/" as
/// the default of every kind of stage.
/// </summary>
public static class HavanaFootEnvironment
{
    public const string Name = "HavanaFoot";

    public static readonly string MissionPath = ResourceManager.EnvironmentsFolder + SyndicateOrganization.Name + "/" + Name;
    public static readonly string DefaultPath = ResourceManager.EnvironmentsFolder + Name;

    public static void Register()
    {
        ContentAssets.RegisterOnce(MissionPath, Build);
        ContentAssets.RegisterOnce(DefaultPath, () => AssetTable.Load<Environment>(MissionPath));
    }

    private static Environment Build() => new()
    {
        Name = Name,
        gameplayAudio = SoundGroups.gameplay,
        ambienceAudio = SoundGroups.streetAmbience,
        startBgOnlyIn1stStage = true,
        startBackgrounds = [HavanaFootBackgrounds.Start.GetComponent<Background>()!],
        backgrounds = [HavanaFootBackgrounds.Normal.GetComponent<Background>()!],
        endBackgrounds = [HavanaFootBackgrounds.End.GetComponent<Background>()!],
        gadgetGirlBackgrounds = GadgetRooms.GadgetRoomContent.WalkIn,
        obstacles = CoverSkins.All,
        turretSkins = Turrets.TurretSkins.Of(Turrets.TurretLook.OldTown),
        skyColor = Color.Hex("#3F8EE8"),
        regularFog = new Environment.FogSettings { color = Color.Hex("#D6E5F3"), start = 30f, end = 150f },
        bossFog = new Environment.FogSettings { color = Color.Hex("#E3D2BC"), start = 22f, end = 110f },
        particleColors = [HarbourWater],
        environmentPreview = Headquarters.Previews.OldTownPreview.Template,
    };

    /// <summary>The green of the old harbour, where whatever falls in the water splashes.</summary>
    private static EnvironmentColoredEffect.Colors HarbourWater => new()
    {
        type = EnvironmentColoredEffect.Type.WaterSplashA,
        startColor = ParticleColor.Between(Color.Hex("#4FC2B0"), Color.Hex("#B8EDE2")),
    };
}
