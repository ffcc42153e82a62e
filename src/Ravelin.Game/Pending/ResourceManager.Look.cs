/*
 * Loads weapon graphics by name from the weapons folder; a name that fails the plain check gives
 * null before any load.
 */
namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public const string WeaponsFolder = "Weapons/";

    private readonly Dictionary<string, WeaponGraphics?> weaponTemplates = new(StringComparer.Ordinal);

    public WeaponGraphics? LoadWeaponTemplateByName(string name) =>
        ResourceName.IsPlain(name) ? LoadResource(WeaponsFolder + name, weaponTemplates) : null;
}
