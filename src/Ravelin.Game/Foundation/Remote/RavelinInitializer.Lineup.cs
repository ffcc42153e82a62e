namespace Ravelin.Foundation;

public partial class RavelinInitializer
{
    /// <summary>
    /// The remote line-up sets which skins exist and in what order: copies of the named skins with the remote values
    /// applied. A line-up that names no known skin leaves the table as it is.
    /// </summary>
    public static void GatherCharacterLineup(ZinKitGameConfig config, IRecordTables tables)
    {
        try
        {
            if (IsBlank(config.jsonCharacterLineup)) return;
            var lineup = new List<PlayerSkinData>();
            foreach (CharacterLineupItem item in JsonCollectionHelper.FromJson<CharacterLineupItem>(config.jsonCharacterLineup) ?? [])
            {
                PlayerSkinData? skin = tables.PlayerSkins.Find(s => s.Name == item.ObjName);
                if (skin is null) continue;
                if (item.IsComingSoon != 0) item.IsUnlockedFromStart = 0;
                PlayerSkinData copy = skin.Copy<PlayerSkinData>();
                copy.ApplyRemotes(item);
                lineup.Add(copy);
            }
            if (lineup.Count > 0) tables.PlayerSkins = lineup;
        }
        catch (Exception e)
        {
            Log.Error("Couldn't read jsonCharacterLineup: " + e.Message);
        }
    }

    /// <summary>
    /// Sets the flag on the table's own gadget, the one record every look-up returns, so that nothing written on it
    /// at start-up (its critical chance) is lost and every reader sees the same flag.
    /// </summary>
    public static void GatherGadgetsUnlockedFromStartOverrides(ZinKitGameConfig config, IRecordTables tables)
    {
        try
        {
            if (IsBlank(config.jsonGadgetsUnlockedFromStartOverrides)) return;
            foreach (GadgetUnlockedFromStartOverride item in
                JsonCollectionHelper.FromJson<GadgetUnlockedFromStartOverride>(config.jsonGadgetsUnlockedFromStartOverrides) ?? [])
            {
                if (tables.Gadgets.Find(g => g.Name == item.Name) is { } gadget) gadget.isUnlockedFromStart = item.Unlocked != 0;
            }
        }
        catch (Exception e)
        {
            Log.Error($"Couldn't read jsonGadgetsUnlockedFromStartOverrides: {e.Message}");
        }
    }
}
