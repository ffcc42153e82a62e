/*
 * Fills the static level and progression records from the remote configuration, falling back to
 * local texts of the same name. Levels run their own two passes through ReadLevels, while the
 * progressions hand GatherFromRemotesOrLocals a reader, a test for an unusable result and a reset.
 * ReadProgression checks ids through the record tables, so the records that look-up draws on must
 * be in place first.
 */
namespace Ravelin.Foundation;

public partial class RavelinInitializer
{
    public static void GatherLevels(ZinKitGameConfig config)
    {
        try
        {
            ReadLevels(config.jsonLevelList);
        }
        catch (Exception e)
        {
            Log.Error("Couldn't read jsonLevelList json from REMOTES: " + e.Message);
        }
        // One playable remote level is enough to skip the local text; the two lists are never
        // merged.
        if (remoteLevels.Count > 0) return;
        remoteLevels = [];
        try
        {
            ReadLevels(LocalText(nameof(config.jsonLevelList)));
        }
        catch (Exception e)
        {
            Log.Error("Couldn't read jsonLevelList json from LOCALS: " + e.Message);
        }
        if (remoteLevels.Count == 0) Log.Error("Couldn't read jsonLevelList json from REMOTES and LOCALS!!!");
    }

    public static void GatherSequentialGameProgression(ZinKitGameConfig config, IRecordTables tables) =>
        GatherFromRemotesOrLocals(
            text => remoteSequentialProgression = ReadProgression(text, nameof(config.jsonGameProgression), tables),
            () => IsUnusable(remoteSequentialProgression),
            () => remoteSequentialProgression = null,
            nameof(config.jsonGameProgression), config.jsonGameProgression, true);

    public static void GatherRandomGameProgression(ZinKitGameConfig config, IRecordTables tables) =>
        GatherFromRemotesOrLocals(
            text => remoteRandomProgression = ReadProgression(text, nameof(config.jsonGameRandomProgression), tables),
            () => IsUnusable(remoteRandomProgression),
            () => remoteRandomProgression = null,
            nameof(config.jsonGameRandomProgression), config.jsonGameRandomProgression, true);

    /// <summary>A mission without parts could not be played, so such an element never becomes a record.</summary>
    private static void ReadLevels(string? text)
    {
        // Clearing comes before the blank test, so a blank text leaves an empty list and
        // GatherLevels goes on to the local one.
        remoteLevels.Clear();
        if (IsBlank(text)) return;
        foreach (LevelData.Data element in JsonCollectionHelper.FromJson<LevelData.Data>(text!) ?? [])
            if (element.stages is { Length: > 0 }) remoteLevels.Add(new LevelData { Name = element.id, data = element });
    }

    /// <summary>
    /// The progression of a text, without the level ids that no record answers and the groups left empty, so that
    /// a progression naming nothing playable falls back to the next source instead of breaking every start.
    /// </summary>
    private static ProgressionData? ReadProgression(string? text, string key, IRecordTables tables)
    {
        if (IsBlank(text)) return null;
        ProgressionData.Data? read = Json.Read<ProgressionData.Data>(text!);
        if (read is null) return null;
        // Only the level groups are carried over from the text, and the record is named after its
        // configuration key.
        var progression = new ProgressionData { Name = key, data = new ProgressionData.Data { levelGroups = read.levelGroups } };
        progression.data.DropUnknownLevels(id => tables.LoadLevelDataByName(id) is not null, key);
        return progression;
    }

    /// <summary>
    /// No progression, null groups and an empty array all count as unusable, because the
    /// null-conditional access yields null and null fails the length pattern.
    /// </summary>
    private static bool IsUnusable(ProgressionData? progression) => progression?.data.levelGroups is not { Length: > 0 };
}
