using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// Draws a list of meshes into whatever is bound now: opaque ones nearest first, then see-through ones sorted over
/// them. It holds the card's copies of meshes and textures that every view shares.
/// </summary>
internal sealed class SurfacePass : IDisposable
{
    // OpenGL's names for the blend factors and equation that Begin sets.
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    /// <summary>Half the size of the largest box that counts as a small thing, in metres.</summary>
    private const float SmallReach = 1.5f;

    /// <summary>
    /// How near a large mesh must come to the eye, in metres, for its depth to go first. Further away it fills a thin
    /// band of the picture, where the few pixels it saves shading cost less than running all its vertices twice.
    /// </summary>
    private const float DepthFirstReach = 60f;

    private readonly DrawOrder order = new();
    private readonly DrawBatches batches = new();
    private readonly List<int> chosen = [];
    private readonly CardCopies copies = new();
    private readonly Texture2D white = new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public SurfaceShader Lit { get; } = new(Shaders.Lit);

    public SurfaceShader DepthOnly { get; } = new(Shaders.Depth);

    public GpuMesh MeshOf(Engine.Rendering.Mesh mesh) => copies.MeshOf(mesh);

    /// <summary>Once a frame, before anything is drawn.</summary>
    public void NextFrame() => copies.NextFrame();

    /// <summary>Draws the list with the view that <see cref="Lit"/> was last given.</summary>
    public void Paint(List<MeshDraw> draws, Vector3 eye)
    {
        PaintOpaque(draws, eye);
        PaintSeeThrough(draws);
    }

