namespace Ravelin.Foundation;

/// <summary>
/// The game's asset tables, and the loaders that find named assets in the resource folders, remembering what they
/// found. The first one made registers itself as <see cref="The.resources"/> and lives for the whole run; the copy that
/// each reload of the game scene brings along removes itself. It also answers the questions about skins and gadgets
/// that need its tables.
/// </summary>
public sealed partial class ResourceManager : Component, IRecordTables
{
    public Templates templates = new();
    public Data data = new();
    public Effects effects = new();
    public Sounds sounds = new();
    public Sprites sprites = new();
    public Materials materials = new();
    public Colors colors = new();
    public CurvePresets curves = new();
    public LayerMasks layerMasks = new();
    public Misc misc = new();

    /// <summary>The sections of the inventory screens.</summary>
    public InventoryCollection? inventoryCollection;

    /// <summary>The built-in sequential progression, used when the remote configuration gives none.</summary>
    public ProgressionData? gameProgression;

    public List<Weapon> weapons = [];

    /// <summary>The weapon of a boss stage's player cover when the stage names none.</summary>
    public Weapon? defaultBossCoverWeapon;

    /// <summary>What <see cref="FindGadgetByName"/> gives for an unknown name when asked for a default.</summary>
    public Gadget? defaultGadget;

    /// <summary>The money card of the boss rewards.</summary>
    public ConsumableGadget? defaultBossRewardMoneyGadget;

    /// <summary>Every gadget the player can own or be offered, in editor order, none twice.</summary>
    public List<Gadget> gadgets = [];

    /// <summary>Every character skin, in display order: by rising price, since the skin offer searches from the end.</summary>
    public List<PlayerSkinData> playerSkins = [];

    private bool resourcesProcessed;

    List<Gadget> IRecordTables.Gadgets => gadgets;

    List<PlayerSkinData> IRecordTables.PlayerSkins
    {
        get => playerSkins;
        set => playerSkins = value;
    }

    /// <summary>
    /// Runs the two start-up steps when the game came through the loading screen and they have not run yet; without
    /// the loading screen the game logic runs them itself. Once per instance.
    /// </summary>
    public void ProcessResources()
    {
        if (resourcesProcessed) return;
        resourcesProcessed = true;
        if (LoadingScreen.passed) GameInitializer.InitializeOnce();
    }

    protected override void OnCreate()
    {
        if (The.resources.Exists() && The.resources != this)
        {
            Objects.Destroy(Node);
            return;
        }
        The.resources = this;
        SceneManager.KeepAcrossLoads(Node);
        ProcessResources();
    }
}
