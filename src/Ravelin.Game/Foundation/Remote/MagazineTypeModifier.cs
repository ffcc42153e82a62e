namespace Ravelin.Foundation;

/// <summary>A new magazine of this type starts with the weapon's base rounds divided by the modifier.</summary>
public sealed class MagazineTypeModifier
{
    public MagazineType type;
    public float modifier;
}
