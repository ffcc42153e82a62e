namespace Ravelin.GameWorld;

/// <summary>Chooses and aims the game's virtual cameras and holds the target group.</summary>
public sealed partial class GameCamera : Component
{
    public enum VirtualCameraType
    {
        OnFoot = 0,
        CarChase = 1,
        Death = 2,
        MenuBase = 3,
        LevelComplete = 4,
        LevelCompleteTrackedDolly = 5,
        GadgetGirl = 6,
        BoatChase = 7,
        Catwalk = 8,
        ModularBossOnFoot = 9,
    }

    public enum ShakeType
    {
        Light = 0,
        Normal = 1,
        Heavy = 2,
    }
}
