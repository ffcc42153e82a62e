namespace Ravelin.Foundation;

/// <summary>
/// The root of everything the game remembers between runs. Reach the records through these fields at every use and
/// never keep one: a load or a reset puts a new record in its place. Change fields, then call the record's
/// <see cref="SaveData.Save"/>.
/// </summary>
public static partial class Var
{
    /// <summary>The version stamped into "/SaveData.json" at every save.</summary>
    public const string GAME_SAVEDATA_SAVE_VERSION = "0.2";

    /// <summary>The version stamped into "/ItemData.json" at every save.</summary>
    public const string ITEM_SAVEDATA_SAVE_VERSION = "0.4";

    public static SettingsSaveData settingsSaveData = new();

    public static GameSaveData gameSaveData = new();

    public static ItemSaveData itemSaveData = new();

    /// <summary>True until play is first started in this process.</summary>
    public static bool firstRunInSession = true;

    /// <summary>
    /// Loads the three records in the order start-up needs: settings, progress, then items, whose version step reads
    /// the gadget table and the default skins.
    /// </summary>
    public static void LoadSaveData(IRecordTables tables, IReadOnlyList<PlayerSkinData> defaultSkins)
    {
        settingsSaveData.Load();
        gameSaveData.Load();
        itemSaveData.Load(tables, defaultSkins);
    }
}
