namespace Ravelin.Engine.Rendering;

/// <summary>
/// Text standing in the world, drawn with depth and light among the scenery: a number on a board, a name in front of
/// a camera. Letters lie in the node's xy plane and read from the side its forward points away from (a reader looking
/// along +z sees them); with <see cref="depth"/> they become solid, reaching back along +z. The mesh is rebuilt only
/// when something it shows changes, so setting the same text every frame costs nothing.
/// </summary>
public sealed class WorldText : Renderer
{
    public string text = "";

    /// <summary>The face the letters take their shapes from; none takes <see cref="Fonts.Title"/>.</summary>
    public FontFace? font;

    /// <summary>The height of one em in world units; capitals stand about seven tenths of it.</summary>
    public float size = 1f;

    /// <summary>The letters' vertex colour, multiplied with the material's.</summary>
    public Color color = Color.White;

    /// <summary>Which side of the node each line starts from, ends at, or is centred on.</summary>
    public TextAlign alignment = TextAlign.Center;

    /// <summary>Which edge of the block of lines lies on the node.</summary>
    public VerticalAlign verticalAlignment = VerticalAlign.Middle;

    /// <summary>How far the letters reach back, in world units; 0 draws flat letters facing the reader alone.</summary>
    public float depth;

    private readonly TextMeshWriter writer = new();
    private Mesh? mesh;
    private Built built;

    /// <summary>The letters as they are drawn now, in the node's space.</summary>
    public Mesh Mesh
    {
        get
        {
            Refresh();
            return mesh!;
        }
    }

    /// <summary>The widest line and the height of the block, in world units.</summary>
    public Vector2 Extent
    {
        get
        {
            Refresh();
            return writer.Extent;
        }
    }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Node.LocalToWorld);

    public override void AppendDraws(List<MeshDraw> into)
    {
        Mesh letters = Mesh;
        if (letters.TriangleCount == 0 || IsHidden) return;
        into.Add(DrawOf(letters, Node.LocalToWorld));
    }

    private void Refresh()
    {
        FontFace face = font ?? Fonts.Title;
        var now = new Built(text ?? "", face, size, color, alignment, verticalAlignment, MathF.Max(depth, 0f));
        if (mesh is not null && now.Equals(built)) return;
        mesh ??= new Mesh { Name = "Text" };
        writer.Write(mesh, now.Text, face, now.Size, now.Alignment, now.Vertical, now.Depth, now.Color);
        built = now;
    }

    /// <summary>What the mesh was built from; text compares by value, so an equal new string rebuilds nothing.</summary>
    private readonly record struct Built(string Text, FontFace Face, float Size, Color Color, TextAlign Alignment,
        VerticalAlign Vertical, float Depth);
}
