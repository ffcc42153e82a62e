namespace Ravelin.GameWorld;

/// <summary>
/// The look and sound of a stage: the backgrounds to build it from, cover skins, walkways, palette and floor
/// textures, sky colour, fog for normal and boss stages, music, ambience and particle tints. Loaded by name from
/// "Environments/".
/// </summary>
public partial class Environment : Asset
{
    /// <summary>The ambience loop of play, started with the gameplay music.</summary>
    public AudioGroup? ambienceAudio;

    public AudioGroup? gameplayAudio;

    /// <summary>
    /// Start backgrounds only for a mission's first part; otherwise also for a later part whose environment differs
    /// from the part before it.
    /// </summary>
    public bool startBgOnlyIn1stStage;

    public List<Background> startBackgrounds = [];
    public List<Background> backgrounds = [];
    public List<Background> gadgetGirlBackgrounds = [];

    /// <summary>The backgrounds of the boss part.</summary>
    public List<Background> endBackgrounds = [];

    /// <summary>The cover models a cover draws from when it has no overrides of its own.</summary>
    public List<CoverSkin> obstacles = [];

    /// <summary>Walkways between patterns.</summary>
    public List<Catwalk> catwalks = [];

    /// <summary>Walkways after a stage's last pattern.</summary>
    public List<Catwalk> catwalkEnds = [];

    /// <summary>The global texture "_PaletteTex".</summary>
    public Texture? paletteTexture;

    /// <summary>The global texture "_FloorTex".</summary>
    public Texture? floorTexture;

    /// <summary>Made under the world when the environment is applied.</summary>
    public Skybox? skybox;

    /// <summary>The camera's background colour.</summary>
    public Color skyColor = new(0f, 0f, 0f, 1f);

    public FogSettings regularFog = new();

    /// <summary>The fog once the mission's last stage is current.</summary>
    public FogSettings bossFog = new();

    /// <summary>Particle tints by effect kind; the first entry of a kind is the one used.</summary>
    public List<EnvironmentColoredEffect.Colors> particleColors = [];

    /// <summary>The fog switch, colour and distances handed to the renderer.</summary>
    public sealed class FogSettings
    {
        public bool enabled = true;
        public Color color = new(0.5f, 0.5f, 0.5f, 1f);
        public float start = 20f;
        public float end = 50f;
    }
}
