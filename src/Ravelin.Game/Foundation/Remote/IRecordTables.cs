namespace Ravelin.Foundation;

/// <summary>
/// The resource manager's tables and loaders that the records read and that start-up rewrites: the gadget and skin
/// tables, and the look-ups of gadgets, weapon gadgets, level records and progression pictures by name.
/// </summary>
public interface IRecordTables
{
    /// <summary>Every gadget the player can own or be offered, in editor order.</summary>
    List<Gadget> Gadgets { get; }

    /// <summary>Every character skin in display order; the remote line-up may replace the list.</summary>
    List<PlayerSkinData> PlayerSkins { get; set; }

    /// <summary>The first gadget of <see cref="Gadgets"/> with that asset name; else the default gadget when asked, or none.</summary>
    Gadget? FindGadgetByName(string gadgetName, bool defaultIfNull);

    /// <summary>The weapon gadget under "Data/Gadgets/Weapons/".</summary>
    WeaponGadget? LoadWeaponGadget(string weaponGadgetName);

    /// <summary>The mission record of that id: the remote level list first, then "Levels/".</summary>
    LevelData? LoadLevelDataByName(string levelDataName);

    /// <summary>A picture under "Textures/ProgressionBackgrounds/".</summary>
    Sprite? LoadProgressionBackground(string bgName);
}
