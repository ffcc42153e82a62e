/*
 * Checks what the UI puts into its draw list: inherited alpha, placement and clipping, slicing and
 * fills, along with the radial outline, sprite textures and memory use. Most tests build nodes
 * under the root of a UiTestKit and call its Draw, which draws without stepping a frame and hands
 * back the app's own list of UiDraw entries. The outline and sprite tests call RadialFill and
 * Sprite directly. Expected numbers follow from the sizes given in each test, and Vectors2Within
 * absorbs rounding where a rotation or projection is involved.
 */
namespace Ravelin.Engine.Tests.UI;

internal sealed class Vectors2Within(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Points within the tolerance of each other count as equal, so they must share a hash code. A
    /// constant is the simplest value that keeps that rule for any pair.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}

public sealed class DrawingTests
{
    [Fact]
    public void Group_alphas_multiply_down()
    {
        using var ui = new UiTestKit();
        UiBox screen = ui.Root.AddFill("Screen");
        screen.Node.AddComponent(new UiGroup { alpha = 0.5f });
        UiBox card = screen.Node.AddBox("Card", Anchor.Center, Vector2.Zero, new Vector2(100f, 100f));
        card.Node.AddComponent(new UiGroup { alpha = 0.5f });
        Image picture = card.Node.AddImage("Picture", Anchor.Stretch, Vector2.Zero, Vector2.Zero,
            color: new Color(1f, 1f, 1f, 0.8f));
        Image beside = screen.Node.AddImage("Beside", Anchor.Center, Vector2.Zero, new Vector2(10f, 10f));
        beside.Node.AddComponent(new UiGroup { alpha = 0.9f });

        List<UiDraw> draws = ui.Draw();

        // The boxes Screen and Card draw nothing themselves, so only the two images appear, parent
        // order first.
        Assert.Equal(2, draws.Count);
        // Picture gets 0.5 × 0.5 from the two groups above it times 0.8 from its own colour, which
        // is 0.2. Beside carries a group on its own node, and that counts too: 0.5 × 0.9 = 0.45.
        Assert.Equal(0.2f, draws[0].Color.A, 4);
        Assert.Equal(0.45f, draws[1].Color.A, 4);
        // InheritedAlpha covers the groups only, so the image's 0.8 is left out.
        Assert.Equal(0.25f, UiGroup.InheritedAlpha(picture.Node), 4);
    }

    [Fact]
    public void Quads_come_out_in_canvas_units_from_the_bottom_left_turned_and_clipped()
    {
        using var ui = new UiTestKit();
        UiBox clip = ui.Root.AddBox("Clip", Anchor.BottomLeft, Vector2.Zero, new Vector2(300f, 300f));
        // With the pivot at zero, the box's own lower-left corner sits on the canvas corner, which
        // makes the clip run from (0, 0) to (300, 300).
        clip.Pivot = Vector2.Zero;
        clip.Node.AddComponent<ClipRect>();
        Image inside = clip.Node.AddImage("Inside", Anchor.BottomLeft, new Vector2(100f, 100f), new Vector2(80f, 40f));
        inside.Node.LocalEuler = new Vector3(0f, 0f, 90f);
        clip.Node.AddImage("Outside", Anchor.BottomLeft, new Vector2(1000f, 1000f), new Vector2(10f, 10f));

        // Outside starts at 1000, well beyond the 300-unit clip, so it must be dropped altogether
        // and not merely marked as clipped.
        UiDraw quad = Assert.Single(ui.Draw());

        // Turned a quarter about its pivot, the bottom-left corner at (100, 100).
        Assert.Equal(new Vector2(80f, 140f), quad.Rect.Center, new Vectors2Within(1e-3f));
        // The rectangle keeps its unturned size, and the turn is carried separately in Angle. The
        // centre moves, though: its offset (40, 20) from the pivot becomes (-20, 40), which gives
        // (80, 140).
        Assert.Equal(new Vector2(80f, 40f), quad.Rect.Size(), new Vectors2Within(1e-3f));
        Assert.Equal(90f, quad.Angle, 3);
        Assert.True(quad.Clipped);
        Assert.Equal(new UiRect(0f, 0f, 300f, 300f), quad.Clip);
    }

    [Theory]
    [InlineData(ImageKind.Sliced, FillMethod.Horizontal, 1f, 9)]
    [InlineData(ImageKind.Filled, FillMethod.Horizontal, 0.25f, 1)]
    [InlineData(ImageKind.Filled, FillMethod.Vertical, 0f, 0)]
    [InlineData(ImageKind.Filled, FillMethod.Radial, 0.3f, 1)]
    public void Images_slice_and_fill(ImageKind kind, FillMethod method, float amount, int quads)
    {
        using var ui = new UiTestKit();
        Image image = ui.Root.AddImage("Bar", Anchor.BottomLeft, new Vector2(100f, 100f), new Vector2(400f, 80f),
            Panels.Rounded(UiPalette.Red), kind: kind);
        image.fillMethod = method;
        image.fillAmount = amount;

        List<UiDraw> draws = ui.Draw();

        Assert.Equal(quads, draws.Count);
        // The sliced row also passes Horizontal, so the kind has to be checked as well. A quarter
        // of the 400-unit bar is 100 wide, and the texture range is cut to the same quarter so
        // that the picture isn't squeezed.
        if (method == FillMethod.Horizontal && kind == ImageKind.Filled)
        {
            Assert.Equal(100f, draws[0].Rect.Width, 3);
            Assert.Equal(new UiRect(0f, 0f, 0.25f, 1f), draws[0].Uv);
        }
        if (method == FillMethod.Radial) Assert.Equal(UiDrawKind.Radial, draws[0].Kind);
    }

    /// <summary>
    /// The expected array holds x and y in turn. A quarter clockwise from the top of this square
    /// gives the centre, (0, 1), the corner (1, 1) and (1, 0). Half a turn anticlockwise from the
    /// bottom passes two corners and gives five points.
    /// </summary>
    [Theory]
    [InlineData(0.25f, FillOrigin.Top, true, new[] { 0f, 0f, 0f, 1f, 1f, 1f, 1f, 0f })]
    [InlineData(0.5f, FillOrigin.Bottom, false, new[] { 0f, 0f, 0f, -1f, 1f, -1f, 1f, 1f, 0f, 1f })]
    public void A_radial_fill_fans_out_from_the_centre_through_the_corners(float amount, FillOrigin origin,
        bool clockwise, float[] expected)
    {
        Span<Vector2> points = stackalloc Vector2[RadialFill.MaxPoints];
        int count = RadialFill.Outline(new UiRect(-1f, -1f, 2f, 2f), amount, origin, clockwise, points);

        // The buffer has room for MaxPoints, but only the first count entries belong to the
        // outline.
        Assert.Equal(expected.Length / 2, count);
        for (int i = 0; i < count; i++)
        {
            Assert.Equal(expected[2 * i], points[i].X, 4);
            Assert.Equal(expected[2 * i + 1], points[i].Y, 4);
        }
    }

    [Fact]
    public void Drawn_sprites_are_painted_at_the_density_they_are_shown_at()
    {
        Sprite icon = Icons.Heart;
        Texture small = icon.TextureAt(0.5f);
        Texture large = icon.TextureAt(2f);

        Assert.Equal(50, small.Width);
        Assert.Equal(200, large.Width);
        // A density of 0.48 is close enough to 0.5 to reuse that texture instead of painting
        // another.
        Assert.Same(small, icon.TextureAt(0.48f));
        Assert.Equal(0f, large.GetPixel(0, 0).A);
        Assert.Equal(1f, large.GetPixel(100, 100).A, 2);
    }

    [Fact]
    public void A_sprite_that_pops_in_again_paints_nothing_new_but_one_shown_small_for_good_gets_its_own()
    {
        using var app = new TestApp();
        var dot = new Sprite("Dot", new ShapeArt(100f, 100f).Add(Shapes.Circle(50f, 50f, 45f), Color.White));
        // Compared by reference, so a new texture of equal size would not pass for one already
        // painted.
        var painted = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        // The frame step sits in the loop header so that each of the 15 densities, from 1/15 up to
        // 1, is asked for in a frame of its own.
        for (int frame = 1; frame <= 15; frame++, app.Frame()) painted.Add(dot.TextureAt(frame / 15f));

        for (int pop = 0; pop < 3; pop++)
            for (int frame = 1; frame <= 15; frame++, app.Frame())
                Assert.Contains(dot.TextureAt(frame / 15f), painted);

        // The first request at 0.25 still borrows a texture from the pop. Asked again a frame
        // later, the same density gets its own, 100 × 0.25 = 25 pixels wide.
        Assert.Contains(dot.TextureAt(0.25f), painted);
        app.Frame();
        Assert.Equal(25, dot.TextureAt(0.25f).Width);
    }

    [Fact]
    public void A_steady_frame_of_ui_allocates_nothing()
    {
        using var ui = new UiTestKit();
        ScrollView list = ui.Root.AddScrollView("List", Anchor.Center, Vector2.Zero, new Vector2(600f, 400f),
            new Vector2(0f, 400f), vertical: false);
        list.content!.Node.AddComponent(new RowLayout { fitContent = true });
        for (int i = 0; i < 6; i++)
        {
            Button card = list.content.Node.AddButton($"Card {i}", Anchor.Center, Vector2.Zero, new Vector2(200f, 300f),
                UiPalette.Slate);
            Label price = card.Node.AddLabel("Price", Anchor.Bottom, new Vector2(0f, 20f), new Vector2(180f, 60f),
                "<sprite=0> 250", Fonts.Title, 40f);
            price.sprites.Add(Icons.Coin);
            price.outline = 4f;
            card.Node.AddImage("Bar", Anchor.Top, new Vector2(0f, -20f), new Vector2(150f, 30f), kind: ImageKind.Filled)
                .fillMethod = FillMethod.Radial;
        }
        // Warm-up frames: one-time costs such as first-use compilation and growing buffers must be
        // paid before the counter is read. They also put the finger down, so the loop below
        // continues the same press.
        for (int i = 0; i < 3; i++)
        {
            ui.Hold(new Vector2(0f, 0f));
            ui.Draw();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            ui.Hold(new Vector2(-30f * i, 0f));
            ui.Draw();
        }

        // Proves that the measured frames really dragged the list. Without it, a press that never
        // became a drag would pass while testing much less.
        Assert.True(UiInput.IsDragging);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
