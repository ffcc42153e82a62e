namespace Ravelin.Engine.Particles;

public enum EmitterShapeKind
{
    /// <summary>From one point, in every direction.</summary>
    Point,

    /// <summary>From inside a ball, outwards.</summary>
    Sphere,

    /// <summary>From a disc across the node's z axis, within an angle of it.</summary>
    Cone,

    /// <summary>From inside a box, along the node's z axis.</summary>
    Box,
}

/// <summary>Where new particles appear and which way they set off, in the system node's space.</summary>
public struct EmitterShape
{
    public EmitterShapeKind kind;
    public float radius;

    /// <summary>The cone's half angle in degrees.</summary>
    public float angle;

    public Vector3 size;

    public static EmitterShape Point => new() { kind = EmitterShapeKind.Point };

    public static EmitterShape Sphere(float radius) => new() { kind = EmitterShapeKind.Sphere, radius = radius };

    public static EmitterShape Cone(float angle, float radius = 0f) =>
        new() { kind = EmitterShapeKind.Cone, angle = angle, radius = radius };

    public static EmitterShape Box(Vector3 size) => new() { kind = EmitterShapeKind.Box, size = size };

    public readonly void Sample(ref RandomStream random, out Vector3 position, out Vector3 direction)
    {
        switch (kind)
        {
            case EmitterShapeKind.Sphere:
                position = random.InsideUnitSphere() * radius;
                direction = position.LengthSquared() > 1e-10f ? Vector3.Normalize(position) : random.OnUnitSphere();
                break;
            case EmitterShapeKind.Cone:
                Vector2 disc = random.InsideUnitCircle() * radius;
                position = new Vector3(disc.X, disc.Y, 0f);
                direction = WithinCone(ref random, angle);
                break;
            case EmitterShapeKind.Box:
                position = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * size;
                direction = Vectors.Forward;
                break;
            default:
                position = Vector3.Zero;
                direction = random.OnUnitSphere();
                break;
        }
    }

    /// <summary>A direction spread evenly over the cap of a cone around +z.</summary>
    private static Vector3 WithinCone(ref RandomStream random, float halfAngle)
    {
        float cosMax = MathF.Cos(Num.Clamp(halfAngle, 0f, 180f) * Num.Deg2Rad);
        float z = random.Range(cosMax, 1f);
        float turn = random.Range(0f, MathF.Tau);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(turn), r * MathF.Sin(turn), z);
    }
}
