namespace Ravelin.Foundation;

public partial class RavelinInitializer
{
    /// <summary>The folder of the texts shipped for the keys that fall back to a local record.</summary>
    public const string LocalRemotesFolder = "ClientRemotes/";

    /// <summary>
    /// Gathers every record from the configuration's texts, in the order the later steps rely on. Each step catches
    /// and logs its own failure, so one broken text never stops the others.
    /// </summary>
    public static void GatherRemoteRecords(ZinKitGameConfig config, IRecordTables tables)
    {
        GatherLevels(config);
        GatherSequentialGameProgression(config, tables);
        GatherRandomGameProgression(config, tables);
        GatherWeaponOverrides(config, tables);
        GatherGameOverGadgets(config, tables);
        GatherBossRewardOverrides(config, tables);
        GatherCharacterLineup(config, tables);
        GatherInterstisialDependences(config);
        GatherMagazineTypeModifiers(config);
        GatherWeaponTypeModifiers(config, tables);
        GatherGadgetOfferOverrides(config, tables);
        GatherGadgetsUnlockedFromStartOverrides(config, tables);
        GatherShopMoneyAmountOverrides(config);
        GatherQuorinOfferRhytm(config);
    }

    /// <summary>
    /// Reads a record from the remote text, and from the shipped text of the key when the remote one gives nothing
    /// usable (blank included). <paramref name="errorValidator"/> answers true while the record is unusable.
    /// </summary>
    public static void GatherFromRemotesOrLocals(
        Action<string?> jsonReader, Func<bool> errorValidator, Action? dataResetter, string nameOfJson,
        string? remoteJsonData, bool errorIfAllFailed)
    {
        try
        {
            jsonReader(remoteJsonData);
        }
        catch (Exception e)
        {
            Log.Error($"Couldn't read {nameOfJson} from REMOTES: {e.Message}");
        }
        if (!errorValidator()) return;
        try
        {
            jsonReader(LocalText(nameOfJson));
        }
        catch (Exception e)
        {
            Log.Error($"Couldn't read {nameOfJson} from LOCALS: {e.Message}");
        }
        if (!errorValidator()) return;
        dataResetter?.Invoke();
        if (errorIfAllFailed) Log.Error("Couldn't read " + nameOfJson + " from REMOTES and LOCALS!");
    }

    /// <summary>The shipped text of a key under "ClientRemotes/"; none when the game ships none.</summary>
    public static string? LocalText(string nameOfJson) => AssetTable.Load<TextFile>(LocalRemotesFolder + nameOfJson)?.Text;

    /// <summary>Absent, empty or white space only.</summary>
    private static bool IsBlank(string? text) => string.IsNullOrWhiteSpace(text);
}
