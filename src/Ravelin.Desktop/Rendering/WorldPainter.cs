using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// Draws the world part of a draw list: the views of second cameras into their textures, the sun's shadow map, the
/// sky, then the lit surfaces. Also draws the lit models that live inside the canvas, when the UI painter reaches them.
/// </summary>
internal sealed partial class WorldPainter : IDisposable
{
    /// <summary>How far in front of and behind the canvas its models may stand, in canvas units.</summary>
    private const float CanvasDepth = 2000f;

    /// <summary>How far along its normal a surface looks up its shadow, in shadow-map texels; stops self-shadowing.</summary>
    private const float ShadowNormalOffset = 1.5f;

    private readonly SurfacePass surfaces = new();
    private readonly SkyPainter sky = new();
    private readonly ShadowMap shadows = new();
    private readonly CanvasLayer canvas = new();
    private readonly List<CanvasLayer> layers = [];
    private readonly List<FadingModels> fading = [];
    private readonly Dictionary<RenderTarget, RenderTexture2D> targets = [];

    public FrameTimings? Timings { get; init; }

    /// <summary>Draws the world into the game view, a rectangle of window pixels (origin top left).</summary>
    public void Paint(DrawList list, GameView view)
    {
        surfaces.NextFrame();
        DrawCalls.Pass = DrawPass.CanvasModels;
        PaintFadingModels(list, view);
        Timings?.Mark(FrameStage.UiModels);
        DrawCalls.Pass = DrawPass.Offscreen;
        PaintOffscreen(list);
        PaintCaptures(list);
        Timings?.Mark(FrameStage.Offscreen);
        if (list.View.FieldOfView <= 0f || view.Width <= 0 || view.Height <= 0) return;
        var window = new PaintArea(new Rectangle(view.X, view.Y, view.Width, view.Height), FramebufferPixels(view), WindowViewport());
        bool shadowed = PaintShadows(list.View, list.Light, list.Meshes);
        Timings?.Mark(FrameStage.Shadows);
        PaintSurfaces(list.View, list.Light, list.Meshes, window, shadowed);
    }

    /// <summary>The sun's shadow map for a view, when the light casts shadows; false when it does not.</summary>
    private bool PaintShadows(in ViewSetup camera, in LightSetup light, List<MeshDraw> meshes)
    {
        if (!light.Shadows || !shadows.Ready) return false;
        DrawCalls.Pass = DrawPass.Shadows;
        PaintShadowMap(camera, light, meshes);
        return true;
    }

    /// <summary>The lit surfaces of a view, the sky behind them and the see-through ones over it, into an area.</summary>
    private void PaintSurfaces(in ViewSetup camera, in LightSetup light, List<MeshDraw> meshes, PaintArea area, bool shadowed)
    {
        Matrix4x4 worldToClip = camera.WorldToClip(area.Pixels.Z / area.Pixels.W);
        SurfaceShader lit = surfaces.Lit;
        lit.BeginView(worldToClip, camera.Position, light, lit: true);
        if (shadowed)
            lit.UseShadows(shadows.LightToClip, shadows.Texture, 1f / ShadowMap.Size, shadows.TexelWorldSize * ShadowNormalOffset);
        else lit.NoShadows();
        surfaces.DepthOnly.BeginView(worldToClip, camera.Position, light, lit: false);
        SurfacePass.Begin(area.Pixels);
        surfaces.PaintOpaqueDepthFirst(meshes, camera.Position);
        Timings?.Mark(FrameStage.Surfaces);
        DrawCalls.Pass = DrawPass.Sky;
        PaintSky(camera, light, area);
        Timings?.Mark(FrameStage.Sky);
        DrawCalls.Pass = DrawPass.SeeThrough;
        surfaces.PaintSeeThrough(meshes);
        SurfacePass.End();
        area.RestoreViewport();
        Timings?.Mark(FrameStage.Surfaces);
    }

    /// <summary>
    /// The sky goes in behind the opaque surfaces, into the pixels they left empty, so its shading is spent only where
    /// it shows; see-through surfaces then blend over it.
    /// </summary>
    private void PaintSky(in ViewSetup camera, in LightSetup light, PaintArea area)
    {
        area.RestoreViewport();
        Rlgl.DisableBackfaceCulling();
        sky.Paint(camera, light, area.Drawing, area.Pixels);
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport((int)area.Pixels.X, (int)area.Pixels.Y, (int)area.Pixels.Z, (int)area.Pixels.W);
    }

    /// <summary>
    /// Draws lit models that live inside the canvas, at their place in the UI order. Canvas units map to window pixels
    /// by <paramref name="canvasScale"/>, with the canvas origin at the bottom left of the game view and y up; z points
    /// away from the viewer. Fog and shadows stay out of the canvas.
    /// </summary>
    public void PaintUiModels(UiModelBatch batch, GameView view, float canvasScale)
    {
        if (batch.Meshes.Count == 0 || batch.Alpha <= 0f || view.Width <= 0 || canvasScale <= 0f) return;
        DrawCalls.Pass = DrawPass.CanvasModels;
        if (batch.Alpha >= 1f)
        {
            PaintUiModelsOver(batch, view, canvasScale);
            return;
        }
        foreach (FadingModels models in fading)
        {
            if (models.Batch != batch) continue;
            layers[models.Layer].LayOver(batch, view, canvasScale, models.Area);
            return;
        }
        var area = CanvasLayer.AreaOf(batch, view, canvasScale);
        if (area.Width == 0) return;
        canvas.Open(view);
        CanvasLayer.Clear(area);
        PaintCanvasModels(batch, view, canvasScale, new Vector4(0f, 0f, view.Width, view.Height));
        CanvasLayer.Close();
        canvas.LayOver(batch, view, canvasScale, area);
    }

