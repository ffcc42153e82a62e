namespace Ravelin.UI;

/// <summary>
/// The hero standing in the headquarters: a bare copy of the current skin on the menu's own animations, the cup of
/// its wins in the right hand, or a weapon being looked at. No pawn owns it.
/// </summary>
public sealed partial class MainMenuQuorin : Component
{
    private static readonly int SkinSelectTrigger = Animator.Id("SkinSelect");

    /// <summary>The ability drone beside the hero; the menu keeps it out of sight.</summary>
    public Animator? droneAnimator;

    /// <summary>Parent of the skin copy.</summary>
    public required Node quorinHolder;

    /// <summary>The cup: an animated model with "Show" and "Hide".</summary>
    public required Animator cupTemplate;

    public PawnSkin? skin { get; private set; }

    public PlayerSkinData? playerSkinData { get; private set; }

    public WeaponGraphics? weaponModel { get; private set; }

    public Animator? cupAnimator { get; private set; }

    private Routine? delayedCupRoutine;

    private Node? CupSocket => skin?.rig.bones.rightHandSocket;

    /// <summary>Puts on a skin in place of the old one, with a new cup, shown or not.</summary>
    public void SetSkin(PlayerSkinData skinData, bool showCup)
    {
        playerSkinData = skinData;
        quorinHolder.DestroyChildren();
        skin = null;
        cupAnimator = null;
        weaponModel = null;
        if (skinData.LoadPawnSkin() is { } template)
        {
            PawnSkin worn = Objects.Instantiate(template, quorinHolder);
            worn.Node.LocalPosition = Vector3.Zero;
            worn.Node.LocalRotation = Quaternion.Identity;
            if (worn.rig.mainMenuQuorinAnimator is { } menu) worn.rig.animator.Controller = menu;
            skin = worn;
            worn.ClearSockets();
            if (CupSocket is { } socket)
            {
                socket.Active = showCup;
                cupAnimator = Objects.Instantiate(cupTemplate, socket);
                cupAnimator.Node.LocalPosition = Vector3.Zero;
                cupAnimator.Node.LocalRotation = Quaternion.Identity;
            }
        }
        UpdateDrone();
    }

    /// <summary>Shows or hides the cup: at once by its socket, or by its own animation after a delay.</summary>
    public void SetCupVisible(bool isVisible, bool animate, float delay)
    {
        RoutineExt.Stop(ref delayedCupRoutine, this);
        if (!animate)
        {
            if (CupSocket is { } socket) socket.Active = isVisible;
            return;
        }
        delayedCupRoutine = Run(ChangeCup(isVisible, delay));
    }

    private IEnumerator<Wait> ChangeCup(bool isVisible, float delay)
    {
        if (delay >= 0f) yield return Wait.Seconds(delay);
        if (CupSocket is { } socket) socket.Active = true;
        cupAnimator?.SetTrigger(isVisible ? AnimIds.Show : AnimIds.Hide);
        delayedCupRoutine = null;
    }

    public void PlayIdleAnimation()
    {
        if (!weaponModel.Exists()) skin?.SetWeaponAnimationId(-1);
        skin?.rig.animator.SetTrigger(AnimIds.Idle);
    }

    public void PlayStandAnimation() => skin?.rig.animator.SetTrigger(AnimIds.Stand);

    public void PlayVictoryAnimation() => skin?.rig.animator.SetTrigger(AnimIds.Victory);

    /// <summary>Turns the hero in its own space, as the skin selection's drag asks.</summary>
    public void Rotate(Vector3 rotation) => Node.LocalRotation *= Rotations.Euler(rotation);

    /// <summary>The drone never shows in the menu; while it would, it is told the skin view is up.</summary>
    public void UpdateDrone()
    {
        if (droneAnimator is null) return;
        droneAnimator.Node.Active = false;
        if (droneAnimator.Node.ActiveInHierarchy) droneAnimator.SetTrigger(SkinSelectTrigger);
    }
}
