namespace Ravelin.Content.Places;

/// <summary>A place's own sky, carried by its environment: the sun's turn and the lighting it brings with it.</summary>
public static class PlaceSky
{
    public static Skybox Of(string name, Vector3 sunEuler, SceneLighting lighting)
    {
        var root = new Node(name);
        Node sun = root.AddChild("Sun");
        sun.Euler = sunEuler;
        sun.AddComponent(lighting);
        return root.AddComponent<Skybox>();
    }
}
