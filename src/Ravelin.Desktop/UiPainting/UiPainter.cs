/*
 * Walks the UI commands of a draw list in order and issues each as raylib calls, turning canvas
 * units into window pixels on the way. Paint sets the view, scale and canvas height that the
 * helpers read, so these hold only for the frame being painted. Before each command ClipTo brings
 * the scissor in line, then the command's kind picks the method that draws it. Quads and glyphs
 * are queued by raylib and drawn in batches, so changes of scissor or culling have to fall between
 * batches. Pictures and small glyphs come from one shared atlas, which keeps those batches long.
 */
using Raylib_cs;
using Ravelin.Desktop.Rendering;
using RColor = Raylib_cs.Color;

namespace Ravelin.Desktop.UiPainting;

/// <summary>Draws the UI part of a draw list over the world, at the window's real pixel size.</summary>
internal sealed class UiPainter : IDisposable
{
    private readonly WorldPainter world;
    private readonly UiAtlas atlas = new();
    private readonly UiTextures textures;
    private readonly UiFonts fonts;
    private readonly TextPainter text = new();
    private GameView view;
    private float scale;
    private float canvasHeight;
    /// <summary>
    /// The clip now set, in window pixels; a width of -1 means none. Widths asked for are never
    /// below zero, so no real clip equals that mark.
    /// </summary>
    private (int X, int Y, int W, int H) scissor = (-1, -1, -1, -1);

    public UiPainter(WorldPainter world)
    {
        this.world = world;
        textures = new UiTextures(atlas);
        fonts = new UiFonts(atlas);
    }

    public FrameTimings? Timings { get; init; }

    public void Paint(DrawList list, GameView into)
    {
        // An empty view would make the scale zero and the canvas height a division by it. The
        // caches do not age on such a frame.
        if (into.Width <= 0 || into.Height <= 0) return;
        view = into;
        // Width alone sets the scale, and the canvas height follows from the view's shape. If the
        // canvas were 1080 wide, a view of 540 by 960 would give a scale of 0.5 and a canvas
        // height of 1920.
        scale = view.Width / Canvas.Width;
        canvasHeight = view.Height / scale;
        // Once for each painted frame: the atlas spaces its fresh starts, and the fonts judge
        // steady and unused sizes, by these counts.
        atlas.NextFrame();
        textures.NextFrame();
        fonts.NextFrame();
        List<UiDraw> draws = list.Ui;
        for (int i = 0; i < draws.Count; i++)
        {
            UiDraw draw = draws[i];
            ClipTo(draw);
            switch (draw.Kind)
            {
                case UiDrawKind.Quad: PaintQuad(draw); Timings?.Mark(FrameStage.UiQuads, drawn: false); break;
                case UiDrawKind.Radial: PaintRadial(draw); Timings?.Mark(FrameStage.UiQuads, drawn: false); break;
                case UiDrawKind.Text: PaintText(draw); Timings?.Mark(FrameStage.UiText, drawn: false); break;
                case UiDrawKind.Models:
                    // What was queued before the models is drawn first; its time belongs to the flat UI.
                    Timings?.Mark(FrameStage.UiFlush);
                    PaintModels(list.UiModels[draw.ModelBatch]);
                    Timings?.Mark(FrameStage.UiModels);
                    break;
            }
        }
        // A scissor left on would also cut whatever is drawn after the UI.
        EndClip();
        Timings?.Mark(FrameStage.UiFlush);
    }

    /// <summary>A canvas point (bottom left origin, y up) in window pixels (top left origin, y down).</summary>
    private Vector2 ToWindow(Vector2 canvas) => new(view.X + canvas.X * scale, view.Y + (canvasHeight - canvas.Y) * scale);

