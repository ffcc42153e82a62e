using Ravelin.Content.Characters.Models;
using Ravelin.Content.Factions;

namespace Ravelin.Content.Characters.Portraits;

/// <summary>
/// A boss's face for the cards and the map: head and shoulders in the figure's own paints on a square 100 units
/// wide, ringed in ink, with the organisation's mark in the corner. Shapes are laid from the bottom left; what is added
/// later covers what came before.
/// </summary>
public sealed class BossBadge(FigureLook look)
{
    private const float Outline = 4f;

    /// <summary>Where the face's middle sits, left of centre so that the mark fits beside the chin.</summary>
    private static readonly Vector2 F = new(44f, 44f);

    private const float MarkCorner = 58f, MarkSize = 42f;

    private readonly List<(Shape Shape, Color Color)> layers = [];
    private Shape? everything;

    public BossBadge Add(Shape shape, Color color)
    {
        layers.Add((shape, color));
        everything = everything is null ? shape : everything | shape;
        return this;
    }

    private static Shape Box(float x0, float y0, float x1, float y1, float radius) =>
        Shapes.Box(F.X + x0, F.Y + y0, F.X + x1, F.Y + y1, radius);

    /// <summary>The shoulders in the top's paint, where the organisation's colour shows, and the collar in the trim.</summary>
    public BossBadge Shoulders()
    {
        Add(Box(-38f, -54f, 38f, -24f, 12f), look.Sleeve.Color);
        Add(Box(-26f, -54f, 26f, -22f, 9f), look.Top.Color);
        return Add(Box(-15f, -30f, 15f, -22f, 4f), look.Trim.Color);
    }

    /// <summary>Hair gathered behind the head, to be laid before it.</summary>
    public BossBadge Bun(Color hair) => Add(Shapes.Circle(F.X + 24f, F.Y + 28f, 11f), hair);

    /// <summary>The square head with its ears, eyes, nose and mouth, the brows frowning by <paramref name="frown"/>.</summary>
    public BossBadge Head(Color brows, float frown = 4f)
    {
        Color skin = look.Skin.Color, ink = look.Eyes.Color;
        Add(Box(-34f, -6f, -24f, 10f, 4f) | Box(24f, -6f, 34f, 10f, 4f), skin);
        Add(Box(-28f, -30f, 28f, 28f, 12f), skin);
        for (float side = -1f; side <= 1f; side += 2f)
        {
            float x = 12f * side;
            Add(Box(x - 6f, -2f, x + 6f, 12f, 3f), Color.White);
            Add(Box(x - 3.5f - 1.5f * side, -1f, x + 3.5f - 1.5f * side, 9f, 2.5f), ink);
            Add(Shapes.Line(F.X + x - 8f, F.Y + 19f + frown * side, F.X + x + 8f, F.Y + 19f - frown * side, 4.5f), brows);
        }
        Add(Box(-4f, -9f, 4f, 3f, 3f), skin.Shade(-0.12f));
        return Add(Box(-8f, -18f, 8f, -14.5f, 1.5f), ink);
    }

    public BossBadge Hair(Color hair) => Add(Box(-29f, 16f, 29f, 30f, 10f), hair);

    public BossBadge Lips(Color lips) => Add(Box(-7f, -19f, 7f, -13f, 3f), lips);

    public BossBadge Beard(Color hair) => Add(Box(-28f, -31f, 28f, -12f, 11f) | Box(-29f, -16f, -22f, 8f, 3f) | Box(22f, -16f, 29f, 8f, 3f), hair);

    public BossBadge Earrings(Color gold) => Add(Shapes.Circle(F.X - 31f, F.Y - 9f, 3.5f) | Shapes.Circle(F.X + 31f, F.Y - 9f, 3.5f), gold);

    public BossBadge Shades(Color ink) => Add(Box(-24f, 4f, 24f, 8f, 2f) | Box(-21f, -2f, -4f, 10f, 3f) | Box(4f, -2f, 21f, 10f, 3f), ink);

