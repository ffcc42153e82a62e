namespace Ravelin.Foundation;

public static partial class ZinKit
{
    public const string RevokeConsentEvent = "gdpr_revoke_consent";

    /// <summary>
    /// The consent panel's node. It is made on first use, survives scene loads and is switched on while the question
    /// waits for an answer; a loading screen may hold it in a holder of its own until the scene is ready.
    /// </summary>
    public static Node consentPanel
    {
        get
        {
            KitSession session = Session;
            if (session.consentPanel is null || !session.consentPanel.Exists()) session.consentPanel = ConsentPanel.Create();
            return session.consentPanel;
        }
    }

    /// <summary>True once the player has agreed that events may be written; false when declined or not asked yet.</summary>
    public static bool hasConsent => Session.consent == true;

    /// <summary>Withdraws the player's consent, after one last event that says so.</summary>
    public static void revokeGdprConsent()
    {
        Track(RevokeConsentEvent, [], []);
        AnswerConsent(false);
    }

    /// <summary>An answer given in the configuration comes first, then one the player gave; else the player is asked.</summary>
    internal static void ResolveConsent()
    {
        KitSession session = Session;
        session.consent = session.settings.consent ?? KitConsent.Stored;
        UpdateConsentStatus();
        if (session.consent is null) consentPanel.Active = true;
    }

    /// <summary>The player's answer, from the panel or the options.</summary>
    public static void AnswerConsent(bool given)
    {
        KitSession session = Session;
        session.consent = given;
        KitConsent.Store(given);
        UpdateConsentStatus();
        if (session.consentPanel.Exists()) session.consentPanel.Active = false;
    }

    private static void UpdateConsentStatus() => Session.remoteConfig.runtime.status = Session.consent == true ? 1 : 0;
}
