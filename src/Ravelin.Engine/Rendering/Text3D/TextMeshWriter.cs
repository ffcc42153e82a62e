namespace Ravelin.Engine.Rendering;

/// <summary>
/// Lays text out as the UI does (same lines, same advances) and writes it into a mesh as flat or extruded letters:
/// the face at z = 0 looks toward -z, where a reader stands, and the letters reach back to z = depth. Faces are
/// flat-shaded with vertices of their own and triangles clockwise seen from outside.
/// </summary>
internal sealed class TextMeshWriter
{
    private static readonly Sprite?[] NoSprites = [];
    private static readonly Vector2 NoTexture = new(Paint.Untextured, 0f);

    private readonly TextLayout layout = new();
    private readonly List<(GlyphShape Shape, Vector2 Pen)> placed = [];
    private Mesh mesh = null!;
    private int vertex, index;

    /// <summary>The laid-out block: its widest line and its height from the first line's top to the last's bottom.</summary>
    public Vector2 Extent => new(layout.Width, layout.Height);

    public void Write(Mesh into, string text, FontFace face, float size, TextAlign align, VerticalAlign vertical,
        float depth, Color color)
    {
        Place(text, face, size, align, vertical);
        bool solid = depth > 0f;
        int vertices = 0, indices = 0;
        foreach ((GlyphShape shape, _) in placed)
        {
            int corners = shape.Points.Length, triangles = shape.Triangles.Length;
            vertices += solid ? 2 * corners + 4 * corners : corners;
            indices += solid ? 2 * triangles + 6 * corners : triangles;
        }
        mesh = into;
        Resize(vertices, indices);
        vertex = index = 0;
        foreach ((GlyphShape shape, Vector2 pen) in placed)
        {
            Face(shape, pen, size, 0f, facingBack: false, color);
            if (!solid) continue;
            Face(shape, pen, size, depth, facingBack: true, color);
            Walls(shape, pen, size, depth, color);
        }
        if (vertices == 0) mesh.Bounds = new Bounds(Vector3.Zero, Vector3.Zero);
        mesh.Changed();
    }

    /// <summary>Each drawn character's shape and where its pen stands, with the block aligned on the origin.</summary>
    private void Place(string text, FontFace face, float size, TextAlign align, VerticalAlign vertical)
    {
        placed.Clear();
        layout.Build(text, face, size, float.PositiveInfinity, 1f, NoSprites);
        float top = vertical switch
        {
            VerticalAlign.Top => 0f,
            VerticalAlign.Middle => layout.Height * 0.5f,
            _ => layout.Height,
        };
        foreach (TextPiece piece in layout.Pieces)
        {
            if (piece.Sprite >= 0) continue;
            float lineWidth = layout.LineWidths[piece.Line];
            float x = piece.X - align switch { TextAlign.Left => 0f, TextAlign.Center => lineWidth * 0.5f, _ => lineWidth };
            float baseline = top - face.Ascent * size - piece.Line * layout.LineHeight;
            for (int i = piece.Start; i < piece.Start + piece.Length; i++)
            {
                GlyphShape shape = GlyphShape.Of(face, text[i]);
                if (!shape.Triangles.IsEmpty) placed.Add((shape, new Vector2(x, baseline)));
                x += shape.Advance * size;
            }
        }
    }

    private void Face(GlyphShape shape, Vector2 pen, float size, float z, bool facingBack, Color color)
    {
        int first = vertex;
        var normal = new Vector3(0f, 0f, facingBack ? 1f : -1f);
        foreach (Vector2 p in shape.Points) Vertex(At(pen, p, size, z), normal, color);
        ReadOnlySpan<int> triangles = shape.Triangles;
        for (int t = 0; t < triangles.Length; t += 3)
        {
            // The shape's triangles run clockwise seen from -z; the back face reverses them.
            mesh.Indices[index++] = first + triangles[t];
            mesh.Indices[index++] = first + triangles[facingBack ? t + 2 : t + 1];
            mesh.Indices[index++] = first + triangles[facingBack ? t + 1 : t + 2];
        }
    }

    /// <summary>One flat quad along each edge of each contour, facing away from the filled side (its left).</summary>
    private void Walls(GlyphShape shape, Vector2 pen, float size, float depth, Color color)
    {
        ReadOnlySpan<Vector2> points = shape.Points;
        int start = 0;
        foreach (int end in shape.ContourEnds)
        {
            for (int i = start; i < end; i++)
            {
                Vector2 from = points[i], to = points[i + 1 < end ? i + 1 : start];
                Vector2 along = Vector2.Normalize(to - from);
                var normal = new Vector3(-along.Y, along.X, 0f);
                int first = vertex;
                Vertex(At(pen, from, size, 0f), normal, color);
                Vertex(At(pen, from, size, depth), normal, color);
                Vertex(At(pen, to, size, depth), normal, color);
                Vertex(At(pen, to, size, 0f), normal, color);
                Quad(first);
            }
            start = end;
        }
    }

    private void Quad(int first)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        foreach (int corner in corners) mesh.Indices[index++] = first + corner;
    }

    private static Vector3 At(Vector2 pen, Vector2 point, float size, float z) =>
        new(pen.X + point.X * size, pen.Y + point.Y * size, z);

    private void Vertex(Vector3 position, Vector3 normal, Color color)
    {
        mesh.Positions[vertex] = position;
        mesh.Normals[vertex] = normal;
        mesh.Colors[vertex] = color;
        mesh.Uvs[vertex] = NoTexture;
        vertex++;
    }

    private void Resize(int vertices, int indices)
    {
        if (mesh.Positions.Length != vertices)
        {
            mesh.Positions = new Vector3[vertices];
            mesh.Normals = new Vector3[vertices];
            mesh.Colors = new Color[vertices];
            mesh.Uvs = new Vector2[vertices];
        }
        if (mesh.Indices.Length != indices) mesh.Indices = new int[indices];
    }
}