    /// <summary>A batch of fading canvas models, drawn ahead into an area of a layer, to be laid over in its turn.</summary>
    private readonly record struct FadingModels(UiModelBatch Batch, int Layer, (int X, int Y, int Width, int Height) Area);

    /// <summary>
    /// Draws every fading batch of canvas models into its layer before anything else of the frame, so that the frame
    /// goes to the layers and back once, with nothing queued yet, rather than once a batch in the middle of the UI: a
    /// software renderer draws all it has queued at each such turn, and the cards of a screen that fades out are a
    /// batch each. Batches whose areas do not overlap share a layer.
    /// </summary>
    private void PaintFadingModels(DrawList list, GameView view)
    {
        fading.Clear();
        if (view.Width <= 0 || view.Height <= 0) return;
        float canvasScale = view.Width / Canvas.Width;
        int used = 0;
        foreach (UiModelBatch batch in list.UiModels)
        {
            if (batch.Meshes.Count == 0 || batch.Alpha <= 0f || batch.Alpha >= 1f) continue;
            var area = CanvasLayer.AreaOf(batch, view, canvasScale);
            if (area.Width == 0) continue;
            int layer = FreeLayerFor(area);
            fading.Add(new FadingModels(batch, layer, area));
            used = Math.Max(used, layer + 1);
        }
        while (layers.Count < used) layers.Add(new CanvasLayer());
        for (int layer = 0; layer < used; layer++)
        {
            layers[layer].Open(view);
            foreach (FadingModels models in fading)
            {
                if (models.Layer != layer) continue;
                CanvasLayer.Clear(models.Area);
                PaintCanvasModels(models.Batch, view, canvasScale, new Vector4(0f, 0f, view.Width, view.Height));
            }
            CanvasLayer.Close();
        }
        RestoreViewport();
    }

    /// <summary>The first layer none of whose areas so far overlaps this one.</summary>
    private int FreeLayerFor((int X, int Y, int Width, int Height) area)
    {
        for (int layer = 0; ; layer++)
        {
            bool free = true;
            foreach (FadingModels models in fading)
                if (models.Layer == layer && Overlap(models.Area, area)) free = false;
            if (free) return layer;
        }
    }

    private static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Models at full strength need no layer of their own: they go straight over the UI, inside the clip that the
    /// UI painter has set, once the world's depth there is cleared.
    /// </summary>
    private void PaintUiModelsOver(UiModelBatch batch, GameView view, float canvasScale)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        PaintCanvasModels(batch, view, canvasScale, FramebufferPixels(view));
        RestoreViewport();
    }

    private void PaintCanvasModels(UiModelBatch batch, GameView view, float canvasScale, Vector4 pixels)
    {
        float width = view.Width / canvasScale, height = view.Height / canvasScale;
        var toClip = new Matrix4x4(
            2f / width, 0f, 0f, 0f,
            0f, 2f / height, 0f, 0f,
            0f, 0f, 1f / CanvasDepth, 0f,
            -1f, -1f, 0f, 1f);
        var eye = new Vector3(width * 0.5f, height * 0.5f, -CanvasDepth);
        surfaces.Lit.BeginView(toClip, eye, batch.Light, lit: false);
        surfaces.Lit.NoShadows();
        SurfacePass.Begin(pixels);
        surfaces.Paint(batch.Meshes, eye);
        SurfacePass.End();
    }

    private void PaintOffscreen(DrawList list)
    {
        foreach (OffscreenView offscreen in list.Offscreen)
        {
            Raylib.BeginTextureMode(TargetOf(offscreen.Target));
            var (r, g, b, a) = offscreen.Background.ToBytes();
            Raylib.ClearBackground(new Raylib_cs.Color(r, g, b, a));
            int w = offscreen.Target.Width, h = offscreen.Target.Height;
            surfaces.Lit.BeginView(offscreen.View.WorldToClip(w / (float)h), offscreen.View.Position, offscreen.Light, lit: true);
            surfaces.Lit.NoShadows();
            SurfacePass.Begin(new Vector4(0f, 0f, w, h));
            surfaces.Paint(offscreen.Meshes, offscreen.View.Position);
            SurfacePass.End();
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

    private void PaintShadowMap(in ViewSetup camera, in LightSetup light, List<MeshDraw> meshes)
    {
        shadows.Aim(camera, light);
        shadows.Begin();
        surfaces.DepthOnly.BeginView(shadows.LightToClip, camera.Position, light, lit: false);
        SurfacePass.Begin(new Vector4(0f, 0f, ShadowMap.Size, ShadowMap.Size));
        surfaces.PaintShapes(meshes, shadows.LightToClip);
        SurfacePass.End();
        shadows.End();
        RestoreViewport();
    }

    /// <summary>The game view in framebuffer pixels, origin bottom left, as the card's viewport takes it.</summary>
    private static Vector4 FramebufferPixels(GameView view)
    {
        float scale = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        float windowHeight = Raylib.GetRenderHeight();
        return new Vector4(view.X * scale, windowHeight - (view.Y + view.Height) * scale, view.Width * scale, view.Height * scale);
    }

    private static Vector4 WindowViewport() => new(0f, 0f, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private static void RestoreViewport() => Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Dispose()
    {
        foreach (RenderTexture2D texture in targets.Values) Raylib.UnloadRenderTexture(texture);
        canvas.Dispose();
        foreach (CanvasLayer layer in layers) layer.Dispose();
        shadows.Dispose();
        sky.Dispose();
        surfaces.Dispose();
    }
}