    /// <summary>
    /// A render target wins over a texture, and with neither the quad is plain colour.
    /// </summary>
    private void PaintQuad(in UiDraw draw)
    {
        Vector2 center = ToWindow(draw.Rect.Center);
        // The rectangle is placed by its centre and the origin is half its size, so the quad turns
        // about its middle. The angle is negated below because raylib turns clockwise on a y-down
        // screen, while UI angles run counterclockwise.
        var dest = new Rectangle(center.X, center.Y, draw.Rect.Width * scale, draw.Rect.Height * scale);
        var origin = new Vector2(dest.Width * 0.5f, dest.Height * 0.5f);
        RColor tint = ToRaylib(draw.Color);
        if (draw.Target is { HostData: RenderTexture2D target })
        {
            Texture2D shown = target.Texture;
            DrawCalls.Flat(shown.Id);
            // OpenGL keeps a render texture's rows from the bottom up; the negative height turns
            // it upright. The whole target is shown, whatever the draw's Uv says.
            var flipped = new Rectangle(0f, 0f, shown.Width, -shown.Height);
            Raylib.DrawTexturePro(shown, flipped, dest, origin, -draw.Angle, tint);
        }
        else if (draw.Texture is { } texture)
        {
            UiPicture picture = Picture(texture, draw.Uv);
            DrawCalls.Flat(picture.Handle.Id);
            Raylib.DrawTexturePro(picture.Handle, picture.Source(draw.Uv), dest, origin, -draw.Angle, tint);
        }
        else
        {
            DrawCalls.Flat(Rlgl.GetTextureIdDefault());
            Raylib.DrawRectanglePro(dest, origin, -draw.Angle, tint);
        }
    }

    private void PaintText(in UiDraw draw)
    {
        // The rectangle's height carries the em size and its X and Y the start of the baseline: a
        // height of 40 at scale 0.5 is an em of 20 pixels. The font returned may be made at a
        // larger size; TextPainter works out the raster size from the same em and scales it down.
        float em = draw.Rect.Height * scale;
        Font font = fonts.Get(draw.Font!, UiFonts.RasterSize(draw.Font!, em));
        DrawCalls.Flat(font.Texture.Id);
        text.Paint(draw, font, ToWindow(new Vector2(draw.Rect.X, draw.Rect.Y)), em, draw.Outline * scale);
    }

