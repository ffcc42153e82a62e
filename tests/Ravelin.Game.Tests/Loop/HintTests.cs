/*
 * Wins two fights in a row through StageFinished and checks that the shooting hint stays hidden in
 * the gadget room that follows.
 */
namespace Ravelin.Game.Tests.Loop;

public sealed class HintTests
{
    /// <summary>Fights won before the shooting hint was due leave it unsaid; the gadget room after them has nothing to shoot.</summary>
    [Fact]
    public void Fights_won_at_once_say_nothing_of_shooting_over_the_gadget_room_after_them()
    {
        using var app = new LoopApp(LoopRoute.StartingSave("gadget offer"));
        app.PressStart();
        GadgetSelectElement card = LoopRoute.Offer.gadgetButtons[0];
        app.RunUntil(() => card.button.Node.ActiveInHierarchy);
        app.Tap(card.button.Node);
        app.RunUntil(() => LoopApp.State == GameLogic.GameState.Gameplay);
        // The save starts with no parts completed, so two finished fights lead to the room; each
        // pass waits for a new stage, as the state may still read Gameplay from the old one.
        for (int part = 0; part < 2; part++)
        {
            Stage fight = LoopApp.Logic.currentStage!;
            LoopApp.Logic.StageFinished();
            app.RunUntil(() => LoopApp.Logic.currentStage != fight && LoopApp.State is GameLogic.GameState.Gameplay or GameLogic.GameState.GadgetGirl);
        }
        Assert.Equal(GameLogic.GameState.GadgetGirl, LoopApp.State);

        // Half a second past the hint's delay, so a hint still pending from either fight would
        // show by now.
        app.Run(GameLogic.ShootHintDelaySeconds + 0.5f);

        Assert.False(LoopApp.UI.inGameTutorial!.Node.Active);
        Assert.Empty(app.Errors);
    }
}
