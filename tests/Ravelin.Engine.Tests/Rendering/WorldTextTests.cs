/*
 * Checks text built as meshes: closed and correctly wound solids, alignment and line spacing that
 * agree with the font's measurements, rebuilding only on change, and copies with meshes of their
 * own. The geometry tests get a WorldText on a loose node from Letters and read its Mesh directly.
 * The tests for rebuilding and copying run inside a TestApp, and the first of them goes through
 * the draw list. Expected sizes come from FontFace, so letters in the world and text in the UI are
 * held to the same numbers.
 */
using Ravelin.Engine.Tests.Modelling;

namespace Ravelin.Engine.Tests.Rendering;

public sealed class WorldTextTests
{
    private const float Size = 2f;

    [Theory]
    [InlineData("O")]
    [InlineData("A8%")]
    [InlineData("NO.1")]
    public void Extruded_letters_are_closed_solids_facing_out(string text)
    {
        Mesh flat = Letters(text).Mesh;
        Mesh solid = Letters(text, depth: 0.3f).Mesh;

        // The flat text gives the reference area, and the tolerances below scale with it, so that
        // they suit short and long texts alike.
        float face = FrontArea(flat);
        Assert.True(face > 0f);
        Assert.Equal(0, Solids.MiswoundTriangles(flat));
        Assert.Equal(0, Solids.MiswoundTriangles(solid));
        Assert.Equal(0f, Solids.OpenArea(solid), 1e-3f * face);
        // A straight extrusion has the volume of its face area times its depth; a missing wall or
        // a filled hole would upset this or the open area.
        Assert.Equal(face * 0.3f, Solids.Volume(solid), 1e-3f * face);
        // The front stays on z = 0 and the depth grows away from the reader, towards +z.
        Assert.InRange(solid.Bounds.Min.Z, -1e-6f, 1e-6f);
        Assert.Equal(0.3f, solid.Bounds.Max.Z, 1e-5f);
    }

    /// <summary>
    /// The last two numbers are shifts from left and top alignment, in widths and heights of the
    /// block: centred text moves left by half its width, and bottom aligned text moves up by its
    /// full height.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, 0f, 0f)]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, -0.5f, 0.5f)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, -1f, 1f)]
    [InlineData(TextAlign.Center, VerticalAlign.Bottom, -0.5f, 1f)]
    public void Alignment_moves_the_block_by_its_measured_size(TextAlign align, VerticalAlign vertical, float across, float up)
    {
        const string text = "NO.1 Wave";
        // Letters is called without a font here, so these sums also require that the default font
        // is Fonts.Title.
        FontFace face = Fonts.Title;
        Bounds reference = Letters(text, align: TextAlign.Left, vertical: VerticalAlign.Top).Mesh.Bounds;
        WorldText letters = Letters(text, align: align, vertical: vertical);
        // A single line is as high as ascent plus descent; LineHeight only counts from one line to
        // the next.
        float height = (face.Ascent + face.Descent) * Size;

        Assert.Equal(face.Measure(text, Size), letters.Extent.X, 1e-4f);
        Assert.Equal(height, letters.Extent.Y, 1e-4f);
        Assert.Equal(reference.Min.X + across * face.Measure(text, Size), letters.Mesh.Bounds.Min.X, 1e-4f);
        Assert.Equal(reference.Max.Y + up * height, letters.Mesh.Bounds.Max.Y, 1e-4f);
    }

    [Fact]
    public void Letters_advance_as_the_ui_measures_and_lines_step_down_a_line_height()
    {
        FontFace face = Fonts.Body;
        Bounds one = Letters("W", face, TextAlign.Left, VerticalAlign.Top).Mesh.Bounds;
        Bounds row = Letters("AVW", face, TextAlign.Left, VerticalAlign.Top).Mesh.Bounds;
        Bounds two = Letters("W\nW", face, TextAlign.Left, VerticalAlign.Top).Mesh.Bounds;

        // The last W starts where AV ends, so its right edge is that of a lone W moved by the
        // measured width of AV.
        Assert.Equal(one.Max.X + face.Measure("AV", Size), row.Max.X, 1e-4f);
        Assert.Equal(one.Min.Y - face.LineHeight * Size, two.Min.Y, 1e-4f);
        Assert.Equal(one.Max.Y, two.Max.Y, 1e-4f);
    }

    [Fact]
    public void The_mesh_is_rebuilt_only_when_what_it_shows_changes_and_steady_frames_allocate_nothing()
    {
        using var app = new TestApp();
        RenderFixtures.Camera(app);
        Node board = app.Scene.AddNode("Board");
        board.Position = new Vector3(0f, 0f, 5f);
        var label = board.AddComponent(new WorldText { text = "NO.1", depth = 0.2f });
        app.Frame();
        // This first draw builds the mesh before allocations are counted.
        Mesh mesh = RenderFixtures.Draw(app).Meshes.Single(d => d.Mesh.Name == "Text").Mesh;
        int version = mesh.Version;

        // Concat makes a new string with equal content, so the mesh stays only if the text is
        // compared by value and not by reference.
        label.text = string.Concat("NO.", "1");
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) app.App.Draw();
        // Read before the asserts, whose own allocations would otherwise be counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(version, mesh.Version);

        label.text = "NO.2";
        app.App.Draw();
        Assert.Equal(version + 1, mesh.Version);
        label.color = Color.Hex("#FFC533");
        // No draw comes between: reading Mesh is enough to bring the new colour in.
        Assert.Equal(Color.Hex("#FFC533"), label.Mesh.Colors[0]);
        label.text = "";
        // Empty text must leave the draw list altogether. The mesh is matched by reference, so
        // another text could not be mistaken for it.
        Assert.DoesNotContain(RenderFixtures.Draw(app).Meshes, d => d.Mesh == mesh);
    }

    [Fact]
    public void A_copy_of_a_template_gets_letters_of_its_own()
    {
        using var app = new TestApp();
        var template = new Node("Label").AddComponent(new WorldText { text = "Empty", size = 0.5f });
        int templateTriangles = template.Mesh.TriangleCount;

        // The template's mesh has already been built by the count above, so a copy that shared it
        // would show up here.
        WorldText copy = Objects.Instantiate(template, app.Scene.AddNode("Camera"));
        copy.text = "Harbour";

        Assert.NotSame(template.Mesh, copy.Mesh);
        Assert.Equal(templateTriangles, template.Mesh.TriangleCount);
        Assert.Equal(0.5f, copy.size);
        Assert.True(copy.Mesh.TriangleCount > templateTriangles);
    }

    private static WorldText Letters(string text, FontFace? face = null, TextAlign align = TextAlign.Center,
        VerticalAlign vertical = VerticalAlign.Middle, float depth = 0f) =>
        new Node("Text").AddComponent(new WorldText
        {
            text = text,
            font = face,
            size = Size,
            alignment = align,
            verticalAlignment = vertical,
            depth = depth,
        });

    /// <summary>The area of the faces that look toward -z, where the reader stands.</summary>
    private static float FrontArea(Mesh mesh)
    {
        float sum = 0f;
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[t]], b = mesh.Positions[mesh.Indices[t + 1]], c = mesh.Positions[mesh.Indices[t + 2]];
            // A triangle wound clockwise as seen from -z has a negative cross product in z, so
            // subtracting adds its area: (0,0), (0,1), (1,0) gives -1 and adds 0.5. Triangles
            // facing +z would subtract theirs, so this suits flat text, not solids.
            sum -= Vector3.Cross(b - a, c - a).Z * 0.5f;
        }
        return sum;
    }
}
