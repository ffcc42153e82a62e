/*
 * Checks that the gadget bar hands out its slots in order from 0 and answers -1 once none is free.
 */
using Ravelin.Content.Screens;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Rewards;

public sealed class SlotReservingTests
{
    [Fact]
    public void Two_cards_in_flight_hold_different_slots_of_the_gadget_bar_until_the_bar_is_full()
    {
        using var app = new KitApp("""{"consent": true}""");
        app.StartKit();
        Content.Resources.GameResources.AddTo(SceneManager.Active);
        GameUI ui = GameUiNodes.Add(SceneManager.Active, Content.Hud.HudNodes.Dress);
        app.Frame();
        GadgetsUI bar = ui.gadgets!;

        // Asks once more than there are slots and gives none back, so the last call meets a full
        // bar.
        int[] held = [.. Enumerable.Range(0, GadgetsUI.MAX_GADGETS + 1).Select(_ => bar.ReserveFreeGadgetSlot())];
        Assert.Equal([.. Enumerable.Range(0, GadgetsUI.MAX_GADGETS), -1], held);
    }
}
