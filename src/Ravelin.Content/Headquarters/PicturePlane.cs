namespace Ravelin.Content.Headquarters;

/// <summary>A flat square that shows its material's picture, facing -z toward the one who looks at it.</summary>
public static class PicturePlane
{
    /// <summary>A square <paramref name="side"/> wide centred on the origin, the picture's top row at its top edge.</summary>
    public static Mesh Square(string name, float side)
    {
        float h = side * 0.5f;
        var mesh = new Mesh
        {
            Name = name,
            Positions = [new(-h, -h, 0f), new(-h, h, 0f), new(h, h, 0f), new(h, -h, 0f)],
            Normals = [Vectors.Back, Vectors.Back, Vectors.Back, Vectors.Back],
            Uvs = [new(0f, 1f), new(0f, 0f), new(1f, 0f), new(1f, 1f)],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        mesh.Changed();
        return mesh;
    }

    /// <summary>The material of a picture: unlit, so a portrait keeps its own colours, and see-through at its edges.</summary>
    public static Material Material(string name) => new() { Name = name, Unlit = true, Transparent = true, CastsShadows = false };
}
