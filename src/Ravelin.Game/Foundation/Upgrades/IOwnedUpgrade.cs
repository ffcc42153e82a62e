namespace Ravelin.Foundation;

/// <summary>What the generator reads of an owned attachment of any kind.</summary>
public interface IOwnedUpgrade
{
    string WeaponName { get; }

    int Level { get; }

    bool IsDefault { get; }
}
