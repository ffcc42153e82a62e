namespace Ravelin.Engine.Assets;

/// <summary>A text shipped with the game, such as a fallback JSON record or a table of translations.</summary>
public sealed class TextFile : Asset
{
    public TextFile(string name, string text)
    {
        Name = name;
        Text = text;
    }

    public string Text { get; }
}
