namespace Ravelin.Engine.UI;

/// <summary>
/// Text in the node's box: wrapped at its width or on one line, aligned, optionally shrunk to fit between two sizes,
/// outlined, with inline icons from <see cref="sprites"/> written as <c>&lt;sprite=0&gt;</c>. Sizes are in canvas units
/// (one em). A label does not take the pointer unless told to.
/// </summary>
public sealed class Label : UiGraphic
{
    public string text = "";

    /// <summary>The face; none means <see cref="Fonts.Body"/>.</summary>
    public FontFace? font;

    public float fontSize = 40f;
    public TextAlign align = TextAlign.Center;
    public VerticalAlign verticalAlign = VerticalAlign.Middle;
    public bool wrap = true;

    /// <summary>Takes the largest size between <see cref="minSize"/> and <see cref="maxSize"/> at which the text fits.</summary>
    public bool bestFit;

    public float minSize = 18f;
    public float maxSize = 72f;

    /// <summary>Outline width in canvas units; 0 for none.</summary>
    public float outline;

    public Color outlineColor = UiPalette.Ink;
    public float lineSpacing = 1f;

    /// <summary>The icons that sprite tags name by index.</summary>
    public List<Sprite?> sprites = [];

    private readonly TextLayout layout = new();
    private LayoutKey laidOut;

    public Label() => raycastTarget = false;

    public FontFace Face => font ?? Fonts.Body;

    /// <summary>The size the text is shown at: <see cref="fontSize"/>, or what best fit chose.</summary>
    public float ShownSize => Refresh(BoxSize()).Size;

    public int LineCount => Refresh(BoxSize()).Lines;

    internal override void Emit(UiEmitter emitter, in UiPlacement at)
    {
        TextLayout lines = Refresh(at.Rect.Size());
        if (text.Length == 0) return;
        FontFace face = Face;
        float top = verticalAlign switch
        {
            VerticalAlign.Top => at.Rect.YMax,
            VerticalAlign.Bottom => at.Rect.Y + lines.Height,
            _ => at.Rect.Center.Y + lines.Height * 0.5f,
        };
        float firstBaseline = top - face.Ascent * lines.Size;
        float alignShare = align switch { TextAlign.Left => 0f, TextAlign.Right => 1f, _ => 0.5f };
        foreach (TextPiece piece in lines.Pieces)
        {
            float x = at.Rect.X + (at.Rect.Width - lines.LineWidths[piece.Line]) * alignShare + piece.X;
            float baseline = firstBaseline - piece.Line * lines.LineHeight;
            if (piece.Sprite < 0)
                emitter.Text(at, face, lines.Size, new Vector2(x, baseline), text, piece.Start, piece.Length, piece.Width,
                    color, outline, outlineColor);
            else EmitSprite(emitter, at, piece, x, baseline, lines.Size);
        }
    }

    private void EmitSprite(UiEmitter emitter, in UiPlacement at, TextPiece piece, float x, float baseline, float size)
    {
        // A tag may name an icon that the list lacks: it takes no room and shows nothing.
        if ((uint)piece.Sprite >= (uint)sprites.Count || sprites[piece.Sprite] is not { } icon) return;
        float height = TextLayout.SpriteHeight * size;
        var rect = new UiRect(x, baseline - TextLayout.SpriteDrop * size, piece.Width, height);
        Texture texture = icon.TextureAt(emitter.PixelsPerUnit(at) * height / icon.Size.Y);
        emitter.Quad(at, rect, UiEmitter.WholeTexture, Color.White with { A = color.A }, texture);
    }

    private Vector2 BoxSize() => Box?.RectSize ?? new Vector2(float.PositiveInfinity);

    private TextLayout Refresh(Vector2 box)
    {
        var key = new LayoutKey(text, Face, fontSize, box, wrap, bestFit, minSize, maxSize, lineSpacing, sprites.Count);
        if (key == laidOut) return layout;
        laidOut = key;
        float size = bestFit ? FittingSize(box) : fontSize;
        layout.Build(text, Face, size, wrap ? box.X : float.PositiveInfinity, lineSpacing, sprites);
        return layout;
    }

    /// <summary>The largest size in whole tenths between the bounds at which the text fits the box.</summary>
    private float FittingSize(Vector2 box)
    {
        float low = MathF.Min(minSize, maxSize), high = MathF.Max(minSize, maxSize);
        if (Fits(high, box)) return high;
        while (high - low > 0.1f)
        {
            float middle = MathF.Round((low + high) * 5f) / 10f;
            if (middle <= low || middle >= high) break;
            if (Fits(middle, box)) low = middle;
            else high = middle;
        }
        return low;
    }

    private bool Fits(float size, Vector2 box)
    {
        layout.Build(text, Face, size, wrap ? box.X : float.PositiveInfinity, lineSpacing, sprites);
        return layout.Width <= box.X + 0.01f && layout.Height <= box.Y + 0.01f;
    }

    /// <summary>Channels: those of every graphic, and fontSize.</summary>
    public override Action<float>? BindChannel(string channel) =>
        channel == "fontSize" ? v => fontSize = v : base.BindChannel(channel);

    private readonly record struct LayoutKey(string? Text, FontFace? Face, float Size, Vector2 Box, bool Wrap,
        bool BestFit, float Min, float Max, float Spacing, int Sprites);
}
