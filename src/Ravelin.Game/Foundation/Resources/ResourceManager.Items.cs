/*
 * Finds player skins, weapon upgrades, drones, gadget models and secret boxes by joining a fixed
 * folder to a name. Skins, magazines, scopes, silencers and drones go through LoadCached, which
 * remembers the result in the dictionary of their kind; gadgets and secret boxes go through
 * LoadPlain and keep nothing. Both paths refuse a name that is not plain and give null before the
 * asset table is asked.
 */
namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>
    /// The closing slash is needed in each folder, since the loaders put the name straight after
    /// it.
    /// </summary>
    public const string PlayerSkinsFolder = "PawnSkins/Player/";
    public const string MagazinesFolder = "Upgrades/Magazines/";
    public const string ScopesFolder = "Upgrades/Scopes/";
    public const string SilencersFolder = "Upgrades/Silencers/";
    public const string DronesFolder = "Drones/";
    public const string GadgetModelsFolder = "Gadgets/";
    public const string SecretBoxesFolder = "SecretBoxes/";

    /// <summary>
    /// Keyed by full path, case-sensitively: scope "a" is stored as "Upgrades/Scopes/a". A null
    /// value records a miss, so that path is not looked up again until the cache is cleared.
    /// </summary>
    private readonly Dictionary<string, PawnSkin?> loadedPawnSkins = new(StringComparer.Ordinal);
    private readonly Dictionary<string, InventoryItem?> loadedWeaponMagazineGraphics = new(StringComparer.Ordinal);
    private readonly Dictionary<string, InventoryItem?> loadedWeaponScopeGraphics = new(StringComparer.Ordinal);
    private readonly Dictionary<string, InventoryItem?> loadedWeaponSilencerGraphics = new(StringComparer.Ordinal);
    private readonly Dictionary<string, InventoryItem?> loadedDroneGraphics = new(StringComparer.Ordinal);

    public PawnSkin? LoadPlayerSkinByName(string skinName) => LoadCached(PlayerSkinsFolder, skinName, loadedPawnSkins);

    public InventoryItem? LoadWeaponMagazineTemplateByName(string magazineName) =>
        LoadCached(MagazinesFolder, magazineName, loadedWeaponMagazineGraphics);

    public InventoryItem? LoadWeaponScopeTemplateByName(string scopeName) =>
        LoadCached(ScopesFolder, scopeName, loadedWeaponScopeGraphics);

    public InventoryItem? LoadWeaponSilencerTemplateByName(string silencerName) =>
        LoadCached(SilencersFolder, silencerName, loadedWeaponSilencerGraphics);

    public InventoryItem? LoadDroneTemplateByName(string droneName) => LoadCached(DronesFolder, droneName, loadedDroneGraphics);

    /// <summary>A gadget's model under "Gadgets/"; asked afresh each time.</summary>
    public InventoryItem? LoadGadgetTemplateByName(string gadgetName) => LoadPlain<InventoryItem>(GadgetModelsFolder, gadgetName);

    /// <summary>
    /// Not remembered, so a missing box is searched for again on each call.
    /// </summary>
    public InventoryItem? LoadSecretBoxTemplateByName(string secretBoxName) =>
        LoadPlain<InventoryItem>(SecretBoxesFolder, secretBoxName);
}
