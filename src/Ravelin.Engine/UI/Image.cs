/*
 * Turns a sprite or a flat colour into quads for the UI emitter. Emit settles the rectangle first,
 * because the texture is requested at the density that rectangle needs, then goes by kind to nine
 * slices, a partial fill or one whole quad. Texture v runs down from the picture's top while box Y
 * runs up, so the slice and fill code flips the vertical axis.
 */
namespace Ravelin.Engine.UI;

/// <summary>A sprite (or a plain colour) over the node's box: whole, sliced or partly filled.</summary>
public sealed class Image : UiGraphic
{
    public Sprite? sprite;
    public ImageKind kind;
    public FillMethod fillMethod;
    public FillOrigin fillOrigin;

    /// <summary>How much of a filled image shows, 0 to 1.</summary>
    public float fillAmount = 1f;

    /// <summary>Which way a radial fill sweeps.</summary>
    public bool clockwise = true;

    /// <summary>Fits the sprite inside the box at its own aspect instead of stretching it.</summary>
    public bool preserveAspect;

    internal override void Emit(UiEmitter emitter, in UiPlacement at)
    {
        UiRect rect = preserveAspect && sprite is not null ? FitAspect(at.Rect, sprite.Aspect) : at.Rect;
        Texture? texture = sprite?.TextureAt(Density(emitter, at, rect));
        // With no sprite or an empty border there is nothing to slice, so a sliced image falls
        // through to the whole quad.
        if (kind == ImageKind.Sliced && sprite is { Border.IsEmpty: false })
            EmitSlices(emitter, at, rect, texture!, sprite);
        else if (kind == ImageKind.Filled)
            EmitFill(emitter, at, rect, texture);
        else
            emitter.Quad(at, rect, UiEmitter.WholeTexture, color, texture);
    }

    /// <summary>Channels: those of every graphic, and fillAmount.</summary>
    public override Action<float>? BindChannel(string channel) =>
        channel == "fillAmount" ? v => fillAmount = v : base.BindChannel(channel);

    /// <summary>Pixels per sprite unit as shown: corners of a sliced sprite keep their size, others stretch.</summary>
    private float Density(UiEmitter emitter, in UiPlacement at, UiRect rect)
    {
        float density = emitter.PixelsPerUnit(at);
        if (sprite is null || kind == ImageKind.Sliced) return density;
        // The larger stretch decides, so neither axis is short of pixels: 100 by 100 units shown
        // in 200 by 50 gives max(2, 0.5) = 2.
        return density * MathF.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
    }

    /// <summary>
    /// Crops box and texture by the same share, so the picture is uncovered, not squeezed. A
    /// horizontal fill from the right at 0.25, in a box from X = 0 to 200, draws X 150 to 200 with
    /// u 0.75 to 1. An origin that doesn't suit the method means left for horizontal and bottom for
    /// vertical.
    /// </summary>
    private void EmitFill(UiEmitter emitter, in UiPlacement at, UiRect rect, Texture? texture)
    {
        float a = Num.Clamp01(fillAmount);
        if (a <= 0f) return;
        if (fillMethod == FillMethod.Radial)
        {
            emitter.Radial(at, rect, color, texture, a, fillOrigin, clockwise);
            return;
        }
        (UiRect part, UiRect uv) = (fillMethod, fillOrigin) switch
        {
            (FillMethod.Horizontal, FillOrigin.Right) =>
                (rect with { X = rect.XMax - rect.Width * a, Width = rect.Width * a }, new UiRect(1f - a, 0f, a, 1f)),
            (FillMethod.Horizontal, _) => (rect with { Width = rect.Width * a }, new UiRect(0f, 0f, a, 1f)),
            (_, FillOrigin.Top) =>
                (rect with { Y = rect.YMax - rect.Height * a, Height = rect.Height * a }, new UiRect(0f, 0f, 1f, a)),
            _ => (rect with { Height = rect.Height * a }, new UiRect(0f, 1f - a, 1f, a)),
        };
        emitter.Quad(at, part, uv, color, texture);
    }

    private void EmitSlices(UiEmitter emitter, in UiPlacement at, UiRect rect, Texture texture, Sprite slices)
    {
        SpriteBorder b = slices.Border;
        // Borders too big for the box shrink by one common factor, so opposite corners meet
        // instead of overlapping: 30 + 30 in a width of 40 gives 40 / 60, and corners 20 wide.
        float shrink = MathF.Min(1f, MathF.Min(rect.Width / MathF.Max(1e-6f, b.Left + b.Right),
            rect.Height / MathF.Max(1e-6f, b.Bottom + b.Top)));
        Span<float> xs = [rect.X, rect.X + b.Left * shrink, rect.XMax - b.Right * shrink, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + b.Bottom * shrink, rect.YMax - b.Top * shrink, rect.YMax];
        Span<float> us = [0f, b.Left / slices.Size.X, 1f - b.Right / slices.Size.X, 1f];
        // Listed from the bottom up and cut at the unshrunk border: height 100 with 30 below and
        // 20 above gives 1, 0.7, 0.2, 0.
        Span<float> vs = [1f, 1f - b.Bottom / slices.Size.Y, b.Top / slices.Size.Y, 0f];
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                if (xs[i + 1] - xs[i] <= 0f || ys[j + 1] - ys[j] <= 0f) continue;
                var part = new UiRect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                var uv = new UiRect(us[i], vs[j + 1], us[i + 1] - us[i], vs[j] - vs[j + 1]);
                emitter.Quad(at, part, uv, color, texture);
            }
    }

    private static UiRect FitAspect(UiRect rect, float aspect)
    {
        // A box too wide for the sprite keeps its height and centres a smaller width: aspect 1 in
        // 200 by 100 becomes 100 wide, moved 50 right.
        if (rect.Width / MathF.Max(1e-6f, rect.Height) > aspect)
        {
            float width = rect.Height * aspect;
            return rect with { X = rect.X + (rect.Width - width) * 0.5f, Width = width };
        }
        float height = rect.Width / aspect;
        return rect with { Y = rect.Y + (rect.Height - height) * 0.5f, Height = height };
    }
}
