namespace Ravelin.GameWorld;

/// <summary>An enemy faction: its weapons, skins, vehicles and boss looks.</summary>
public partial class Organization : Asset
{
    public enum BossSkinTypes
    {
        Mini = 0,
        Jugernaut = 1,
        Boss = 2,
    }
}
