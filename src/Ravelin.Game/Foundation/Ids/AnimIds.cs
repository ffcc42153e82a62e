/*
 * Hashes each parameter name through Animator.Id when the class is initialised, so callers pass a
 * ready number instead of a string. No field depends on another, so their order carries no
 * meaning. Renaming a field breaks its callers at compile time, whereas a changed string still
 * compiles and silently yields the id of another parameter.
 */
namespace Ravelin.Foundation;

/// <summary>
/// The animator parameters that code sets, hashed once. Screens use the first group (opening, closing, showing,
/// pulsing); characters the movement, cover, aiming, weapon and death ones. The vault parameter's field is
/// <see cref="Valut"/>, as every caller spells it.
/// </summary>
public static class AnimIds
{
    public static readonly int Close = Animator.Id("Close");
    public static readonly int Open = Animator.Id("Open");
    public static readonly int Hide = Animator.Id("Hide");
    public static readonly int Show = Animator.Id("Show");
    public static readonly int Idle = Animator.Id("Idle");
    public static readonly int Stand = Animator.Id("Stand");
    public static readonly int Pop = Animator.Id("Pop");
    public static readonly int Victory = Animator.Id("Victory");
    public static readonly int Shoot = Animator.Id("Shoot");
    public static readonly int VelocityZ = Animator.Id("VelocityZ");
    public static readonly int Running = Animator.Id("Running");
    public static readonly int Covering = Animator.Id("Covering");
    public static readonly int Aiming = Animator.Id("Aiming");
    /// <summary>
    /// The id of the parameter named "WeaponId", not of a weapon; the weapon's number is the value
    /// a caller sets on it.
    /// </summary>
    public static readonly int WeaponId = Animator.Id("WeaponId");
    public static readonly int Death = Animator.Id("Death");
    /// <summary>
    /// The id comes from the text "Vault", so copying the field's spelling into the string would
    /// hash a different name.
    /// </summary>
    public static readonly int Valut = Animator.Id("Vault");
    /// <summary>
    /// Hashed as a name like the others, so it is no layer index.
    /// </summary>
    public static readonly int LoseHealthLayer = Animator.Id("LoseHealthLayer");
    public static readonly int LevelCompleteScreen = Animator.Id("LevelCompleteScreen");
    public static readonly int CoverRandIdx = Animator.Id("CoverRandIdx");
    public static readonly int StandingIdleRandIdx = Animator.Id("StandingIdleRandIdx");
    public static readonly int ResetNonInteractable = Animator.Id("ResetNonInteractable");
    public static readonly int Listen = Animator.Id("Listen");
    public static readonly int ListenId = Animator.Id("ListenId");
    public static readonly int BossTank = Animator.Id("BossTank");
    public static readonly int SitTankScream = Animator.Id("SitTankScream");
    public static readonly int SitTankAngry = Animator.Id("SitTankAngry");
    public static readonly int AimSpeed = Animator.Id("AimSpeed");
    public static readonly int AppearAiming = Animator.Id("AppearAiming");
}
