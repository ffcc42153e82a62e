namespace Ravelin.Content.Screens.GadgetOffer;

/// <summary>The drawn pictures of the offer: the soft light behind a card's item.</summary>
internal static class OfferArt
{
    private const int GlowSize = 64;

    /// <summary>A pale light that fades out from the middle, so an item stands clear of the card's slate.</summary>
    public static Sprite Glow => field ??= RadialGlow();

    private static Sprite RadialGlow()
    {
        var texture = new Texture("Offer glow", GlowSize, GlowSize);
        float half = (GlowSize - 1) * 0.5f;
        for (int y = 0; y < GlowSize; y++)
            for (int x = 0; x < GlowSize; x++)
            {
                float d = MathF.Min(1f, MathF.Sqrt((x - half) * (x - half) + (y - half) * (y - half)) / half);
                float fade = 1f - d * d * (3f - 2f * d);
                texture.SetPixel(x, y, Color.Hex("#8FB4F0").WithAlpha(0.55f * fade));
            }
        texture.Changed();
        return new Sprite("Offer glow", texture, new Vector2(GlowSize));
    }
}
