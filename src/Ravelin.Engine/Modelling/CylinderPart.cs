namespace Ravelin.Engine.Modelling;

/// <summary>A cylinder just built, which can take bands of another paint around it.</summary>
public readonly struct CylinderPart
{
    /// <summary>A band stands out from the surface by this share of the radius, at least <see cref="MinOutset"/>.</summary>
    private const float OutsetShare = 0.06f;

    private const float MinOutset = 0.012f;

    /// <summary>A band is this share of the cylinder's height wide unless told otherwise.</summary>
    private const float DefaultWidthShare = 0.16f;

    private readonly MeshBuilder builder;
    private readonly Matrix4x4 placement;
    private readonly Vector3 bottom;
    private readonly float bottomRadius, topRadius, height;
    private readonly int segments;

    internal CylinderPart(MeshBuilder builder, Matrix4x4 placement, Vector3 bottom, float bottomRadius, float topRadius,
        float height, int segments)
    {
        this.builder = builder;
        this.placement = placement;
        this.bottom = bottom;
        this.bottomRadius = bottomRadius;
        this.topRadius = topRadius;
        this.height = height;
        this.segments = segments;
    }

    public MeshBuilder Builder => builder;

    /// <summary>
    /// A ring of <paramref name="paint"/> around the cylinder, centred <paramref name="at"/> units above its bottom,
    /// standing slightly proud of the surface (a barrel's hoop, a warning stripe).
    /// </summary>
    public CylinderPart Band(float at, Paint paint, float? width = null)
    {
        float w = width ?? height * DefaultWidthShare;
        float from = Math.Clamp(at - w * 0.5f, 0f, height), to = Math.Clamp(at + w * 0.5f, 0f, height);
        using (builder.Within(placement))
        {
            builder.Frustum(bottom + new Vector3(0f, from, 0f), RadiusAt(from) + Outset,
                bottom + new Vector3(0f, to, 0f), RadiusAt(to) + Outset, segments, paint, caps: true);
        }
        return this;
    }

    private float Outset => MathF.Max(MathF.Max(bottomRadius, topRadius) * OutsetShare, MinOutset);

    private float RadiusAt(float y) => height <= 0f ? bottomRadius : Num.Lerp(bottomRadius, topRadius, y / height);
}
