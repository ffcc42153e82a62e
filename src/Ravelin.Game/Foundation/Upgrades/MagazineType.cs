namespace Ravelin.Foundation;

/// <summary>The ammunition a magazine loads.</summary>
public enum MagazineType
{
    Regular = 0,
    Fire = 1,
    Poison = 2,
    RegularBig = 3,
    FireBig = 4,
    PoisonBig = 5,
}
