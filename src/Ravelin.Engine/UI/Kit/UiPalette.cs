namespace Ravelin.Engine.UI;

/// <summary>The colours of the UI: ink for outlines and dark panels, slate for cards, gold for a screen's one main action.</summary>
public static class UiPalette
{
    public static readonly Color Ink = Color.Hex("#1B2030");
    public static readonly Color Slate = Color.Hex("#44598A");
    public static readonly Color Gold = Color.Hex("#FFC533");
    public static readonly Color Green = Color.Hex("#4CD964");
    public static readonly Color Red = Color.Hex("#FF4D5A");
    public static readonly Color White = Color.White;

    /// <summary>The shade of a colour for the lower lip of a button or card.</summary>
    public static Color Lip(Color face) => (face * 0.72f) with { A = face.A };
}
