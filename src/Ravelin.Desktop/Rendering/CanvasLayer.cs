using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// A picture the size of the game view that a batch of canvas models is drawn into, then laid over the UI with the
/// batch's alpha and clip, so the models fade as one picture with the flat graphics around them.
/// </summary>
internal sealed class CanvasLayer : IDisposable
{
    private RenderTexture2D layer;

    /// <summary>Starts drawing into a clear layer that fits the view.</summary>
    public void Begin(GameView view)
    {
        if (layer.Id == 0 || layer.Texture.Width != view.Width || layer.Texture.Height != view.Height)
        {
            if (layer.Id != 0) Raylib.UnloadRenderTexture(layer);
            layer = Raylib.LoadRenderTexture(view.Width, view.Height);
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(layer);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
    }

    /// <summary>Lays the layer over the view: it holds colour already multiplied by coverage.</summary>
    public void End(UiModelBatch batch, GameView view, float canvasScale)
    {
        Raylib.EndTextureMode();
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
        Raylib.DrawTextureRec(layer.Texture, new Rectangle(0, 0, view.Width, -view.Height), new Vector2(view.X, view.Y),
            new Raylib_cs.Color(alpha, alpha, alpha, alpha));
        Raylib.EndBlendMode();
        if (batch.Clipped) Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        if (layer.Id != 0) Raylib.UnloadRenderTexture(layer);
    }
}
