/*
 * Checks how RendererController swaps the materials of a model's parts, both for lasting overrides
 * and for short flashes. Model builds a root with four parts wearing materials A to D, Shown reads
 * the current names back as one string in child order, and Frames moves the scene on in fixed
 * steps. A test opens its SceneApp first, builds the model, then alternates calls, frames and
 * readings. The flag passed by ref to SetRenderers is what a flash consults, through a callback,
 * to learn that an override is in place.
 */
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Rendering;

public sealed class RendererControllerTests
{
    private const float Step = 0.01f;

    private readonly Material white = new() { Name = "White" };
    /// <summary>
    /// One material per letter, in the order in which the parts are added, which is why an
    /// untouched model reads "A B C D".
    /// </summary>
    private readonly Material[] authored = [.. "ABCD".Select(c => new Material { Name = c.ToString() })];

    [Fact]
    public void Overrides_go_index_by_index_the_last_filling_in_and_none_restores()
    {
        using var app = new SceneApp();
        RendererController controller = Model();
        Material red = new() { Name = "Red" }, blue = new() { Name = "Blue" };
        bool set = false;

        // Two overrides meet four renderers: index 0 takes Red, index 1 Blue, and indexes 2 and 3
        // lie past the end, so they repeat the last one.
        RendererController.SetRenderers(
            controller.childRenderers, controller.childOriginalMaterials, [red, blue], ref set);
        Assert.True(set);
        Assert.Equal("Red Blue Blue Blue", Shown(controller));

        RendererController.SetRenderers(controller.childRenderers, controller.childOriginalMaterials, [], ref set);
        Assert.False(set);
        Assert.Equal("A B C D", Shown(controller));

        // Without a renderer array the call must neither throw nor clear the flag.
        set = true;
        RendererController.SetRenderers(null, [], red, ref set);
        Assert.True(set);
    }

    [Fact]
    public void A_flash_shows_for_its_blink_in_real_time_then_restores()
    {
        using var app = new SceneApp();
        RendererController controller = Model();
        // With scaled time stopped, the flash can end only if it counts real time. It still shows
        // after 6 frames and is gone after 8, so the blink lasts between 0.06 and 0.08 seconds.
        Time.Scale = 0f;
        controller.FlashRenderers(white);
        Assert.Equal("White White White White", Shown(controller));
        Frames(app, 0.06f);
        Assert.Equal("White White White White", Shown(controller));
        Frames(app, 0.02f);
        Assert.Equal("A B C D", Shown(controller));
        Time.Scale = 1f;
    }

    [Fact]
    public void A_second_hit_cuts_the_first_flash_short_with_a_gap()
    {
        using var app = new SceneApp();
        RendererController controller = Model();
        controller.FlashRenderers(white);
        Frames(app, 0.02f);
        // The second hit restores the authored materials at once, and the new flash starts within
        // the next 0.03 seconds. Without that gap the two hits would look like one long flash.
        controller.FlashRenderers(white);
        Assert.Equal("A B C D", Shown(controller));
        Frames(app, 0.03f);
        Assert.Equal("White White White White", Shown(controller));
        Frames(app, 0.06f);
        Assert.Equal("White White White White", Shown(controller));
        Frames(app, 0.02f);
        Assert.Equal("A B C D", Shown(controller));
    }

    [Fact]
    public void A_flash_never_undoes_an_override()
    {
        using var app = new SceneApp();
        RendererController controller = Model();
        Material red = new() { Name = "Red" };
        bool set = false;
        RendererController.SetRenderers(controller.childRenderers, controller.childOriginalMaterials, red, ref set);
        controller.FlashRenderers(white, areMaterialOverridesSet: () => set);
        Assert.Equal("Red Red Red Red", Shown(controller));

        // The override is lifted so that the flash can begin, then set again in mid-flash. The
        // flash has to ask the callback once more when it ends, or its restore would put A to D
        // over Red.
        RendererController.SetRenderers(controller.childRenderers, controller.childOriginalMaterials, [], ref set);
        Routine? handle = null;
        controller.FlashRenderers(
            ref handle, controller.childRenderers, controller.childOriginalMaterials, white, () => set);
        RendererController.SetRenderers(controller.childRenderers, controller.childOriginalMaterials, red, ref set);
        Frames(app, 0.1f);
        Assert.Equal("Red Red Red Red", Shown(controller));
    }

    [Fact]
    public void Destroyed_renderers_are_passed_over()
    {
        using var app = new SceneApp();
        RendererController controller = Model();
        // The array keeps its destroyed entry, so both the flash and the restore have to step over
        // it without raising a problem.
        Objects.DestroyImmediate(controller.childRenderers[1]);
        controller.FlashRenderers(white);
        Frames(app, 0.1f);
        Assert.Equal("A B C D", Shown(controller));
        Assert.Empty(app.Problems);
    }

    private RendererController Model()
    {
        // The controller is added last, when the parts already carry their materials, because
        // callers read its renderers and original materials without running a frame first.
        Node root = SceneApp.Add("Model");
        for (int i = 0; i < authored.Length; i++)
            root.AddChild("Part" + i).AddComponent<MeshRenderer>().sharedMaterial = authored[i];
        return root.AddComponent<RendererController>();
    }

    private static string Shown(RendererController controller) =>
        string.Join(' ', controller.childRenderers.Select(r => r.sharedMaterial?.Name));

    private static void Frames(SceneApp app, float seconds)
    {
        // Rounding matters because a float quotient such as 0.06 / 0.01 can fall just below 6, and
        // truncating it would lose a frame.
        for (int i = 0; i < Num.RoundToInt(seconds / Step); i++) app.Frame(Step);
    }
}
