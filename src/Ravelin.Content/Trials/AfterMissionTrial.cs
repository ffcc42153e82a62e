/*
 * Sets up a finished mission by hand so that each after-mission screen can be opened without
 * playing. Every Build method passes its view to Stage, which builds the scene and seeds the
 * shared save data, then adds the director last. The director gives the logic a mission and a
 * boss, then runs a timed routine that switches to the completed state and opens the screen for
 * the view.
 */
using Ravelin.Content.Screens;

namespace Ravelin.Content.Trials;

/// <summary>
/// The screens after a mission over the old town, opened as the level-complete chain opens them: the banner by
/// default, and <c>AfterMissionTrial+Case</c>, <c>+Taken</c>, <c>+Bounty</c>, <c>+RateUs</c> and <c>+Offer</c>.
/// </summary>
public static class AfterMissionTrial
{
    public static void Build(Scene scene) => Stage(scene, AfterMissionView.Banner);

    public static class Case
    {
        public static void Build(Scene scene) => Stage(scene, AfterMissionView.Case);
    }

    public static class Taken
    {
        public static void Build(Scene scene) => Stage(scene, AfterMissionView.Taken);
    }

    /// <summary>A player who owns everything: the case holds the bounty twice.</summary>
    public static class Bounty
    {
        public static void Build(Scene scene) => Stage(scene, AfterMissionView.Bounty);
    }

    public static class RateUs
    {
        public static void Build(Scene scene) => Stage(scene, AfterMissionView.RateUs);
    }

    public static class Offer
    {
        public static void Build(Scene scene) => Stage(scene, AfterMissionView.Offer);
    }

    private static void Stage(Scene scene, AfterMissionView view)
    {
        OldTownTrial.Build(scene);
        // Stored before the initializer is added, so the consent setting is already there when
        // start-up runs.
        Preferences.SetInt(KitConsent.PreferenceKey, 1);
        scene.AddNode("GameInitializer").AddComponent<RavelinInitializer>();
        Resources.GameResources.AddTo(scene);
        scene.AddNode(nameof(OfferEventTracker)).AddComponent<OfferEventTracker>();
        GameLogic logic = scene.AddNode(nameof(GameLogic)).AddComponent<GameLogic>();
        // Save data is seeded after the start-up nodes and before the screens, which are then
        // built against these values. It is shared state, and the currency is added to whatever is
        // already held.
        Var.gameSaveData.levelPack.overallLevel = 3;
        Var.gameSaveData.levelPack.currentMission = 1;
        Var.gameSaveData.AddCurrency(Var.CurrencyType.Dollars, 1200);
        GameUiNodes.Add(scene);
        scene.AddNode("Director").AddComponent(new AfterMissionDirector { logic = logic, view = view });
    }
}

internal enum AfterMissionView
{
    Banner,
    Case,
    Taken,
    Bounty,
    RateUs,
    Offer,
}

/// <summary>Puts the logic after a won mission and opens the view's screen.</summary>
internal sealed class AfterMissionDirector : Component
{
    /// <summary>
    /// Set by Stage before the first frame; when null, OnStart leaves without opening anything.
    /// </summary>
    public GameLogic? logic;
    public AfterMissionView view;

    protected override void OnStart()
    {
        if (logic is null) return;
        var mission = new Mission();
        mission.stages.Add(new MissionStage { Name = "Boss" });
        logic.mission = mission;
        logic.levelBosses = [new MissionStageBoss { Name = "Boss" }];
        Run(Play());
    }

    private IEnumerator<Wait> Play()
    {
        // Lets the other nodes have their first frames, since the UI reference read below must be
        // set by then.
        yield return Wait.Seconds(0.5f);
        logic!.SwitchState(GameLogic.GameState.LevelComplete);
        GameUI ui = The.gameUI!;
        ui.progressionUi?.Hide(false, true);
        switch (view)
        {
            case AfterMissionView.RateUs:
                Var.gameSaveData.showedRateUs = false;
                ui.rateUsScreen?.Open(true, true);
                break;
            case AfterMissionView.Offer:
                // Handed over through a static field, so it has to be set before Open; the last
                // skin in the list is the one offered.
                QuorinOfferScreen.playerSkinData = The.resources?.playerSkins[^1];
                ui.quorinOffer?.Open(true, true);
                break;
            default:
                // Unlocking the listed gadgets has to precede the opening, so that the case finds
                // the player already owning them.
                if (view == AfterMissionView.Bounty)
                    foreach (Gadget gadget in The.resources!.GetFilteredGadgets(false)) Var.itemSaveData.UnlockGadget(gadget);
                ui.OpenLevelCompleteScreen();
                if (view == AfterMissionView.Banner) break;
                // The screens move on from the banner by themselves during this wait; Taken and
                // Bounty then press the first card, while Case leaves the cards untouched.
                yield return Wait.Seconds(6f);
                if (view is AfterMissionView.Taken or AfterMissionView.Bounty) ui.bossReward?.gadgetCards[0].GadgetButton();
                break;
        }
    }
}
