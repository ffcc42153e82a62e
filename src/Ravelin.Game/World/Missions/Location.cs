namespace Ravelin.GameWorld;

/// <summary>A place on the world map that missions are set in.</summary>
public partial class Location : Asset
{
    public Sprite? progressionBackground;
    public string[] locationNames = [];
}
