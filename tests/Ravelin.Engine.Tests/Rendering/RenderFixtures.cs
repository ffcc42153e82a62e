/*
 * Builds the meshes, nodes and cameras that the drawing tests share, and runs the draw they
 * inspect. A test creates a TestApp, adds a camera and renderers through these helpers, then calls
 * Draw to have the app fill its draw list. Nothing is kept here between calls: the scene and the
 * draw list belong to the app passed in.
 */
namespace Ravelin.Engine.Tests.Rendering;

/// <summary>Small meshes and scenes for the drawing tests.</summary>
internal static class RenderFixtures
{
    /// <summary>A unit cube around the origin, 12 triangles wound clockwise from outside.</summary>
    public static Mesh Cube(Color? color = null)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        foreach (Vector3 n in (Vector3[])[Vectors.Right, Vectors.Left, Vectors.Up, Vectors.Down, Vectors.Forward, Vectors.Back])
        {
            // On the top and bottom faces Vectors.Up is parallel to the normal and the cross
            // product below would be zero, so Forward stands in.
            Vector3 up = MathF.Abs(n.Y) > 0.5f ? Vectors.Forward : Vectors.Up;
            Vector3 right = Vector3.Cross(up, -n);
            Vector3 c = n * 0.5f, u = right * 0.5f, v = up * 0.5f;
            int start = positions.Count;
            // Four corners per face, not shared with its neighbours, keep the normals flat: 24
            // vertices and 36 indices in all.
            positions.AddRange([c - u - v, c - u + v, c + u + v, c + u - v]);
            normals.AddRange([n, n, n, n]);
            indices.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }
        var mesh = new Mesh
        {
            Name = "Cube",
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = Enumerable.Repeat(color ?? Color.White, positions.Count).ToArray(),
            Uvs = Enumerable.Repeat(new Vector2(-1f, 0f), positions.Count).ToArray(),
            Indices = [.. indices],
        };
        mesh.Changed();
        return mesh;
    }

    /// <summary>
    /// With a parent, the position is in the parent's space, because it is set after attaching;
    /// without one the node goes straight into the scene.
    /// </summary>
    public static MeshRenderer Renderer(TestApp app, Vector3 at, Material? material = null, Node? parent = null)
    {
        var node = new Node("Piece");
        var renderer = node.AddComponent(new MeshRenderer { mesh = Cube(), sharedMaterial = material });
        if (parent is null) app.Scene.Add(node);
        else node.SetParent(parent, keepWorldPose: false);
        node.LocalPosition = at;
        return renderer;
    }

    /// <summary>A main camera at the origin looking along +z.</summary>
    public static Camera Camera(TestApp app)
    {
        Node node = app.Scene.AddNode("Camera");
        return node.AddComponent(new Camera { fieldOfView = 60f });
    }

    /// <summary>Fills the draw list as a host would see it.</summary>
    public static DrawList Draw(TestApp app)
    {
        app.App.Draw();
        return app.App.DrawList;
    }
}
