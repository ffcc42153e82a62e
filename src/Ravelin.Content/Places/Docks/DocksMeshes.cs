namespace Ravelin.Content.Places.Docks;

/// <summary>Small shapes the port's models share: a square steel member between two points, for booms and braces.</summary>
public static class DocksMeshes
{
    public static void Strut(MeshBuilder m, Vector3 from, Vector3 to, float thickness, Paint paint)
    {
        Vector3 along = to - from;
        Vector3 up = MathF.Abs(along.Normalized().Y) > 0.95f ? Vectors.Forward : Vectors.Up;
        using (m.Offset((from + to) * 0.5f))
        using (m.Rotate(Rotations.LookRotation(along, up)))
            m.Box(new Vector3(thickness, thickness, along.Length()), paint);
    }
}
