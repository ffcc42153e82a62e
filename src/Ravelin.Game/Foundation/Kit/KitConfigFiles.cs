namespace Ravelin.Foundation;

/// <summary>
/// Where the kit's configuration comes from: the copy shipped with the game (the text asset "RemoteConfig"), then
/// the fetched copy, which a publisher or a tester drops into the data folder as "RemoteConfig.json".
/// </summary>
public static class KitConfigFiles
{
    public const string ShippedAsset = "RemoteConfig";
    public const string FetchedFile = "RemoteConfig.json";

    /// <summary>The settings as the game ships them: what the kit holds until its remote answer.</summary>
    public static KitSettings Shipped()
    {
        var settings = new KitSettings();
        if (AssetTable.Load<TextFile>(ShippedAsset) is { } shipped) RemoteConfigReader.Apply(settings, shipped.Text, ShippedAsset);
        else Log.Warn($"The game ships no \"{ShippedAsset}\" text; the kit starts from built-in defaults");
        return settings;
    }

    /// <summary>The shipped settings with the fetched file laid over them, key by key.</summary>
    public static KitSettings Fetched(KitSettings shipped)
    {
        KitSettings settings = shipped.Copy();
        string? text;
        try
        {
            text = DataFolder.ReadText(FetchedFile);
        }
        catch (Exception e)
        {
            Log.Error($"Couldn't read the kit's configuration from {FetchedFile}: {e.Message}");
            return settings;
        }
        if (text is not null) RemoteConfigReader.Apply(settings, text, FetchedFile);
        return settings;
    }
}
