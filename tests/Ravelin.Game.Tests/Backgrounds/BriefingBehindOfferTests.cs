using Ravelin.Game.Tests.Loop;

namespace Ravelin.Game.Tests.Backgrounds;

/// <summary>A briefing that begins while the gadget offer before the mission is open waits until it closes.</summary>
public sealed class BriefingBehindOfferTests : IDisposable
{
    private readonly LoopApp app = new(LoopApp.Save(overallLevel: 2, currentMission: 2, completedParts: 0, dollars: 500));

    /// <summary>The records stay in memory after the app; a later game started on an empty folder must find them fresh.</summary>
    public void Dispose()
    {
        app.Dispose();
        Var.gameSaveData = new Var.GameSaveData();
        Var.itemSaveData = new Var.ItemSaveData();
    }

    [Fact]
    public void The_boss_holds_his_speech_until_the_offer_is_closed()
    {
        app.PressStart();
        Assert.True(GadgetSelectScreen.IsOfferOpen);
        Background background = LoopApp.Logic.currentStage!.background!;
        BossNpc boss = background.bossNpc!;
        background.PlayCutscene();

        // Longer than the whole briefing before the boss runs off.
        app.Run(6f);
        Assert.True(LoopApp.Logic.cutscene);
        Assert.True(boss.Node.ActiveInHierarchy);
        Assert.False(boss.GoingToPoint);

        app.Tap(LoopRoute.Offer.gadgetButtons[0].button.Node);
        app.RunUntil(() => !LoopApp.Logic.cutscene);
        Assert.False(boss.Node.ActiveInHierarchy);
        Assert.Empty(app.Errors);
    }
}
