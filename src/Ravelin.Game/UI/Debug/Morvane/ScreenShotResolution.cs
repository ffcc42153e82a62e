namespace Ravelin.UI.Morvane;

/// <summary>The screens a screenshot can be sized for; <see cref="All"/> and any unknown value give 1080 × 1920.</summary>
public enum ScreenShotResolution
{
    IPadPRO = 0,
    IPhoneX = 1,
    IPhone6 = 2,
    IPhone6Small = 3,
    All = 4,
}
