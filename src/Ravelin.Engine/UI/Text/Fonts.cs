namespace Ravelin.Engine.UI;

/// <summary>The two faces of the UI, read at their first use from the build output.</summary>
public static class Fonts
{
    private const string Folder = "Fonts";

    private static FontFace? title;
    private static FontFace? body;

    /// <summary>Semi-condensed extra-bold italic, for titles and numbers.</summary>
    public static FontFace Title => title ??= Load("OpenSans_SemiCondensed-ExtraBoldItalic.ttf");

    /// <summary>Semi-condensed bold, for small text.</summary>
    public static FontFace Body => body ??= Load("OpenSans_SemiCondensed-Bold.ttf");

    private static FontFace Load(string file) => FontFace.Load(Path.Combine(AppContext.BaseDirectory, Folder, file));
}
