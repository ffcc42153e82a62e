namespace Ravelin.Items;

/// <summary>
/// A button of the gadget bar: tapping a weapon arms the character with it, tapping an ability uses it. It shows its
/// status, the rounds or uses left, and the overlays of a cooldown and of a reload between shots.
/// </summary>
public sealed partial class ActiveGadgetElement : GadgetElement
{
    public enum GadgetStatus
    {
        Cooldown = 0,
        Available = 1,
        Active = 2,
        Disabled = 3,
    }

    /// <summary>What the counter remembers for a weapon that never runs dry.</summary>
    public const int InfiniteAmmo = 999;

    public const string InfiniteText = "INF.";

    /// <summary>The share of a reload after which the weapon model shows its reload.</summary>
    public const float ReloadFeedbackAt = 0.75f;

    public static readonly int POP_TRIGGER = AnimIds.Pop;
    public static readonly int AFTER_COOLDOWN_TRIGGER = Animator.Id("AfterCooldown");

    public required Animator animator;
    public required Button gadgetButton;
    public required Node activeGraphics;
    public required Node availableGraphics;
    public required Node disabledGraphics;
    public required Node onCooldownGraphics;
    public required Node removeWhenUsedGraphics;

    /// <summary>Everything visible of the button.</summary>
    public required Node content;

    public required Image background;
    public required Image cooldownOverlay;
    public required Image reloadOverlay;
    public required Image projectileIcon;
    public required Node infiniteIcon;
    public required UiBox rectTransform;
    public required Label useCounter;
    public required Label gadgetName;

    /// <summary>Rounds or uses left as the counter last showed them; <see cref="InfiniteAmmo"/> for a weapon without end.</summary>
    public int remainingAmmo { get; private set; } = -1;

    /// <summary>The weapon's equipped magazine when the button was made.</summary>
    public MagazineUpgrade? magazineUpgrade { get; set; }

    /// <summary>Taps are ignored while false, such as during a shot's sequence.</summary>
    public bool isInteractable { get; set; } = true;

    public GadgetStatus gadgetStatus { get; private set; } = GadgetStatus.Cooldown;

    /// <summary>The button of the skin's signature weapon, which is never taken off the bar.</summary>
    public bool isSignature { get; set; }

    /// <summary>Used up, the button leaves the bar; the signature weapon cools down instead.</summary>
    public bool LeavesWhenUsed => RemovedWhenUsed && !isSignature;

    private Routine? cooldownRoutine;
    private Routine? reloadRoutine;

    protected override void OnCreate() => gadgetButton.onClick ??= GadgetButton;

    public void SetGadgetStatus(GadgetStatus status, bool refreshUseCount)
    {
        gadgetStatus = status;
        disabledGraphics.Active = status == GadgetStatus.Disabled;
        activeGraphics.Active = status == GadgetStatus.Active;
        availableGraphics.Active = status == GadgetStatus.Available;
        onCooldownGraphics.Active = status == GadgetStatus.Cooldown;
        removeWhenUsedGraphics.Active = LeavesWhenUsed;
        reloadOverlay.fillAmount = 0f;
        if (refreshUseCount) ResetUseCounter();
    }

    public void ResetUseCounter()
    {
        (int count, bool infinite) = FullCount();
        infiniteIcon.Active = infinite;
        useCounter.Node.Active = !infinite;
        UpdateUseCounter(count, infinite);
    }

    public void UpdateUseCounter(int newValue, bool infinite)
    {
        useCounter.text = infinite ? InfiniteText : newValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        remainingAmmo = infinite ? InfiniteAmmo : newValue;
    }

    public void TriggerPopAnimation() => animator.SetTrigger(POP_TRIGGER);

    public void AvailableAfterCooldown()
    {
        SetGadgetStatus(GadgetStatus.Available, true);
        animator.SetTrigger(AFTER_COOLDOWN_TRIGGER);
        Audio.PlayClip(The.resources?.sounds.cooldownReset, 1f, 1f, false);
    }

    public void Reset()
    {
        LogicHost.Stop(ref reloadRoutine);
        LogicHost.Stop(ref cooldownRoutine);
        SetGadgetStatus(GadgetStatus.Available, true);
    }

    /// <summary>The counter of a full button: an ability's uses, a weapon's magazine, nothing for the rest.</summary>
    private (int Count, bool Infinite) FullCount() => representingGadget switch
    {
        AbilityGadget ability => (ability.useCount, false),
        WeaponGadget weapon => (weapon.GetAmmoCount(weaponOverride, Var.itemSaveData), weapon.infiniteAmmo),
        _ => (0, false),
    };
}
