namespace Ravelin.Content.Screens;

/// <summary>
/// The screen of play: in the top left corner the pause button and beside it, across from the money counter and in
/// its look, the count of enemies still to beat, which pops at every change; and the place under it where the
/// progression strip peeks in.
/// </summary>
internal static class InGameNodes
{
    private static readonly Vector2 CounterSize = new(300f, 120f);

    public static InGameScreen Build(Node frame)
    {
        InGameScreen screen = GameUiNodes.ScreenSlot<InGameScreen>(frame, nameof(InGameScreen));
        screen.Node.GetComponent<UiGroup>()!.blocksRaycasts = false;
        Menu.MainMenuNodes.CornerButton(screen.Node, "Pause", Icons.Pause, screen.SettingsButton);
        Node counter = screen.Node.AddBox("Enemy Counter", Anchor.TopLeft, new Vector2(190f, -55f), CounterSize).Node;
        (_, _, Label count) = ScreenWidgets.CounterPlate(counter, ScreenArt.Target, UiPalette.Red, 90f, 150f);
        screen.enemyCounter = count;
        screen.enemyCounterAnimator = counter.AddComponent(new Animator { Controller = ScreenClips.CounterPop("Plate") });
        screen.progressionPoint = screen.Node.AddBox("Progression Point", Anchor.Top, new Vector2(0f, -260f), Vector2.Zero).Node;
        return screen;
    }
}
