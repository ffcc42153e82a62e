namespace Ravelin.Engine.UI;

/// <summary>
/// Sliced sprites for buttons, cards and plates: a rounded face in an outline, over a darker lower lip. One sprite is
/// made for each look and shared.
/// </summary>
public static class Panels
{
    public const float DefaultRadius = 26f;
    public const float DefaultOutline = 6f;
    public const float DefaultLip = 10f;

    /// <summary>Room left between the corners so that the middle slice has pixels of its own.</summary>
    private const float Middle = 4f;

    private static readonly Dictionary<PanelLook, Sprite> made = [];

    /// <summary>A rounded panel; use it with <see cref="ImageKind.Sliced"/>.</summary>
    public static Sprite Rounded(Color face, float radius = DefaultRadius, float outline = DefaultOutline,
        float lip = DefaultLip, Color? outlineColor = null)
    {
        var look = new PanelLook(face, radius, outline, lip, outlineColor ?? UiPalette.Ink);
        if (!made.TryGetValue(look, out Sprite? sprite)) made[look] = sprite = Make(look);
        return sprite;
    }

    /// <summary>A flat plate with round ends and no lip, such as the money counter's.</summary>
    public static Sprite Pill(Color face, float radius = 40f) => Rounded(face, radius, outline: 0f, lip: 0f);

    private static Sprite Make(PanelLook look)
    {
        float r = look.Radius, o = look.Outline;
        float w = 2f * (r + o) + Middle, h = 2f * (r + o) + look.Lip + Middle;
        var art = new ShapeArt(w, h);
        if (o > 0f) art.Add(Shapes.Box(0f, 0f, w, h, r + o), look.OutlineColor);
        if (look.Lip > 0f) art.Add(Shapes.Box(o, o, w - o, h - o, r), UiPalette.Lip(look.Face));
        art.Add(Shapes.Box(o, o + look.Lip, w - o, h - o, r), look.Face);
        float corner = r + o + 1f;
        return new Sprite($"Panel {look.Face} r{r}", art, new SpriteBorder(corner, corner + look.Lip, corner, corner));
    }

    private readonly record struct PanelLook(Color Face, float Radius, float Outline, float Lip, Color OutlineColor);
}
