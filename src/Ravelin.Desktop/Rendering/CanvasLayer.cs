using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// A picture the size of the game view that a batch of canvas models is drawn into, then laid over the UI with the
/// batch's alpha and clip, so the models fade as one picture with the flat graphics around them. Only the part of the
/// view that the models can reach is cleared and laid over: a software renderer pays for every pixel of both.
/// </summary>
internal sealed class CanvasLayer : IDisposable
{
    private RenderTexture2D layer;

    /// <summary>
    /// The pixels of the view that a batch can touch, origin bottom left: the box around its models, inside its clip;
    /// empty when there is nothing to draw.
    /// </summary>
    public static (int X, int Y, int Width, int Height) AreaOf(UiModelBatch batch, GameView view, float canvasScale)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (MeshDraw draw in batch.Meshes)
        {
            // A skinned vertex goes where its own bone takes it, so the box under every bone holds them all.
            if (draw.Bones is { } bones)
                foreach (Matrix4x4 bone in bones) Grow(draw.Mesh.Bounds.Transformed(bone), ref min, ref max);
            else Grow(draw.Mesh.Bounds.Transformed(draw.World), ref min, ref max);
        }
        var reach = new UiRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        if (batch.Clipped) reach = reach.Intersect(batch.Clip);
        int x0 = Math.Max(0, (int)MathF.Floor(reach.X * canvasScale) - 1);
        int y0 = Math.Max(0, (int)MathF.Floor(reach.Y * canvasScale) - 1);
        int x1 = Math.Min(view.Width, (int)MathF.Ceiling(reach.XMax * canvasScale) + 1);
        int y1 = Math.Min(view.Height, (int)MathF.Ceiling(reach.YMax * canvasScale) + 1);
        return x1 <= x0 || y1 <= y0 ? default : (x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Starts drawing into the layer, whose areas are then cleared one by one as they are drawn.</summary>
    public void Open(GameView view)
    {
        if (layer.Id == 0 || layer.Texture.Width != view.Width || layer.Texture.Height != view.Height)
        {
            if (layer.Id != 0) Raylib.UnloadRenderTexture(layer);
            layer = Raylib.LoadRenderTexture(view.Width, view.Height);
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(layer);
        Rlgl.EnableScissorTest();
    }

    /// <summary>Clears an area of the open layer, which the drawing that follows keeps to.</summary>
    public static void Clear((int X, int Y, int Width, int Height) area)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
    }

    public static void Close()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Raylib.EndTextureMode();
    }

    /// <summary>Lays an area of the layer over the view: it holds colour already multiplied by coverage.</summary>
    public void LayOver(UiModelBatch batch, GameView view, float canvasScale, (int X, int Y, int Width, int Height) area)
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
        DrawCalls.Mesh();
        // The layer is stored bottom row first: a negative height turns the area upright.
        Raylib.DrawTextureRec(layer.Texture, new Rectangle(area.X, area.Y, area.Width, -area.Height),
            new Vector2(view.X + area.X, view.Y + view.Height - area.Y - area.Height), new Raylib_cs.Color(alpha, alpha, alpha, alpha));
        Raylib.EndBlendMode();
        DrawCalls.Flush();
        if (batch.Clipped) Raylib.EndScissorMode();
    }

    private static void Grow(Bounds box, ref Vector2 min, ref Vector2 max)
    {
        min = Vector2.Min(min, new Vector2(box.Min.X, box.Min.Y));
        max = Vector2.Max(max, new Vector2(box.Max.X, box.Max.Y));
    }

    public void Dispose()
    {
        if (layer.Id != 0) Raylib.UnloadRenderTexture(layer);
    }
}
