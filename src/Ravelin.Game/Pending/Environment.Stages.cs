/*
 * Collects what a place is built from and how it looks: backgrounds, catwalks, textures, sky and
 * fog. The lists start empty and the textures and skybox null, so readers must allow for both.
 */
namespace Ravelin.GameWorld;

public partial class Environment
{
    public bool startBgOnlyIn1stStage;
    public List<Background> startBackgrounds = [];
    public List<Background> backgrounds = [];
    public List<Background> gadgetGirlBackgrounds = [];
    public List<Background> endBackgrounds = [];
    public List<Catwalk> catwalks = [];
    public List<Catwalk> catwalkEnds = [];
    public Texture? paletteTexture;
    public Texture? floorTexture;
    public Skybox? skybox;
    public Color skyColor = new(0f, 0f, 0f, 1f);
    public FogSettings regularFog = new();
    public FogSettings bossFog = new();

    /// <summary>
    /// Regular and boss fog are separate instances, so a change to one leaves the other alone.
    /// </summary>
    public sealed class FogSettings
    {
        public bool enabled = true;
        public Color color = new(0.5f, 0.5f, 0.5f, 1f);
        public float start = 20f;
        public float end = 50f;
    }
}
