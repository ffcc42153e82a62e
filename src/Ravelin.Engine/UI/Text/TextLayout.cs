namespace Ravelin.Engine.UI;

/// <summary>A piece of laid-out text: a run of characters, or an inline sprite when <see cref="Sprite"/> is not -1.</summary>
internal readonly record struct TextPiece(int Line, int Start, int Length, float X, float Width, int Sprite);

/// <summary>
/// Breaks text into lines at a size: words wrap at spaces (a word longer than the line breaks between characters),
/// "\n" starts a line, and <c>&lt;sprite=N&gt;</c> or <c>&lt;sprite=N/&gt;</c> places the label's Nth sprite in the flow.
/// Reused from layout to layout, so that a steady label allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>An inline sprite's height and how far it reaches below the baseline, in ems.</summary>
    public const float SpriteHeight = 1.05f;

    public const float SpriteDrop = 0.17f;

    private const string SpriteTag = "<sprite=";

    public readonly List<TextPiece> Pieces = [];
    public readonly List<float> LineWidths = [];

    private string text = "";
    private FontFace face = null!;
    private float wrapWidth;
    private IReadOnlyList<Sprite?> sprites = [];
    private float x;
    private float trailing;

    public float Size { get; private set; }

    public float LineHeight { get; private set; }

    public int Lines => LineWidths.Count;

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    /// <summary>From the top of the first line to the bottom of the last.</summary>
    public float Height => Lines == 0 ? 0f : (Lines - 1) * LineHeight + (face.Ascent + face.Descent) * Size;

    public void Build(string source, FontFace font, float size, float wrapAt, float lineSpacing, IReadOnlyList<Sprite?> inline)
    {
        text = source;
        face = font;
        Size = size;
        wrapWidth = wrapAt;
        sprites = inline;
        LineHeight = font.LineHeight * size * lineSpacing;
        Pieces.Clear();
        LineWidths.Clear();
        x = 0f;
        trailing = 0f;
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\n') { EndLine(); i++; }
            else if (c == ' ') { AddSpace(i); i++; }
            else if (TryReadSprite(i, out int index, out int end)) { AddSprite(i, end - i, index); i = end; }
            else i = AddWord(i);
        }
        EndLine();
        Width = 0f;
        foreach (float w in LineWidths) Width = MathF.Max(Width, w);
    }

    public float SpriteWidth(int index) =>
        (uint)index < (uint)sprites.Count && sprites[index] is { } s ? SpriteHeight * Size * s.Aspect : 0f;

    private int AddWord(int start)
    {
        int end = start;
        while (end < text.Length && text[end] is not (' ' or '\n') && !IsSpriteTagAt(end)) end++;
        float width = face.Measure(text.AsSpan(start, end - start), Size);
        if (x > 0f && x + width > wrapWidth) EndLine();
        if (width <= wrapWidth) AddText(start, end - start, width);
        else AddBrokenWord(start, end);
        return end;
    }

    /// <summary>A word wider than a line: as many characters on each line as fit, at least one.</summary>
    private void AddBrokenWord(int start, int end)
    {
        int from = start;
        float width = 0f;
        for (int i = start; i < end; i++)
        {
            float advance = face.Advance(text[i]) * Size;
            if (i > from && x + width + advance > wrapWidth)
            {
                AddText(from, i - from, width);
                EndLine();
                from = i;
                width = 0f;
            }
            width += advance;
        }
        AddText(from, end - from, width);
    }

    private void AddSpace(int at)
    {
        float width = face.Advance(' ') * Size;
        AddText(at, 1, width);
        trailing += width;
    }

    private void AddSprite(int start, int length, int index)
    {
        float width = SpriteWidth(index);
        if (x > 0f && x + width > wrapWidth) EndLine();
        Pieces.Add(new TextPiece(Lines, start, length, x, width, index));
        x += width;
        trailing = 0f;
    }

    private void AddText(int start, int length, float width)
    {
        int last = Pieces.Count - 1;
        if (last >= 0 && Pieces[last] is { Sprite: -1 } previous && previous.Line == Lines
            && previous.Start + previous.Length == start)
            Pieces[last] = previous with { Length = previous.Length + length, Width = previous.Width + width };
        else Pieces.Add(new TextPiece(Lines, start, length, x, width, -1));
        x += width;
        trailing = 0f;
    }

    private void EndLine()
    {
        LineWidths.Add(MathF.Max(0f, x - trailing));
        x = 0f;
        trailing = 0f;
    }

    private bool IsSpriteTagAt(int i) => text[i] == '<' && TryReadSprite(i, out _, out _);

    private bool TryReadSprite(int at, out int index, out int end)
    {
        index = 0;
        end = at;
        if (string.CompareOrdinal(text, at, SpriteTag, 0, SpriteTag.Length) != 0) return false;
        int i = at + SpriteTag.Length, digits = 0;
        while (i < text.Length && char.IsAsciiDigit(text[i]) && digits < 4)
        {
            index = index * 10 + (text[i++] - '0');
            digits++;
        }
        if (digits == 0) return false;
        if (i < text.Length && text[i] == '/') i++;
        if (i >= text.Length || text[i] != '>') return false;
        end = i + 1;
        return true;
    }
}
