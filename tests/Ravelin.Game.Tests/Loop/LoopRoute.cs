using Ravelin.Content.Missions;

namespace Ravelin.Game.Tests.Loop;

/// <summary>
/// The ways to each screen between two missions, from saves written by hand: the second mission's menu and its
/// intro offer, its fight before the gadget room and the room, and the chain after the third mission's boss.
/// </summary>
public static class LoopRoute
{
    /// <summary>Before a mission's menu, the mission at the fight before its gadget room, or at its boss fight.</summary>
    public static string StartingSave(string screen) => screen switch
    {
        "main menu" or "gadget offer" or "exit question" or "settings" => LoopApp.Save(overallLevel: 1, currentMission: 1, completedParts: 0, dollars: 500),
        "fight" or "gadget room" or "shutter" or "pause" => LoopApp.Save(overallLevel: 1, currentMission: 1, completedParts: 1, dollars: 500),
        // The war machine that ends the first tour of the map, which the boss card brings on.
        "boss intro" => AtTheTank(),
        // The third mission's boss: its end brings the character offer, and the rate-us question not yet asked.
        _ => LoopApp.Save(overallLevel: 2, currentMission: 2, completedParts: 4, dollars: 1000, rateUsShown: false),
    };

    private static string AtTheTank()
    {
        (_, int mission) = Campaign.Find(MachineMissions.TankId);
        return LoopApp.Save(overallLevel: mission, currentMission: mission, completedParts: MachineMissions.Tank.stages.Length, dollars: 500);
    }

    public static GadgetSelectScreen Offer => GadgetSelectScreen.Registered!;

    public static BossRewardScreen Case => LoopApp.UI.bossReward!;

    public static QuorinOfferScreen CharacterOffer => LoopApp.UI.quorinOffer!;

    public static RateUsScreen RateUs => MenuScreen.GetMenuScreen<RateUsScreen>();

    /// <summary>The fight goes well: the part is reported finished, the gadget room opens and deals its cards.</summary>
    public static void OpenGadgetRoom(LoopApp app)
    {
        app.PressStart();
        LoopApp.Logic.StageFinished();
        app.RunUntil(() => LoopApp.State == GameLogic.GameState.GadgetGirl && Offer.open && Offer.canSelect);
    }

    /// <summary>The boss fight is won and the level-complete screen comes up.</summary>
    public static void OpenLevelComplete(LoopApp app)
    {
        app.PressStart();
        app.RunUntil(() => !LoopApp.UI.bossIntroScreen!.open);
        LoopApp.Logic.StageFinished();
        app.RunUntil(() => LoopApp.UI.levelCompleteScreen!.open);
    }

    /// <summary>The case drops after the banner and its cards can be taken.</summary>
    public static GadgetSelectElement OpenCase(LoopApp app)
    {
        OpenLevelComplete(app);
        GadgetSelectElement card = Case.gadgetCards[0];
        app.RunUntil(() => Case.canSelect && card.button.Node.ActiveInHierarchy);
        return card;
    }

    /// <summary>The case's free card is taken, the case left, and the character offer comes up.</summary>
    public static void OpenCharacterOffer(LoopApp app)
    {
        app.Tap(OpenCase(app).button.Node);
        app.RunUntil(() => Case.continueButtonAnimator!.Node.ActiveInHierarchy);
        Case.ContinueButton();
        app.RunUntil(() => CharacterOffer.open && CharacterOffer.buttonsInteractable);
    }

    /// <summary>The character is bought and the rate-us question comes up.</summary>
    public static void OpenRateUs(LoopApp app)
    {
        OpenCharacterOffer(app);
        app.Tap(CharacterOffer.buyButton!.Node);
        app.RunUntil(() => RateUs.open && RateUs.buttonsInteractable);
    }

    /// <summary>The question is declined and the next mission's menu opens.</summary>
    public static void OpenNextMenu(LoopApp app)
    {
        OpenRateUs(app);
        RateUs.NoThanksButton();
        app.RunUntil(() => LoopApp.State == GameLogic.GameState.MainMenu && LoopApp.UI.mainMenu!.open);
    }
}
