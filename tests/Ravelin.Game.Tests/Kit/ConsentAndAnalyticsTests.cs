/*
 * Checks that analytics events reach the file only while consent stands, whether it comes from the
 * panel, an earlier launch or the configuration. Each test answers the question in one of these
 * ways, tracks events through the kit and reads the lines back from the data folder. The runtime
 * status follows the answer: 1 after accepting, 0 after declining or revoking.
 */
namespace Ravelin.Game.Tests.Kit;

public sealed class ConsentAndAnalyticsTests
{
    [Fact]
    public void The_panel_asks_once_and_only_an_accepted_consent_writes_events()
    {
        string folder;
        // The folder has to outlive this app, since the second launch reads the stored answer from
        // it.
        using (var first = new KitApp { KeepData = true })
        {
            folder = first.DataDirectory;
            first.StartKit();
            Node panel = ZinKit.consentPanel;
            Assert.True(panel.ActiveInHierarchy);
            // Tracked before the answer, so it is dropped and not kept for later: the file starts
            // with the event after the tap.
            ZinKit.trackLevelStarted(1);
            first.Tap(panel.FindDeep("Accept")!);
            Assert.False(panel.Active);
            ZinKit.trackEvent("chunk_started", 0, 1, "Street-175");
            ZinKit.trackLevelCompleted(1, 0);
            Assert.Equal(1, ZinKit.remoteConfig.runtime.status);
            Assert.Equal(
                ["""{"event":"chunk_started","ints":[0,1],"texts":["Street-175"]}""", """{"event":"level_completed","ints":[1,0],"texts":[]}"""],
                first.AnalyticsLines());
        }
        using var second = new KitApp(dataDirectory: folder);
        second.StartKit();
        Assert.False(ZinKit.consentPanel.Active);
        ZinKit.revokeGdprConsent();
        // Comes after the revocation and must not be written, so the revocation itself stays the
        // last line.
        ZinKit.trackLevelFailed(1, 0);
        Assert.Equal("""{"event":"gdpr_revoke_consent","ints":[],"texts":[]}""", second.AnalyticsLines()[^1]);
        Assert.Equal(0, ZinKit.remoteConfig.runtime.status);
        Assert.Empty(second.Errors);
    }

    /// <summary>
    /// Either answer hides the panel; only true lets the event through.
    /// </summary>
    [Theory]
    [InlineData("""{"consent": false}""", false)]
    [InlineData("""{"consent": true}""", true)]
    public void Consent_in_the_configuration_answers_in_advance(string fetched, bool writes)
    {
        using var app = new KitApp(fetched);
        app.StartKit();
        Assert.False(ZinKit.consentPanel.Active);
        ZinKit.trackEvent("boss_reward_result", "taken");
        Assert.Equal(writes ? 1 : 0, app.AnalyticsLines().Length);
    }

    [Fact]
    public void Declining_writes_nothing()
    {
        using var app = new KitApp();
        app.StartKit();
        app.Tap(ZinKit.consentPanel.FindDeep("Decline")!);
        ZinKit.trackEvent("item", 1, 2, "Pistol", "Magazine");
        Assert.Empty(app.AnalyticsLines());
        Assert.Equal(0, ZinKit.remoteConfig.runtime.status);
    }

    [Fact]
    public void A_large_file_rolls_over_and_the_new_one_starts_with_the_next_event()
    {
        using var app = new KitApp("""{"consent": true}""");
        app.StartKit();
        string path = Path.Combine(app.DataDirectory, AnalyticsFile.FileName);
        // One byte for each character fills the file exactly to the limit, which is already enough
        // to roll over on the next event.
        File.WriteAllText(path, new string('x', (int)AnalyticsFile.RollOverBytes));
        ZinKit.trackLevelStarted(3);
        Assert.Equal(["""{"event":"level_started","ints":[3],"texts":[]}"""], app.AnalyticsLines());
        Assert.Equal(AnalyticsFile.RollOverBytes, new FileInfo(Path.Combine(app.DataDirectory, AnalyticsFile.PreviousFileName)).Length);
    }
}
