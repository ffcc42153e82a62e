namespace Ravelin.Content;

/// <summary>The texts shipped in the game's assets folder: the kit's configuration, the table of translations.</summary>
public static class GameTexts
{
    /// <summary>
    /// Makes them loadable by path, such as "RemoteConfig" or "Localization/Localization", with the campaign's level
    /// list and progression beside them; once is enough.
    /// </summary>
    public static void Register()
    {
        AssetTable.RegisterTexts(typeof(GameTexts).Assembly);
        Missions.Campaign.Register();
    }
}
