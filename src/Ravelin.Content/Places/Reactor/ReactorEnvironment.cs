using Ravelin.Content.Factions;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Places.Reactor;

/// <summary>
/// The reactor hall "Reactor": a fight along railed walkways over glowing coolant, between reactor vessels, up to the
/// great core. It lies under the Syndicate's folder for its missions.
/// </summary>
public static class ReactorEnvironment
{
    public const string Name = "Reactor";

    public static readonly string MissionPath = ResourceManager.EnvironmentsFolder + SyndicateOrganization.Name + "/" + Name;

    private static readonly Color Haze = Color.Hex("#A9CCD6");

    public static void Register()
    {
        ContentAssets.RegisterOnce(MissionPath, Build);
        ReactorPicture.Register();
    }

    private static Environment Build() => new()
    {
        Name = Name,
        gameplayAudio = ReactorSounds.music,
        ambienceAudio = ReactorSounds.ambience,
        startBgOnlyIn1stStage = true,
        startBackgrounds = [ReactorBackgrounds.Start.GetComponent<Background>()!],
        backgrounds = [ReactorBackgrounds.Normal.GetComponent<Background>()!],
        gadgetGirlBackgrounds = GadgetRooms.GadgetRoomContent.WalkIn,
        endBackgrounds = [ReactorBackgrounds.End.GetComponent<Background>()!],
        environmentPreview = ReactorPreview.Template,
        obstacles = ReactorCovers.All,
        turretSkins = Turrets.TurretSkins.Of(Turrets.TurretLook.Reactor),
        catwalks = [ReactorWalkways.Between],
        catwalkEnds = [ReactorWalkways.End],
        skybox = ReactorLighting.Sky,
        skyColor = Haze,
        regularFog = new Environment.FogSettings { color = Haze, start = 30f, end = 130f },
        bossFog = new Environment.FogSettings { color = Color.Hex("#9FD6C4"), start = 24f, end = 110f },
        particleColors = [Coolant],
    };

    /// <summary>What falls in the pool splashes in the coolant's green.</summary>
    private static EnvironmentColoredEffect.Colors Coolant => new()
    {
        type = EnvironmentColoredEffect.Type.WaterSplashA,
        startColor = ParticleColor.Between(Color.Hex("#36E8B5"), Color.Hex("#A8FFE4")),
    };
}
