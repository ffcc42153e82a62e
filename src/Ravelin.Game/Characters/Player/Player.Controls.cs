namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>One frame of the hold branch (lean out, aim, fire) or the release branch (hide).</summary>
    public void Controls()
    {
    }

    /// <summary>A frame in which the character may not act: the weapon stops, the hint and crosshair go.</summary>
    public void DisableControls()
    {
    }
}
