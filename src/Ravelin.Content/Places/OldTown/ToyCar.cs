/*
 * Builds a car from overlapping boxes, spheres and cylinders, with its wheels resting on y = 0 and
 * its front towards +z. Heights are measured from the wheel radius, so changing that lifts the
 * whole body with the axles. Details stand slightly proud of the surface beneath, which keeps them
 * visible.
 */
namespace Ravelin.Content.Places.OldTown;

/// <summary>A small rounded car parked along +z: a teal body, a cream roof, round lamps and fat wheels.</summary>
public static class ToyCar
{
    private const float Length = 3.8f, Width = 1.7f, WheelRadius = 0.36f;

    /// <summary>
    /// This teal is a literal of its own, so editing the matching canvas paint leaves the car
    /// unchanged.
    /// </summary>
    public static void Build(MeshBuilder m) => Build(m, Color.Hex("#3FB6A8"));

    public static void Build(MeshBuilder m, Paint body)
    {
        Paint trim = body.Color.Shade(-0.2f);
        m.Box(new Vector3(Width, 0.62f, Length), body, new Vector3(0f, WheelRadius + 0.25f, 0f), bevel: 0.16f);
        m.Box(new Vector3(Width - 0.2f, 0.55f, Length * 0.5f), body, new Vector3(0f, WheelRadius + 0.8f, -0.2f), bevel: 0.12f);
        m.Box(new Vector3(Width - 0.3f, 0.1f, Length * 0.48f), OldTownPaints.Cream, new Vector3(0f, WheelRadius + 1.1f, -0.2f), bevel: 0.04f);
        Windows(m);
        for (float end = -1f; end <= 1f; end += 2f)
        {
            m.Box(new Vector3(Width + 0.06f, 0.14f, 0.16f), OldTownPaints.Frame, new Vector3(0f, WheelRadius + 0.02f, end * Length * 0.5f), bevel: 0.04f);
            for (float side = -1f; side <= 1f; side += 2f)
            {
                Wheel(m, new Vector3(side * (Width * 0.5f - 0.1f), WheelRadius, end * Length * 0.31f));
                // The +z end gets cream headlamps and the other end red tail lamps.
                Paint lamp = end > 0f ? OldTownPaints.Cream : OldTownPaints.Red;
                m.Sphere(0.13f, lamp, center: new Vector3(side * Width * 0.33f, WheelRadius + 0.35f, end * (Length * 0.5f - 0.02f)), segments: 8, rings: 4);
            }
        }
        m.Box(new Vector3(Width + 0.04f, 0.06f, Length - 0.3f), trim, new Vector3(0f, WheelRadius + 0.45f, 0f));
    }

    /// <summary>Dark glass all round the cabin, inset a hair into the body so it reads as windows.</summary>
    private static void Windows(MeshBuilder m)
    {
        float y = WheelRadius + 0.82f;
        // Each glass box passes the cabin by 0.02 on one axis only: this one at the sides (1.54
        // against 1.5), the next at front and back (1.94 against 1.9). The corners stay
        // body-coloured as posts.
        m.Box(new Vector3(Width - 0.16f, 0.36f, Length * 0.42f), OldTownPaints.Glass, new Vector3(0f, y, -0.2f));
        m.Box(new Vector3(Width - 0.36f, 0.36f, Length * 0.5f + 0.04f), OldTownPaints.Glass, new Vector3(0f, y, -0.2f));
    }

    private static void Wheel(MeshBuilder m, Vector3 at)
    {
        // The roll turns the cylinder's upright axis along x, and starting it half its width below
        // zero centres it on the axle. The hub is 0.02 wider than the tyre, so it shows on both
        // faces.
        using (m.Offset(at))
        using (m.Rotate(roll: 90f))
        {
            m.Cylinder(WheelRadius, 0.3f, OldTownPaints.Rubber, segments: 10, bottom: new Vector3(0f, -0.15f, 0f));
            m.Cylinder(WheelRadius * 0.5f, 0.32f, OldTownPaints.Frame, segments: 8, bottom: new Vector3(0f, -0.16f, 0f));
        }
    }
}
