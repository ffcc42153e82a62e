namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public const string WeaponModelsFolder = "Weapons/";

    private readonly Dictionary<string, WeaponGraphics?> loadedWeaponGraphics = new(StringComparer.Ordinal);

    /// <summary>The weapon model under "Weapons/"; a missing one is remembered as missing.</summary>
    public WeaponGraphics? LoadWeaponTemplateByName(string weaponName) => LoadCached(WeaponModelsFolder, weaponName, loadedWeaponGraphics);
}