    /// <summary>Sorts the list and draws its opaque part; <see cref="PaintSeeThrough(List{MeshDraw})"/> draws the rest.</summary>
    public void PaintOpaque(List<MeshDraw> draws, Vector3 eye)
    {
        order.Sort(draws, eye);
        PaintLooks(draws, order.Opaque);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>
    /// Like <see cref="PaintOpaque"/>, but lays down the depth of the large opaque surfaces first, with the view that
    /// <see cref="DepthOnly"/> was last given, so the lit shading runs about once a pixel instead of once a layer.
    /// Merged scenery cannot be sorted inside itself, and lighting costs a software renderer far more than depth. A
    /// small thing, a soldier or a prop, is sorted well enough nearest first, and its depth alone would only cost a
    /// draw; so would the depth of a far stretch of scenery. The picture is the same either way.
    /// </summary>
    public void PaintOpaqueDepthFirst(List<MeshDraw> draws, Vector3 eye)
    {
        order.Sort(draws, eye);
        DrawCalls.Pass = DrawPass.Depth;
        Rlgl.ColorMask(false, false, false, false);
        chosen.Clear();
        foreach (int i in order.Opaque)
            if (IsLargeAndNear(draws[i], eye)) chosen.Add(i);
        PaintShapes(draws, chosen);
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
        DrawCalls.Pass = DrawPass.Surfaces;
        PaintLooks(draws, order.Opaque);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Draws the draws at the indices with their materials' looks, the repeats of each mesh and look together.</summary>
    private void PaintLooks(List<MeshDraw> draws, List<int> run)
    {
        batches.Gather(draws, run, byMaterial: true);
        for (int b = 0; b < batches.Count; b++)
        {
            MeshDraw lead = batches.Lead(b);
            int triangles = lead.Mesh.DrawnTriangleCount;
            if (triangles == 0) continue;
            if (lead.Bones is not null)
            {
                PaintOne(lead);
                continue;
            }
            Lit.DrawPlaced(lead.Material, TextureOf(lead.Material), MeshOf(lead.Mesh), triangles, batches.Worlds(b),
                batches.Mirrored(b));
        }
    }

    /// <summary>Draws only where the draws at the indices lie, the repeats of each mesh together.</summary>
    private void PaintShapes(List<MeshDraw> draws, List<int> run)
    {
        batches.Gather(draws, run, byMaterial: false);
        for (int b = 0; b < batches.Count; b++)
        {
            MeshDraw lead = batches.Lead(b);
            int triangles = lead.Mesh.DrawnTriangleCount;
            if (triangles == 0) continue;
            if (lead.Bones is not null) DepthOnly.DrawShape(lead, MeshOf(lead.Mesh));
            else DepthOnly.DrawShapes(MeshOf(lead.Mesh), triangles, batches.Worlds(b), batches.Mirrored(b));
        }
    }

    /// <summary>
    /// Whether a draw reaches further than a small thing would, in any direction, and comes within
    /// <see cref="DepthFirstReach"/> of the eye.
    /// </summary>
    private static bool IsLargeAndNear(in MeshDraw draw, Vector3 eye)
    {
        if (draw.Bones is not null) return false;
        Bounds bounds = draw.Mesh.Bounds.Transformed(draw.World);
        Vector3 reach = bounds.Extents;
        if (MathF.Max(reach.X, MathF.Max(reach.Y, reach.Z)) <= SmallReach) return false;
        Vector3 nearest = Vector3.Clamp(eye, bounds.Min, bounds.Max);
        return Vector3.DistanceSquared(nearest, eye) <= DepthFirstReach * DepthFirstReach;
    }

    public void PaintSeeThrough(List<MeshDraw> draws)
    {
        foreach (int i in order.Transparent) PaintSeeThrough(draws[i]);
    }

    /// <summary>
    /// Draws the depth of every shadow caster that falls on the map, with the view that <see cref="DepthOnly"/> was last
    /// given: the sun's view is square and straight, so a caster beside the map's square touches none of its texels.
    /// </summary>
    public void PaintShapes(List<MeshDraw> draws, Matrix4x4 lightToClip)
    {
        chosen.Clear();
        for (int i = 0; i < draws.Count; i++)
            if (draws[i].CastsShadows && !BesideMap(draws[i], lightToClip)) chosen.Add(i);
        PaintShapes(draws, chosen);
    }

    private static bool BesideMap(in MeshDraw draw, Matrix4x4 lightToClip)
    {
        if (draw.Bones is not null) return false;
        Bounds onMap = draw.Mesh.Bounds.Transformed(draw.World * lightToClip);
        return onMap.Min.X > 1f || onMap.Max.X < -1f || onMap.Min.Y > 1f || onMap.Max.Y < -1f;
    }

    /// <summary>
    /// A lit see-through surface is a model fading in or out: its depth goes first, so it fades as one picture.
    /// Unlit ones are glows, beams and effects, which blend through each other.
    /// </summary>
    private void PaintSeeThrough(in MeshDraw draw)
    {
        if (!draw.Material.Unlit && draw.Mesh.DrawnTriangleCount > 0)
        {
            Rlgl.ColorMask(false, false, false, false);
            Lit.DrawDepthBehind(draw, MeshOf(draw.Mesh));
            Rlgl.ColorMask(true, true, true, true);
        }
        Rlgl.DisableDepthMask();
        PaintOne(draw);
        Rlgl.EnableDepthMask();
    }

    private void PaintOne(in MeshDraw draw)
    {
        if (draw.Mesh.DrawnTriangleCount == 0) return;
        Lit.Draw(draw, MeshOf(draw.Mesh), TextureOf(draw.Material));
    }

    private Texture2D TextureOf(Engine.Rendering.Material material) =>
        material.MainTexture is { } source ? copies.TextureOf(source).Handle : white;

    /// <summary>
    /// Depth on and the card's idea of front faces turned round: our triangles run clockwise seen from outside, and
    /// our projection keeps them clockwise on screen. <paramref name="pixels"/> is the viewport, origin bottom left.
    /// </summary>
    public static void Begin(Vector4 pixels)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Z, (int)pixels.W);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);
        // Colour blends as usual; coverage adds up, so a layer drawn over clear pixels keeps its own alpha.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        copies.Dispose();
        DepthOnly.Dispose();
        Lit.Dispose();
    }
}
