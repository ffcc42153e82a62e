using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// Draws the world part of a draw list: the views of second cameras into their textures, the sun's shadow map, the
/// sky, then lit opaque meshes and sorted see-through ones over it. Also draws the lit models that live inside the
/// canvas, when the UI painter reaches them.
/// </summary>
internal sealed class WorldPainter : IDisposable
{
    /// <summary>How far in front of and behind the canvas its models may stand, in canvas units.</summary>
    private const float CanvasDepth = 2000f;

    /// <summary>How far along its normal a surface looks up its shadow, in shadow-map texels; stops self-shadowing.</summary>
    private const float ShadowNormalOffset = 1.5f;

    private readonly SurfaceShader lit = new(Shaders.Lit);
    private readonly SurfaceShader depthOnly = new(Shaders.Depth);
    private readonly SkyPainter sky = new();
    private readonly ShadowMap shadows = new();
    private readonly DrawOrder order = new();
    private readonly List<GpuMesh> meshes = [];
    private readonly Dictionary<Engine.Rendering.Texture, GpuTexture> textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<RenderTarget, RenderTexture2D> targets = [];
    private readonly Texture2D white = new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
    private RenderTexture2D canvasLayer;

    /// <summary>Draws the world into the game view, a rectangle of window pixels (origin top left).</summary>
    public void Paint(DrawList list, GameView view)
    {
        PaintOffscreen(list);
        if (list.View.FieldOfView <= 0f || view.Width <= 0 || view.Height <= 0) return;
        bool shadowed = list.Light.Shadows && shadows.Ready;
        if (shadowed) PaintShadowMap(list);
        Vector4 pixels = FramebufferPixels(view);
        sky.Paint(list.View, list.Light, new Rectangle(view.X, view.Y, view.Width, view.Height), pixels);
        lit.BeginView(list.View.WorldToClip(view.Width / (float)view.Height), list.View.Position, list.Light, lit: true);
        if (shadowed) lit.UseShadows(shadows.LightToClip, shadows.Texture, 1f / ShadowMap.Size, shadows.TexelWorldSize * ShadowNormalOffset);
        else lit.NoShadows();
        Begin3D(pixels);
        PaintSorted(list.Meshes, list.View.Position);
        End3D();
        RestoreViewport();
    }

    /// <summary>
    /// Draws lit models that live inside the canvas, at their place in the UI order. Canvas units map to window pixels
    /// by <paramref name="canvasScale"/>, with the canvas origin at the bottom left of the game view and y up. The batch
    /// is drawn into a layer of its own first, so its alpha fades the models as one picture.
    /// </summary>
    public void PaintUiModels(UiModelBatch batch, GameView view, float canvasScale)
    {
        if (batch.Meshes.Count == 0 || batch.Alpha <= 0f || view.Width <= 0 || canvasScale <= 0f) return;
        PrepareCanvasLayer(view);
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(canvasLayer);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        float width = view.Width / canvasScale, height = view.Height / canvasScale;
        var toClip = new Matrix4x4(
            2f / width, 0f, 0f, 0f,
            0f, 2f / height, 0f, 0f,
            0f, 0f, 1f / CanvasDepth, 0f,
            -1f, -1f, 0f, 1f);
        var eye = new Vector3(width * 0.5f, height * 0.5f, -CanvasDepth);
        lit.BeginView(toClip, eye, batch.Light, lit: false);
        lit.NoShadows();
        Begin3D(new Vector4(0f, 0f, view.Width, view.Height));
        PaintSorted(batch.Meshes, eye);
        End3D();
        Raylib.EndTextureMode();
        CompositeCanvasLayer(batch, view, canvasScale);
    }

    /// <summary>
    /// The texture a second camera draws into, once it has drawn. Like every drawn-into texture it is stored bottom
    /// row first, so show it with a source rectangle of negative height.
    /// </summary>
    public bool TryGetTargetTexture(RenderTarget target, out Texture2D texture)
    {
        bool found = targets.TryGetValue(target, out RenderTexture2D drawn);
        texture = drawn.Texture;
        return found;
    }

    private void PaintOffscreen(DrawList list)
    {
        foreach (OffscreenView offscreen in list.Offscreen)
        {
            RenderTexture2D texture = TargetOf(offscreen.Target);
            Raylib.BeginTextureMode(texture);
            var (r, g, b, a) = offscreen.Background.ToBytes();
            Raylib.ClearBackground(new Raylib_cs.Color(r, g, b, a));
            int w = offscreen.Target.Width, h = offscreen.Target.Height;
            lit.BeginView(offscreen.View.WorldToClip(w / (float)h), offscreen.View.Position, offscreen.Light, lit: true);
            lit.NoShadows();
            Begin3D(new Vector4(0f, 0f, w, h));
            PaintSorted(offscreen.Meshes, offscreen.View.Position);
            End3D();
            Raylib.EndTextureMode();
        }
    }

