namespace Ravelin.Foundation;

/// <summary>The player's answer to the consent question, kept in the preferences once given.</summary>
public static class KitConsent
{
    public const string PreferenceKey = "ZinKit.consent";

    /// <summary>True or false once answered; none while the player has not been asked.</summary>
    public static bool? Stored => Preferences.Has(PreferenceKey) ? Preferences.GetInt(PreferenceKey) != 0 : null;

    public static void Store(bool given)
    {
        Preferences.SetInt(PreferenceKey, given ? 1 : 0);
        Preferences.Save();
    }
}
