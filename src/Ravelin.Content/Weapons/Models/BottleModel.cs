/*
 * Stacks simple solids up the y axis into one painted bottle mesh, built on first use and then
 * shared.
 */
namespace Ravelin.Content.Weapons.Models;

/// <summary>A fire bottle: a fat green bottle, its neck stuffed with a rag whose end hangs out, lit.</summary>
public static class BottleModel
{
    private static readonly Paint Glass = Color.Hex("#3E9E58");
    private static readonly Paint Rag = Color.Hex("#F1E4C8");
    private static readonly Paint Flame = Color.Hex("#FF9A2E");

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        // Each glass part starts where the last ends: -0.12 + 0.2 = 0.08, then 0.08 + 0.06 = 0.14;
        // changing a height shifts all above.
        m.Cylinder(0.09f, 0.2f, Glass, segments: 10, bottom: new Vector3(0f, -0.12f, 0f));
        m.Cylinder(0.09f, 0.06f, Glass, segments: 10, topRadius: 0.035f, bottom: new Vector3(0f, 0.08f, 0f));
        m.Cylinder(0.035f, 0.08f, Glass, segments: 8, bottom: new Vector3(0f, 0.14f, 0f));
        m.Cylinder(0.03f, 0.08f, Rag, segments: 6, topRadius: 0.04f, bottom: new Vector3(0f, 0.21f, 0f));
        // Reaches down to 0.26, swallowing the rag's top at 0.29.
        m.Sphere(0.06f, Flame, center: new Vector3(0f, 0.32f, 0f), segments: 6, rings: 4);
        return m.ToMesh("Bottle");
    }
}
