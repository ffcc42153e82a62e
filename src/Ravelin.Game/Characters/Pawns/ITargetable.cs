namespace Ravelin.Characters;

/// <summary>What the player can aim at.</summary>
public partial interface ITargetable
{
    /// <summary>Where the reticle is drawn and shots aim, in the world.</summary>
    Vector3 GetCrosshairPoint();
}
