/*
 * Checks how labels measure, wrap, shrink and mix text with icons. AddLabel places a label in a
 * box of a chosen size, and tests then either read LineCount and ShownSize straight after a change
 * or inspect the draw list. Text there comes as runs, each a slice of a longer string given by
 * TextStart and TextLength, while icons come as quads.
 */
namespace Ravelin.Engine.Tests.UI;

public sealed class TextTests
{
    /// <summary>
    /// The var pattern always matches and serves only to name the new label within one expression,
    /// so the null branch is never taken.
    /// </summary>
    private static Label AddLabel(UiTestKit ui, string text, Vector2 box, bool wrap = true) =>
        ui.Root.AddLabel("Label", Anchor.Center, Vector2.Zero, box, text, Fonts.Title, 40f) is var label
            ? Wrapped(label, wrap)
            : null!;

    private static Label Wrapped(Label label, bool wrap)
    {
        label.wrap = wrap;
        return label;
    }

    private static List<UiDraw> Runs(UiTestKit ui) => ui.Draw().FindAll(d => d.Kind == UiDrawKind.Text);

    [Fact]
    public void The_faces_measure_text_from_their_own_tables()
    {
        FontFace face = Fonts.Body;
        Assert.True(face.HasGlyph('A') && face.HasGlyph('é'));
        Assert.True(face.Advance('W') > face.Advance('i'));
        // Advances are given for a size of 1, so a width is their sum times the font size.
        Assert.Equal(face.Measure("ab", 10f), (face.Advance('a') + face.Advance('b')) * 10f, 4);
        Assert.InRange(face.LineHeight, 1.1f, 1.6f);
    }

    [Fact]
    public void Text_wraps_at_spaces_and_breaks_words_longer_than_a_line()
    {
        using var ui = new UiTestKit();
        Label label = AddLabel(ui, "HOLD TO SHOOT", new Vector2(200f, 300f));
        Assert.Equal(2, label.LineCount);

        List<UiDraw> runs = Runs(ui);
        // The space at the break stays at the end of the first run, so the runs joined together
        // give the full text.
        Assert.Equal(["HOLD TO ", "SHOOT"], runs.ConvertAll(r => r.Text!.Substring(r.TextStart, r.TextLength)));
        Assert.True(runs[0].Rect.Y > runs[1].Rect.Y, "the second line lies below the first");

        // With no space to break at, the word itself has to be split.
        label.text = "ABCDEFGHIJKLMNOP";
        Assert.True(label.LineCount >= 2);
        label.wrap = false;
        Assert.Equal(1, label.LineCount);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits_between_its_bounds()
    {
        using var ui = new UiTestKit();
        Label label = AddLabel(ui, "A LONG TITLE THAT DOES NOT FIT", new Vector2(300f, 60f), wrap: false);
        label.bestFit = true;
        label.minSize = 10f;
        label.maxSize = 60f;

        float size = label.ShownSize;
        Assert.InRange(size, 10f, 40f);
        Assert.True(Fonts.Title.Measure(label.text, size) <= 300f);
        // A step of 0.2 more no longer fits, which shows that the search ends close to the largest
        // size and not merely at one that fits.
        Assert.True(Fonts.Title.Measure(label.text, size + 0.2f) > 300f);

        label.text = "HI";
        label.maxSize = 40f;
        // Such a short text would fit at a larger size, so the upper bound decides.
        Assert.Equal(40f, label.ShownSize);
    }

    [Theory]
    [InlineData("<sprite=0> 25", 1, " 25")]
    [InlineData("<sprite=0/>BOSS<sprite=0/>", 2, "BOSS")]
    [InlineData("<sprite=x> 5", 0, "<sprite=x> 5")]
    [InlineData("<sprite=3> 5", 0, " 5")]
    public void Sprite_tags_place_icons_in_the_flow(string text, int icons, string shown)
    {
        using var ui = new UiTestKit();
        Label label = AddLabel(ui, text, new Vector2(800f, 100f));
        // Only index 0 exists. Index 3 is a valid tag without an icon and vanishes from the text,
        // whereas x is no number and the tag is shown as written.
        label.sprites.Add(Icons.Money);

        List<UiDraw> draws = ui.Draw();
        List<UiDraw> quads = draws.FindAll(d => d.Kind == UiDrawKind.Quad);
        string runs = string.Concat(draws.FindAll(d => d.Kind == UiDrawKind.Text)
            .ConvertAll(r => r.Text!.Substring(r.TextStart, r.TextLength)));

        Assert.Equal(icons, quads.Count);
        Assert.Equal(shown, runs);
        if (icons > 0) Assert.Equal(Icons.Money.Aspect, quads[0].Rect.Width / quads[0].Rect.Height, 3);
    }
}