    /// <summary>
    /// Draws a partly filled, possibly turned rectangle as a fan of triangles around the first
    /// point of its outline.
    /// </summary>
    private void PaintRadial(in UiDraw draw)
    {
        Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
        int count = RadialFill.Outline(draw.Rect, draw.Fill, draw.FillOrigin, draw.Clockwise, fan);
        // Fewer than three points enclose nothing, so there is no triangle to draw.
        if (count < 3) return;
        UiPicture? picture = draw.Texture is { } texture ? Picture(texture, draw.Uv) : null;
        uint id = picture?.Handle.Id ?? Rlgl.GetTextureIdDefault();
        var (r, g, b, a) = draw.Color.ToBytes();
        float cos = MathF.Cos(draw.Angle * Num.Deg2Rad), sin = MathF.Sin(draw.Angle * Num.Deg2Rad);
        Rlgl.DisableBackfaceCulling();
        DrawCalls.Flush();
        DrawCalls.Flat(id);
        // A new drawing mode starts on the default texture, so the texture is set after it.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(id);
        Rlgl.Color4ub(r, g, b, a);
        // Each step joins the first point to one outline edge: five points give the triangles
        // 0-1-2, 0-2-3 and 0-3-4.
        for (int i = 1; i < count - 1; i++)
        {
            FanVertex(draw, picture, fan[0], cos, sin);
            FanVertex(draw, picture, fan[i], cos, sin);
            FanVertex(draw, picture, fan[i + 1], cos, sin);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // Vertices are only queued until the batch is drawn: draw it now, while culling is still off,
        // since the fan's winding depends on the sweep's direction.
        Rlgl.DrawRenderBatchActive();
        DrawCalls.Flush();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Texture coordinates come from the point before it is turned, so the picture turns with the
    /// shape.
    /// </summary>
    private void FanVertex(in UiDraw draw, UiPicture? picture, Vector2 p, float cos, float sin)
    {
        UiRect r = draw.Rect;
        float u = draw.Uv.X + (p.X - r.X) / r.Width * draw.Uv.Width;
        // Counted down from the top edge, since v grows downwards while canvas y grows upwards: a
        // point at YMax gets Uv.Y, one at the bottom Uv.Y plus its height.
        float v = draw.Uv.Y + (r.YMax - p.Y) / r.Height * draw.Uv.Height;
        Vector2 d = p - r.Center;
        // Turned about the centre while still in canvas space; after ToWindow flips y, the same
        // formula would turn it the other way.
        Vector2 turned = r.Center + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        Vector2 w = ToWindow(turned);
        // Without a picture the default texture is a single white pixel, so the coordinates make
        // no difference.
        Vector2 uv = picture is { } shown ? shown.TexCoord(u, v) : new Vector2(u, v);
        // Must come before the vertex, which takes the texture coordinate current at that moment.
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(w.X, w.Y);
    }

    /// <summary>
    /// Where a texture is shown from: the shared atlas while the part shown stays inside it, else its own texture,
    /// which clamps what lies past its edges.
    /// </summary>
    private UiPicture Picture(Texture texture, UiRect uv) =>
        uv.X >= 0f && uv.Y >= 0f && uv.XMax <= 1f && uv.YMax <= 1f ? textures.Get(texture) : textures.GetAlone(texture);

    private void PaintModels(UiModelBatch batch)
    {
        world.PaintUiModels(batch, view, scale);
        DrawCalls.Flush();
        // Records that no clip is set, so the next ClipTo begins its scissor afresh, and EndClip
        // has nothing to end if the models came last.
        scissor = (-1, -1, -1, -1);
    }

    /// <summary>Keeps drawing inside the game view and, for clipped commands, inside their clip.</summary>
    private void ClipTo(in UiDraw draw)
    {
        float x0 = view.X, y0 = view.Y, x1 = view.X + view.Width, y1 = view.Y + view.Height;
        if (draw.Clipped)
        {
            // The clip's YMax is its upper edge on the canvas and so gives the smaller y in the
            // window.
            Vector2 topLeft = ToWindow(new Vector2(draw.Clip.X, draw.Clip.YMax));
            Vector2 bottomRight = ToWindow(new Vector2(draw.Clip.XMax, draw.Clip.Y));
            x0 = MathF.Max(x0, topLeft.X);
            y0 = MathF.Max(y0, topLeft.Y);
            x1 = MathF.Min(x1, bottomRight.X);
            y1 = MathF.Min(y1, bottomRight.Y);
        }
        int x = (int)MathF.Round(x0), y = (int)MathF.Round(y0);
        // Sizes are taken between rounded edges, so clips that share an edge meet on the same
        // pixel: 10.4 to 20.6 becomes x 10, width 11. A clip wholly outside the view gets size
        // zero and hides its command.
        var wanted = (x, y, Math.Max(0, (int)MathF.Round(x1) - x), Math.Max(0, (int)MathF.Round(y1) - y));
        // Commands with the same clip stay in one batch; each change of scissor costs a draw call.
        if (wanted == scissor) return;
        // Ending the old scissor draws what is queued, so those commands are still cut by their
        // own clip and not by the new one.
        EndClip();
        DrawCalls.Flush();
        scissor = wanted;
        Raylib.BeginScissorMode(wanted.x, wanted.y, wanted.Item3, wanted.Item4);
    }

    private void EndClip()
    {
        if (scissor.W < 0) return;
        Raylib.EndScissorMode();
        scissor = (-1, -1, -1, -1);
    }

    internal static RColor ToRaylib(Ravelin.Engine.Maths.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RColor(r, g, b, a);
    }

    /// <summary>
    /// The atlas goes last because the textures and fonts were built on it. The world painter was
    /// passed in and is left to its owner.
    /// </summary>
    public void Dispose()
    {
        textures.Dispose();
        fonts.Dispose();
        atlas.Dispose();
    }
}
