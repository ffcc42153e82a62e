using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Ravelin.Desktop.Rendering;

internal sealed partial class WorldPainter
{
    /// <summary>
    /// A screenshot is drawn at this many times its size each way and then shrunk, so its edges come out smooth: four
    /// samples a pixel, without asking the card for multisampling.
    /// </summary>
    private const int CaptureSupersampling = 2;

    /// <summary>Takes every screenshot asked for this frame, off screen, and writes each as a PNG.</summary>
    private void PaintCaptures(DrawList list)
    {
        foreach (CaptureView capture in list.Captures) PaintCapture(capture);
    }

    private void PaintCapture(CaptureView view)
    {
        ScreenCapture capture = view.Capture;
        int width = capture.Width * CaptureSupersampling, height = capture.Height * CaptureSupersampling;
        RenderTexture2D target = Raylib.LoadRenderTexture(width, height);
        if (target.Id == 0)
        {
            capture.Failed($"the graphics card cannot draw a {width}x{height} picture");
            return;
        }
        try
        {
            PaintCaptureInto(target, view, PaintArea.Whole(width, height));
            SaveCapture(target, capture);
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private void PaintCaptureInto(RenderTexture2D target, CaptureView view, PaintArea area)
    {
        bool shadowed = PaintShadows(view.View, view.Light, view.Meshes);
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        PaintSurfaces(view.View, view.Light, view.Meshes, area, shadowed);
        if (view.OverView is { } over) PaintOver(over, view.Light, view.OverMeshes, area);
        Raylib.EndTextureMode();
    }

    /// <summary>A second camera's view over the picture: it keeps the colour and starts from a clear depth.</summary>
    private void PaintOver(in ViewSetup over, in LightSetup light, List<MeshDraw> meshes, PaintArea area)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        surfaces.Lit.BeginView(over.WorldToClip(area.Pixels.Z / area.Pixels.W), over.Position, light with { Shadows = false }, lit: true);
        surfaces.Lit.NoShadows();
        SurfacePass.Begin(area.Pixels);
        surfaces.Paint(meshes, over.Position);
        SurfacePass.End();
    }

    private static void SaveCapture(RenderTexture2D target, ScreenCapture capture)
    {
        Image image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            Raylib.ImageResize(ref image, capture.Width, capture.Height);
            Directory.CreateDirectory(Path.GetDirectoryName(capture.Path)!);
            if (Raylib.ExportImage(image, capture.Path)) capture.Saved();
            else capture.Failed("the file could not be written");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            capture.Failed(e.Message);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
