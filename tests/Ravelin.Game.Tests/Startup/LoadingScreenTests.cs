/*
 * Plays the loading scene frame by frame until it hands over to the game scene, under three
 * conditions: a first start that needs consent, a kit already running, and a kit frozen part way.
 * OpenLoadingScene loads the scene and wraps its bar in a BarWatch, which each test steps in place
 * of plain frames wherever the bar's movement matters. The kit's node lives in the kept scene, and
 * that is where KitNode finds it in order to stall it.
 */
using Ravelin.Content;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Startup;

/// <summary>The loading scene run headless from a fresh data folder, with the kit left alone or held at a stage.</summary>
public sealed class LoadingScreenTests
{
    private const float Frame = KitApp.FrameSeconds;

    [Fact]
    public void A_clean_start_waits_for_the_consent_answer_and_then_opens_the_game_scene()
    {
        using var app = new KitApp();
        var watch = OpenLoadingScene(app);
        Node panel = ZinKit.consentPanel;

        // The wait must end with the kit ready but the bar not yet full, since the checks below
        // concern a panel that exists and is still held back.
        app.RunUntil(() => ZinKit.isInitialized && watch.Bar < 1f, maxFrames: 600);
        Assert.True(panel.Active, "the kit asks for consent on a first start");
        Assert.Equal("LOADING", Objects.FindFirst<Localization.LocalizedText>()!.text!.text);
        Assert.False(panel.ActiveInHierarchy, "the panel waits in its holder while the game scene loads");

        // Stepping inside the condition makes the watch compare the bar at each check, which plain
        // frames would not do.
        app.RunUntil(() => { watch.Step(); return panel.ActiveInHierarchy; }, maxFrames: 600);
        Assert.Equal(1f, watch.Bar);
        Assert.Null(panel.Parent);

        // With no answer given, 180 more frames must leave the loading scene active; time alone
        // does not pass the consent step.
        for (int i = 0; i < 180; i++) watch.Step();
        Assert.False(LoadingScreen.passed);
        Assert.Equal(Scenes.Loading, SceneManager.Active.Name);

        app.Tap(panel.FindDeep("Accept")!);
        app.RunUntil(() => { watch.Step(); return SceneManager.Active.Name == Scenes.Game; }, maxFrames: 600);

        Assert.True(LoadingScreen.passed);
        Assert.True(ZinKit.hasConsent);
        Assert.IsType<RavelinInitializer>(GameInitializer.Instance);
        Assert.NotNull(Localization.LocalizationManager.Instance);
        Assert.Single(Objects.FindAll<KitBanner>(includeInactive: true));
        Assert.True(watch.NeverMovedBack);
        Assert.True(File.Exists(Path.Combine(app.DataDirectory, "Preferences.json")));
        Assert.Empty(app.Errors);
        Assert.Empty(app.Warnings);
    }

    [Fact]
    public void A_kit_that_is_ready_before_the_screen_skips_the_wait_and_keeps_its_one_banner()
    {
        using var app = new KitApp("""{"consent": true}""");
        app.StartKit();
        // The clock is read after StartKit, so the time the kit took is left out of the range
        // checked below.
        float opened = Time.Elapsed;
        var watch = OpenLoadingScene(app);

        app.RunUntil(() => { watch.Step(); return SceneManager.Active.Name == Scenes.Game; }, maxFrames: 600);

        // Pauses and fades alone, with no time spent on the kit.
        Assert.InRange(Time.Elapsed - opened, 1.7f, 2.2f);
        Assert.Single(Objects.FindAll<KitBanner>(includeInactive: true));
        Assert.True(watch.NeverMovedBack);
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.75f)]
    public void A_kit_that_never_finishes_holds_the_bar_five_seconds_and_the_screen_twelve(float stalledAt)
    {
        using var app = new KitApp("""{"consent": true}""");
        var watch = OpenLoadingScene(app);
        app.RunUntil(() => KitNode() is not null, maxFrames: 600);
        // Both time-outs are measured from the first sight of the kit's node, not from the opening
        // of the scene.
        float kitStarted = Time.Elapsed;
        app.RunUntil(() => ZinKit.initializedProgress >= stalledAt, maxFrames: 600);
        // Switching the node off stops the kit where it stands. With 0 the wait above ends at
        // once; with 0.75 the kit first gets three quarters of the way.
        KitNode()!.Active = false;

        float barFull = float.NaN, passedAt = float.NaN;
        // The limit of 20 seconds lies beyond the longer time-out, so a screen that never goes on
        // fails the checks below instead of looping forever.
        while (SceneManager.Active.Name != Scenes.Game && Time.Elapsed - kitStarted < 20f)
        {
            watch.Step();
            // NaN marks a moment not seen yet, so only the first frame with a full bar is
            // recorded; the same holds for the pass below.
            if (float.IsNaN(barFull) && watch.Bar >= 1f) barFull = Time.Elapsed - kitStarted;
            if (float.IsNaN(passedAt) && LoadingScreen.passed) passedAt = Time.Elapsed - kitStarted;
        }

        Assert.False(ZinKit.isInitialized);
        Assert.Equal(Scenes.Game, SceneManager.Active.Name);
        // The bar stops following the kit at the safe time-out; the game scene then loads in a few frames.
        Assert.InRange(barFull, LoadingScreen.SafeTimeoutSeconds, LoadingScreen.SafeTimeoutSeconds + 0.2f);
        Assert.InRange(passedAt, LoadingScreen.TotalTimeoutSeconds, LoadingScreen.TotalTimeoutSeconds + 0.1f);
        Assert.True(watch.NeverMovedBack);
        Assert.Empty(app.Errors);
    }

    private static Node? KitNode()
    {
        // Gives null until the kit has been started, which is what the stall test waits on.
        foreach (Node root in SceneManager.Kept.Roots)
            if (root.Name == ZinKit.NodeName) return root;
        return null;
    }

    private static BarWatch OpenLoadingScene(KitApp app)
    {
        Scenes.RegisterAll();
        SceneManager.Load(Scenes.Loading);
        // One frame runs before the search so that the screen and its bar are there to be found.
        app.Frame();
        return new BarWatch(app, Objects.FindFirst<LoadingScreen>()!.loadingBar);
    }

    /// <summary>Steps frames and notes whether the bar ever went back.</summary>
    private sealed class BarWatch(KitApp app, Image bar)
    {
        private float last;

        public bool NeverMovedBack { get; private set; } = true;

        /// <summary>The bar's fill; once the loading scene is gone, full.</summary>
        public float Bar => bar.Exists() ? bar.fillAmount : 1f;

        public void Step()
        {
            app.Frame(Frame);
            // One bad frame turns the result false for good. A fill above 1 counts as a failure
            // too, not just a step back.
            NeverMovedBack &= Bar >= last && Bar <= 1f;
            last = Bar;
        }
    }
}
