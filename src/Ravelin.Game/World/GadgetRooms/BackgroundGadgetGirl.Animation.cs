namespace Ravelin.GameWorld;

public sealed partial class BackgroundGadgetGirl
{
    /// <summary>The room's scripted arrival and exit, with its vendor and its points.</summary>
    public required GadgetGirlAnimation animation;
}