    /// <summary>Round goggles over the eyes, or pushed up on the brow with <paramref name="up"/>.</summary>
    public BossBadge Goggles(Color rim, Color lens, bool up = false)
    {
        float y = up ? 24f : 5f;
        Add(Box(-29f, y - 3f, 29f, y + 3f, 2f), rim);
        Add(Shapes.Circle(F.X - 12f, F.Y + y, 9f) | Shapes.Circle(F.X + 12f, F.Y + y, 9f), rim);
        return Add(Shapes.Circle(F.X - 12f, F.Y + y, 6f) | Shapes.Circle(F.X + 12f, F.Y + y, 6f), lens);
    }

    public BossBadge Fedora(Color felt, Color band)
    {
        Add(Box(-40f, 23f, 40f, 30f, 3f), felt);
        Add(Box(-22f, 27f, 22f, 50f, 7f), felt);
        return Add(Box(-22f, 28f, 22f, 35f, 2f), band);
    }

    public BossBadge Bandana(Color cloth, Color knot)
    {
        Add(Shapes.Line(F.X + 28f, F.Y + 22f, F.X + 38f, F.Y + 10f, 5f) | Shapes.Line(F.X + 28f, F.Y + 22f, F.X + 40f, F.Y + 18f, 5f), knot);
        Add(Box(-30f, 14f, 30f, 32f, 12f), cloth);
        return Add(Shapes.Circle(F.X + 29f, F.Y + 22f, 5f), knot);
    }

    public BossBadge Beanie(Color knit, Color band)
    {
        Add(Box(-30f, 18f, 30f, 44f, 14f), knit);
        return Add(Box(-31f, 16f, 31f, 25f, 4f), band);
    }

    /// <summary>A cap turned back to front: a round crown low on the brow, the peak's edge showing over the top.</summary>
    public BossBadge BackwardsCap(Color cloth, Color peak)
    {
        Add(Box(-24f, 38f, 24f, 45f, 3f), peak);
        Add(Box(-30f, 16f, 30f, 42f, 13f), cloth);
        return Add(Box(-6f, 17f, 6f, 23f, 2f), peak);
    }

    public BossBadge FurHat(Color cloth, Color fur)
    {
        Add(Box(-35f, -12f, -25f, 22f, 5f) | Box(25f, -12f, 35f, 22f, 5f), fur);
        Add(Box(-28f, 26f, 28f, 48f, 10f), cloth);
        return Add(Box(-32f, 17f, 32f, 30f, 6f), fur);
    }

    public BossBadge OfficerCap(Color top, Color band, Color badge)
    {
        Add(Box(-24f, 17f, 24f, 23f, 3f), UiPalette.Ink);
        Add(Box(-28f, 21f, 28f, 33f, 3f), band);
        Add(Box(-34f, 31f, 34f, 43f, 6f), top);
        return Add(Shapes.Circle(F.X, F.Y + 31f, 4.5f), badge);
    }

    public BossBadge TopHat(Color felt, Color band)
    {
        Add(Box(-36f, 23f, 36f, 29f, 3f), felt);
        Add(Box(-22f, 27f, 22f, 54f, 4f), felt);
        return Add(Box(-22f, 28f, 22f, 35f, 1.5f), band);
    }

    /// <summary>A welder's mask over the whole face, its dark window across the eyes.</summary>
    public BossBadge WelderMask(Color shell, Color window)
    {
        Add(Box(-31f, -33f, 31f, 32f, 10f), shell);
        Add(Box(-30f, 24f, 30f, 34f, 8f), shell.Shade(-0.15f));
        return Add(Box(-20f, 1f, 20f, 10f, 2f), window);
    }

    /// <summary>The badge: its outline under everything, then the mark of <paramref name="mark"/> in the corner.</summary>
    public Sprite ToSprite(string name, FactionMark mark)
    {
        var art = new ShapeArt(FactionMark.Side, FactionMark.Side);
        if (everything is not null) art.Add(everything.Grow(Outline), UiPalette.Ink);
        foreach ((Shape shape, Color color) in layers) art.Add(shape, color);
        return new Sprite(name, mark.Draw(art, new Vector2(MarkCorner, 0f), MarkSize));
    }
}
