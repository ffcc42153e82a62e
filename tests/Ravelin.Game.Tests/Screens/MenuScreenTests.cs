/*
 * Checks the navigation rules of MenuScreen on three bare screens under one root: the way back
 * kept in previousMenu, the timed close, the static Open and the lookup by type. currentMenu and
 * activeScreen are static and shared by all screens, so the constructor clears them once the
 * screens are set up. The test framework makes a new instance for each test, which gives each one
 * its own KitApp and screens, and Dispose ends that app.
 */
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Screens;

public sealed class MenuScreenTests : IDisposable
{
    private readonly KitApp app = new();
    private readonly Node root;

    public MenuScreenTests()
    {
        root = SceneManager.Active.AddNode("Screens");
        A = Screen("A");
        B = Screen("B");
        C = Screen("C");
        MenuScreen.SetupMenuScreens(root);
        // Without this reset a screen left current would be recorded as the way back of the first
        // one opened, and A.previousMenu would not be null.
        MenuScreen.currentMenu = null;
        MenuScreen.activeScreen = null;
    }

    private TestScreen A { get; }

    private TestScreen B { get; }

    private TestScreen C { get; }

    [Fact]
    public void Opening_records_the_way_back_and_back_walks_it_one_screen_at_a_time()
    {
        Assert.All([A, B, C], s => Assert.False(s.Node.Active));
        A.Open(true, true);
        B.Open(true, true);
        C.Open(true, true);
        Assert.Equal((null, A, B), (A.previousMenu, B.previousMenu, C.previousMenu));
        Assert.Same(C, MenuScreen.currentMenu);
        Assert.True(C.open && !B.open && !A.open);

        C.Back(false);
        Assert.True(B.open);
        Assert.Same(A, B.previousMenu);
        B.Back(false);
        Assert.True(A.open);
        // A has no way back, so Back only closes it and leaves no active screen.
        A.Back(false);
        Assert.False(A.open);
        Assert.Null(MenuScreen.activeScreen);
    }

    [Fact]
    public void A_screen_opened_again_while_it_is_current_never_becomes_its_own_way_back()
    {
        A.Open(true, true);
        B.Open(true, true);
        // A closed B is still currentMenu, so the next open finds B itself as the current screen.
        // Recording that would make Back reopen B instead of A.
        B.Close(false);
        B.Open(true, true);
        Assert.Same(A, B.previousMenu);
        B.Back(false);
        Assert.True(A.open);
    }

    [Fact]
    public void Opening_an_open_screen_and_closing_a_closed_one_change_nothing()
    {
        A.Open(true, true);
        B.Open(true, true);
        // Passing false for setPreviousMenu here must not clear the way back to A either, since
        // the call finds B open already.
        B.Open(true, false);
        Assert.Equal((A, B, 1), (B.previousMenu, MenuScreen.currentMenu, B.opens));
        // Set by hand so that the assert below would notice if closing the already closed A
        // touched activeScreen.
        MenuScreen.activeScreen = B;
        A.Close(true);
        Assert.Same(B, MenuScreen.activeScreen);
    }

    [Fact]
    public void An_animated_close_waits_its_close_time_in_real_time_and_a_reopen_keeps_the_screen_on()
    {
        A.Open(true, true);
        // With game time stopped the close can finish only on real time; it must end between 0.15
        // s and 0.3 s.
        Time.Scale = 0f;
        A.Close(true);
        app.Run(0.15f);
        Assert.True(A.Node.Active);
        app.Run(0.15f);
        Assert.False(A.Node.Active);

        A.Open(true, true);
        A.Close(true);
        // The reopen comes 0.1 s into the close, before the node is switched off. The 0.4 s run
        // after it passes the old deadline, so a switch-off still pending from that close would
        // show.
        app.Run(0.1f);
        A.Open(true, true);
        app.Run(0.4f);
        Assert.True(A.Node.Active && A.open);

        A.Close(false);
        Assert.False(A.Node.Active);
        Time.Scale = 1f;
    }

    [Fact]
    public void The_static_open_closes_the_other_screens_and_ignores_the_current_one_even_when_closed()
    {
        A.Open(true, true);
        // Lets C open without closing A, which leaves two open screens for the static Open to
        // close.
        C.closePreviousMenu = false;
        C.Open(true, true);
        Assert.True(A.open);
        Assert.Same(B, MenuScreen.Open(B, false));
        Assert.False(A.open || C.open);
        // B is closed but remains currentMenu, and the static Open goes by that: it returns null
        // and B stays closed.
        B.Close(false);
        Assert.Null(MenuScreen.Open(B, true));
        Assert.False(B.open);
    }

    [Fact]
    public void Opening_after_the_current_screen_waits_its_close_time_even_when_it_has_closed_already()
    {
        A.Open(true, true);
        A.Close(false);
        // The coroutine needs a component to run on. A is closed already, yet B still waits for
        // A's close time.
        root.AddComponent<Host>().Run(B.OpenAfterClosedPrevious(true, true));
        AssertOpensAfterTheCloseTime(B);
        Assert.Same(A, B.previousMenu);

        // A back that waits does the same through the developers' console, which stays on for the whole scene.
        SceneManager.Active.AddNode("Console").AddComponent<Ravelin.UI.Morvane.Console>();
        B.Back(true);
        Assert.False(A.open || B.open);
        AssertOpensAfterTheCloseTime(A);
        Assert.Same(A, MenuScreen.currentMenu);
    }

    /// <summary>
    /// Steps to 0.2 s and then 0.3 s after the call, so the screen must open between them. Opening
    /// at once fails the first assert.
    /// </summary>
    private void AssertOpensAfterTheCloseTime(MenuScreen screen)
    {
        app.Run(0.2f);
        Assert.False(screen.open);
        app.Run(0.1f);
        Assert.True(screen.open);
    }

    [Fact]
    public void A_kind_of_screen_the_scene_lacks_is_a_fault_when_required_and_none_when_optional()
    {
        // Three screens match this type, and the one returned is A, the first added under the
        // root.
        Assert.Same(A, MenuScreen.GetMenuScreen<TestScreen>());
        Assert.Throws<InvalidOperationException>(() => MenuScreen.GetMenuScreen<OtherScreen>());
        Assert.Null(MenuScreen.FindMenuScreen<OtherScreen>());
    }

    [Fact]
    public void A_destroyed_current_screen_counts_as_none()
    {
        A.Open(true, true);
        // The static field still refers to A's component, but a destroyed screen must read as
        // null, and B must not take it as its way back.
        Objects.DestroyImmediate(A.Node);
        Assert.Null(MenuScreen.currentMenu);
        B.Open(true, true);
        Assert.Null(B.previousMenu);
    }

    public void Dispose() => app.Dispose();

    private TestScreen Screen(string name)
    {
        Node node = root.AddChild(name);
        node.AddComponent<UiGroup>();
        node.AddComponent(new Animator());
        return node.AddComponent<TestScreen>();
    }

    private sealed class TestScreen : MenuScreen
    {
        /// <summary>
        /// Counts the calls that found the screen closed, so a repeated open does not raise it.
        /// </summary>
        public int opens;

        public override void Open(bool useAnimation, bool setPreviousMenu)
        {
            if (!open) opens++;
            base.Open(useAnimation, setPreviousMenu);
        }
    }

    private sealed class OtherScreen : MenuScreen;

    private sealed class Host : Component;
}
