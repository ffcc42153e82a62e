using Ravelin.Content.Weapons;
using Ravelin.Content.Weapons.Attachments;

namespace Ravelin.Content.Screens.Weapons;

/// <summary>
/// The sections of the weapons grid: guns first, then the heavy weapons, then what is thrown. Each weapon model
/// names its section; the section's key is also the message key of its title. The table holds the upgrades grids'
/// sections too.
/// </summary>
public static class WeaponCollections
{
    public const string Guns = "collectionGuns";
    public const string Heavy = "collectionHeavy";
    public const string Thrown = "collectionThrown";

    private static readonly (string Key, string Subtitle, int Weight, string[] Models)[] Sections =
    [
        (Guns, "collectionGunsLine", 30,
            [WeaponModels.Pistol, WeaponModels.Rifle, WeaponModels.BurstRifle, WeaponModels.Shotgun, WeaponModels.MarksmanRifle,
             WeaponModels.Crossbow]),
        (Heavy, "collectionHeavyLine", 20, [WeaponModels.RocketLauncher, WeaponModels.GrenadeLauncher, WeaponModels.BeamGun]),
        (Thrown, "", 10, [WeaponModels.Grenade, WeaponModels.Knife, ThrownTemplates.BottleModelName]),
    ];

    /// <summary>Tells every weapon model its section; once is enough, and more is harmless.</summary>
    public static void Register()
    {
        foreach ((string key, _, _, string[] models) in Sections)
            foreach (string model in models)
                if (AssetTable.Load<WeaponGraphics>(ResourceManager.WeaponModelsFolder + model) is { } template) template.collectionKey = key;
    }

    public static InventoryCollection Table() => new()
    {
        Name = "InventoryCollection",
        itemCollection = Sections.Select(section => (section.Key, section.Subtitle, section.Weight))
            .Concat(AttachmentCollections.Sections)
            .ToDictionary(section => section.Key, section => new InventoryCollectionData { subtitle = section.Subtitle, weight = section.Weight }),
    };
}