    private RenderTexture2D TargetOf(RenderTarget target)
    {
        if (targets.TryGetValue(target, out RenderTexture2D texture)) return texture;
        texture = Raylib.LoadRenderTexture(target.Width, target.Height);
        targets[target] = texture;
        target.HostData = texture;
        return texture;
    }

    private void PaintShadowMap(DrawList list)
    {
        shadows.Aim(list.View, list.Light);
        shadows.Begin();
        depthOnly.BeginView(shadows.LightToClip, list.View.Position, list.Light, lit: false);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);
        foreach (MeshDraw draw in list.Meshes)
            if (draw.CastsShadows && draw.Mesh.TriangleCount > 0) depthOnly.DrawShape(draw, GpuMesh.Of(draw.Mesh, meshes));
        End3D();
        shadows.End();
        RestoreViewport();
    }

    private void PaintSorted(List<MeshDraw> draws, Vector3 eye)
    {
        order.Sort(draws, eye);
        foreach (int i in order.Opaque) PaintOne(draws[i]);
        Rlgl.DrawRenderBatchActive();
        foreach (int i in order.Transparent) PaintSeeThrough(draws[i]);
    }

    /// <summary>
    /// A lit see-through surface is a model fading in or out: its depth goes first, so it fades as one picture.
    /// Unlit ones are glows, beams and effects, which blend through each other.
    /// </summary>
    private void PaintSeeThrough(in MeshDraw draw)
    {
        if (!draw.Material.Unlit && draw.Mesh.TriangleCount > 0)
        {
            Rlgl.ColorMask(false, false, false, false);
            lit.DrawDepthBehind(draw, GpuMesh.Of(draw.Mesh, meshes));
            Rlgl.DrawRenderBatchActive();
            Rlgl.ColorMask(true, true, true, true);
        }
        Rlgl.DisableDepthMask();
        PaintOne(draw);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private void PaintOne(in MeshDraw draw)
    {
        if (draw.Mesh.TriangleCount == 0) return;
        Texture2D texture = draw.Material.MainTexture is { } source ? GpuTexture.Of(source, textures).Handle : white;
        lit.Draw(draw, GpuMesh.Of(draw.Mesh, meshes), texture);
    }

    /// <summary>
    /// Depth on and the card's idea of front faces turned round: our triangles run clockwise seen from outside, and
    /// our projection keeps them clockwise on screen.
    /// </summary>
    private static void Begin3D(Vector4 pixels)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Z, (int)pixels.W);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);
        // Colour blends as usual; coverage adds up, so a layer drawn over clear pixels keeps its own alpha.
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    private static void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
    }

    /// <summary>The game view in framebuffer pixels, origin bottom left, as the card's viewport takes it.</summary>
    private static Vector4 FramebufferPixels(GameView view)
    {
        float scale = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        float windowHeight = Raylib.GetRenderHeight();
        return new Vector4(view.X * scale, windowHeight - (view.Y + view.Height) * scale, view.Width * scale, view.Height * scale);
    }

    private static void RestoreViewport() => Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private void PrepareCanvasLayer(GameView view)
    {
        if (canvasLayer.Id != 0 && canvasLayer.Texture.Width == view.Width && canvasLayer.Texture.Height == view.Height) return;
        if (canvasLayer.Id != 0) Raylib.UnloadRenderTexture(canvasLayer);
        canvasLayer = Raylib.LoadRenderTexture(view.Width, view.Height);
    }

    private void CompositeCanvasLayer(UiModelBatch batch, GameView view, float canvasScale)
    {
        if (batch.Clipped)
        {
            UiRect clip = batch.Clip;
            Raylib.BeginScissorMode(
                view.X + (int)MathF.Floor(clip.X * canvasScale),
                view.Y + view.Height - (int)MathF.Ceiling(clip.YMax * canvasScale),
                (int)MathF.Ceiling(clip.Width * canvasScale),
                (int)MathF.Ceiling(clip.Height * canvasScale));
        }
        byte alpha = (byte)Num.RoundToInt(Num.Clamp01(batch.Alpha) * 255f);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTextureRec(canvasLayer.Texture, new Rectangle(0, 0, view.Width, -view.Height), new Vector2(view.X, view.Y),
            new Raylib_cs.Color(alpha, alpha, alpha, alpha));
        Raylib.EndBlendMode();
        if (batch.Clipped) Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        foreach (GpuMesh mesh in meshes) mesh.Unload();
        foreach (GpuTexture texture in textures.Values) texture.Unload();
        foreach (RenderTexture2D texture in targets.Values) Raylib.UnloadRenderTexture(texture);
        if (canvasLayer.Id != 0) Raylib.UnloadRenderTexture(canvasLayer);
        shadows.Dispose();
        sky.Dispose();
        depthOnly.Dispose();
        lit.Dispose();
    }
}
