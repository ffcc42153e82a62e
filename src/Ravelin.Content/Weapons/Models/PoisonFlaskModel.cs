namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// A gas flask: a round-bellied bottle of sickly green glass with a tall neck, a cork tied down with wire and a white
/// drop painted on its belly, so that it reads apart from the fire bottle at a glance.
/// </summary>
public static class PoisonFlaskModel
{
    private static readonly Paint Glass = Color.Hex("#9BE04E");
    private static readonly Paint Brew = Color.Hex("#5DB82E");
    private static readonly Paint Cork = Color.Hex("#A8764A");
    private static readonly Paint Wire = Color.Hex("#3A3F4C");
    private static readonly Paint Mark = Color.Hex("#F4F7EC");

    private const float Belly = 0.11f;

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        m.Sphere(Belly, Glass, segments: 10, rings: 7);
        using (m.Scale(new Vector3(0.92f, 0.6f, 0.92f))) m.Sphere(Belly * 1.02f, Brew, center: new Vector3(0f, -0.04f, 0f), segments: 10, rings: 5);
        m.Cylinder(0.035f, 0.12f, Glass, segments: 8, bottom: new Vector3(0f, Belly * 0.8f, 0f));
        m.Cylinder(0.045f, 0.02f, Glass, segments: 8, bottom: new Vector3(0f, Belly * 0.8f + 0.11f, 0f));
        m.Cylinder(0.032f, 0.06f, Cork, segments: 8, topRadius: 0.038f, bottom: new Vector3(0f, Belly * 0.8f + 0.12f, 0f));
        m.Cylinder(0.041f, 0.012f, Wire, segments: 8, bottom: new Vector3(0f, Belly * 0.8f + 0.13f, 0f));
        // A drop of white on the front of the belly: the sign for what is inside.
        m.Sphere(0.03f, Mark, center: new Vector3(0f, -0.01f, Belly * 0.97f), segments: 6, rings: 4);
        m.Cylinder(0.02f, 0.035f, Mark, segments: 6, topRadius: 0.002f, bottom: new Vector3(0f, 0.01f, Belly * 0.95f));
        return m.ToMesh("Gas flask");
    }
}
