namespace Ravelin.Content.Weapons.Attachments;

/// <summary>The gold arrow that points up at the upgrades screen's open tab, over an ink rim.</summary>
public static class AttachmentArt
{
    private const float Width = 100f;
    private const float Height = 66f;
    private const float Rim = 6f;

    public static Sprite Pointer => field ??= new Sprite("Tab pointer", new ShapeArt(Width, Height)
        .Add(Arrow().Grow(Rim), UiPalette.Ink)
        .Add(Arrow(), UiPalette.Gold));

    private static Shape Arrow() => Shapes.Polygon(new(10f, 8f), new(90f, 8f), new(50f, 58f));
}
