using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Characters.Portraits;

/// <summary>
/// A character's card picture: the head and shoulders seen from the front, in the figure's own paints, on a thick ink
/// outline that makes it a sticker and, tinted dark, the character's silhouette. Shapes are laid in sprite units with
/// the origin at the bottom left; what is added later covers what came before.
/// </summary>
public sealed class Portrait
{
    public const float Width = 240f;
    public const float Height = 300f;

    /// <summary>How far the ink outline stands out around everything drawn.</summary>
    private const float OutlineWidth = 6f;

    /// <summary>Where the face's middle sits, which the features of every portrait line up with.</summary>
    public static readonly Vector2 Face = new(120f, 178f);

    private readonly List<(Shape Shape, Color Color)> layers = [];
    private Shape? everything;

    public Portrait Add(Shape shape, Color color)
    {
        layers.Add((shape, color));
        everything = everything is null ? shape : everything | shape;
        return this;
    }

    /// <summary>Shoulders in the top's paint with sleeves at their ends, the collar in the trim, and the neck.</summary>
    public Portrait Shoulders(FigureLook look, float width = 200f)
    {
        float left = Face.X - width * 0.5f, right = Face.X + width * 0.5f;
        Add(Shapes.Box(left, -20f, right, 92f, 40f), look.Sleeve.Color);
        Add(Shapes.Box(left + 34f, -20f, right - 34f, 98f, 30f), look.Top.Color);
        Add(Shapes.Box(Face.X - 24f, 84f, Face.X + 24f, 126f, 8f), look.Skin.Color.Shade(-0.1f));
        return Add(Shapes.Box(Face.X - 44f, 80f, Face.X + 44f, 100f, 9f), look.Trim.Color);
    }

    /// <summary>The big square head with its ears, eyes looking a little inward, the nose and the mouth.</summary>
    public Portrait Head(FigureLook look, Color brows, float frown = 0f)
    {
        Color skin = look.Skin.Color, shade = skin.Shade(-0.12f), ink = look.Eyes.Color;
        Add(Shapes.Box(Face.X - 74f, Face.Y - 10f, Face.X - 56f, Face.Y + 26f, 7f), skin);
        Add(Shapes.Box(Face.X + 56f, Face.Y - 10f, Face.X + 74f, Face.Y + 26f, 7f), skin);
        Add(Shapes.Box(Face.X - 64f, Face.Y - 62f, Face.X + 64f, Face.Y + 64f, 26f), skin);
        for (float side = -1f; side <= 1f; side += 2f)
        {
            float x = Face.X + 26f * side;
            Add(Shapes.Box(x - 14f, Face.Y - 2f, x + 14f, Face.Y + 30f, 6f), Color.White);
            Add(Shapes.Box(x - 8f - 3f * side, Face.Y, x + 8f - 3f * side, Face.Y + 22f, 5f), ink);
            float lift = frown * side;
            Add(Shapes.Line(x - 17f, Face.Y + 40f + lift, x + 17f, Face.Y + 40f - lift, 9f), brows);
        }
        Add(Shapes.Box(Face.X - 9f, Face.Y - 18f, Face.X + 9f, Face.Y + 8f, 6f), shade);
        return Add(Shapes.Box(Face.X - 16f, Face.Y - 36f, Face.X + 16f, Face.Y - 29f, 3f), ink);
    }

    /// <summary>Lashes flicking up at the eyes' outer corners.</summary>
    public Portrait Lashes(Color ink)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            Add(Shapes.Line(Face.X + 36f * side, Face.Y + 30f, Face.X + 45f * side, Face.Y + 37f, 5f), ink);
        return this;
    }

    /// <summary>A fuller mouth in <paramref name="lips"/>, over the plain line.</summary>
    public Portrait Lips(Color lips) => Add(Shapes.Box(Face.X - 15f, Face.Y - 39f, Face.X + 15f, Face.Y - 27f, 6f), lips);

    /// <summary>The picture, its outline laid under everything.</summary>
    public Sprite ToSprite(string name)
    {
        var art = new ShapeArt(Width, Height);
        if (everything is not null) art.Add(everything.Grow(OutlineWidth), UiPalette.Ink);
        foreach ((Shape shape, Color color) in layers) art.Add(shape, color);
        return new Sprite(name, art);
    }
}
