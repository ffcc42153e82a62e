namespace Ravelin.Foundation;

/// <summary>
/// Reads the remote ranges of an attachment kind. A blank or broken text would stop every upgrade of that kind, so
/// it is logged once and the kind's shipped default stands in.
/// </summary>
public static class UpgradeLimits
{
    private static readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public static WeaponUpgradeLimitData Magazine => Read(nameof(ZinKitGameConfig.jsonMagazineUpgradeLimitData),
        ZinKit.gameConfig.jsonMagazineUpgradeLimitData, ZinKitGameConfig.DefaultMagazineUpgradeLimitData);

    public static WeaponUpgradeLimitData Scope => Read(nameof(ZinKitGameConfig.jsonScopeUpgradeLimitData),
        ZinKit.gameConfig.jsonScopeUpgradeLimitData, ZinKitGameConfig.DefaultScopeUpgradeLimitData);

    public static WeaponUpgradeLimitData Silencer => Read(nameof(ZinKitGameConfig.jsonSilencerUpgradeLimitData),
        ZinKit.gameConfig.jsonSilencerUpgradeLimitData, ZinKitGameConfig.DefaultSilencerUpgradeLimitData);

    public static WeaponUpgradeLimitData Read(string key, string? text, string defaultText)
    {
        try
        {
            if (string.IsNullOrWhiteSpace(text)) throw new FormatException("the text is blank");
            return Json.Read<WeaponUpgradeLimitData>(text) ?? throw new FormatException("the text is null");
        }
        catch (FormatException e)
        {
            if (reported.Add(key + "\n" + text)) Log.Error($"Couldn't read {key}, using its default: {e.Message}");
            return Json.Read<WeaponUpgradeLimitData>(defaultText)!;
        }
    }
}
