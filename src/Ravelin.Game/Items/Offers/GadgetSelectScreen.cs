namespace Ravelin.Items;

/// <summary>
/// The offer of three gadget cards: before a mission's first part, where one card may be taken, and in the gadget
/// room, where the player may take several. A weapon or ability taken flies into the gadget bar; money, health and
/// armour are used at once. It goes on by the continue button, or by itself once every card is taken.
/// </summary>
public sealed partial class GadgetSelectScreen : MenuScreen
{
    public enum GadgetSelectionMode
    {
        firstFree = 0,
        middleFree = 1,
        allFree = 2,
    }

    public enum EffectType
    {
        Heal = 0,
        Money = 1,
    }

    public const int MAX_GADGETS_OFFERED = 3;

    public const string NotEnoughGadgetsError = "Not enough available gadgets!!!";

    /// <summary>Seconds of the pop-up before the cards take taps.</summary>
    public const float OpeningSeconds = 1f;

    /// <summary>
    /// The cards pop in one after another from this long into the opening: before a mission the shutter is still
    /// drawing apart over them until then. The last has landed and settled before the first calls for attention and
    /// before taps are taken.
    /// </summary>
    public const float FirstPopSeconds = 0.35f;

    public const float PopStepSeconds = 0.15f;

    public const float AttentionDelaySeconds = 1f;
    public const float AttentionStepSeconds = 0.5f;
    public const float AdAttentionStepSeconds = 1.5f;

    /// <summary>Before a mission where every card costs an ad, the way on shows after this long.</summary>
    public const float OptionalContinueSeconds = 3f;

    /// <summary>After a take that leaves cards, the way on shows again after this long.</summary>
    public const float ContinueAgainSeconds = 3f;

    public const float RoomAutoContinueSeconds = 0.75f;
    public const float EffectAutoContinueSeconds = 0.5f;
    public const float QuickAutoContinueSeconds = 0.01f;

    /// <summary>The three cards, left to right.</summary>
    public GadgetSelectElement[] gadgetButtons = new GadgetSelectElement[MAX_GADGETS_OFFERED];

    public required Node continueButtonObject;

    /// <summary>Where the progression strip shows on this screen.</summary>
    public Node? progressionPoint;

    /// <summary>Where money, health and armour cards fly before a mission: the character preview.</summary>
    public required UiBox preselectPlayerPoint;

    /// <summary>Where they fly in the gadget room: the character in the room, followed when the screen opens.</summary>
    public required UiBox playerPoint;

    /// <summary>The UI parent of the character preview before a mission.</summary>
    public required Node playerHolder;

    public Node? chooseMultipleGadgetsText;
    public Node? chooseOneGadgetText;

    /// <summary>The preview of the player's character on the screen before a mission.</summary>
    public PawnSkin? pawnSkin { get; private set; }

    /// <summary>The offer is the gadget room's; false only for the offer before a mission.</summary>
    public bool isGadgetGirl { get; private set; } = true;

    /// <summary>The cards accept taps.</summary>
    public bool canSelect { get; private set; }

    public GadgetSelectionMode gadgetSelectionMode { get; set; } = GadgetSelectionMode.firstFree;

    /// <summary>The last weapon taken in this offer, which the character takes in hand afterwards; read once.</summary>
    public static Gadget? lastGadgetGirlSelectedGadget { get; set; }

    /// <summary>A heal or money effect was played in this offer.</summary>
    public bool playedEffect { get; private set; }

    private Routine? continueButtonRoutine;
    private Routine? previewRoutine;
    private Routine? openingRoutine;
    private Routine? autoContinueRoutine;

    /// <summary>Set by the continue of an opening, so that a second continue or a late take changes nothing.</summary>
    private bool continued;

    /// <summary>Takes begun and not yet ended: the offer does not go on while a gadget is still on its way.</summary>
    private int takesInFlight;

    /// <summary>The scene's offer screen, or none in a scene without one.</summary>
    public static GadgetSelectScreen? Registered => FindMenuScreen<GadgetSelectScreen>();

    /// <summary>True while the scene's offer is open; the start of play waits on it.</summary>
    public static bool IsOfferOpen => Registered is { open: true };

    private static OfferEventTracker? OfferTracker => The.offerEventTracker.Exists() ? The.offerEventTracker : null;

    private static GameUI? LiveUI => The.gameUI.Exists() ? The.gameUI : null;

    /// <summary>Opens the gadget room's offer; the vendor's serve or the room's arrival calls it.</summary>
    public static void OpenInRoom() => Registered?.Open(true, true);

    /// <summary>The offer before a mission, over the lower dim, with the character standing on the screen.</summary>
    public void ShowBeforeMission()
    {
        isGadgetGirl = false;
        LiveUI?.SetLowerFadeLevel(1, true, 0f);
        Open(true, true);
        if (!open) EndIntroOffer();
    }

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        OfferTracker?.ResetData();
        gadgetSelectionMode = isGadgetGirl && Enum.IsDefined((GadgetSelectionMode)ZinKit.gameConfig.gadgetSelectionMode)
            ? (GadgetSelectionMode)ZinKit.gameConfig.gadgetSelectionMode
            : GadgetSelectionMode.firstFree;
        canSelect = false;
        continued = false;
        takesInFlight = 0;
        continueButtonObject.Active = false;
        if (chooseMultipleGadgetsText is not null) chooseMultipleGadgetsText.Active = isGadgetGirl;
        if (chooseOneGadgetText is not null) chooseOneGadgetText.Active = !isGadgetGirl;
        lastGadgetGirlSelectedGadget = null;

        List<Gadget> candidates = GetRandomizedGadgetList();
        if (candidates.Count < MAX_GADGETS_OFFERED)
        {
            Log.Error(NotEnoughGadgetsError);
            // Nothing to deal: the room moves on as its continue would, only without the offer's event.
            if (isGadgetGirl) LeaveRoom();
            return;
        }
        LiveUI?.progressionUi?.Show(progressionPoint);
        // No hint of play belongs over the cards, not even one that a fight left pending.
        LiveUI?.inGameTutorial?.InstantHide();
        base.Open(useAnimation, setPreviousMenu);
        InitializeGadgets([.. candidates]);
        for (int i = 0; i < gadgetButtons.Length; i++) gadgetButtons[i].PopIn(FirstPopSeconds + i * PopStepSeconds);
        StartAttention();
        bool allForAd = !isGadgetGirl && ZinKit.gameConfig.initialGadgetsForAd == 1;
        if (allForAd) RestartContinueButton(OptionalContinueSeconds);
        playerHolder.Active = false;
        playedEffect = false;
        StopRoutine(openingRoutine);
        openingRoutine = Run(OpeningSequence());
    }

    /// <summary>Free cards call for attention one after another; ad cards keep their own delays.</summary>
    private void StartAttention()
    {
        if (!isGadgetGirl && ZinKit.gameConfig.initialGadgetsForAd == 1) return;
        for (int i = 0; i < gadgetButtons.Length; i++)
        {
            GadgetSelectElement card = gadgetButtons[i];
            bool calls = card.usageScreen == GadgetSelectElement.UsageScreen.BossReward || i == 0 || !card.buttonMode;
            if (!calls) continue;
            float step = card.buttonMode ? AdAttentionStepSeconds : AttentionStepSeconds;
            card.DelayedSimpleAttention(AttentionDelaySeconds + i * step);
        }
    }

    private IEnumerator<Wait> OpeningSequence()
    {
        Audio.PlayClip(The.resources?.sounds.popUp, 1f, 1f, false);
        yield return Wait.Seconds(OpeningSeconds);
        if (LiveUI?.gadgets is { } bar)
        {
            bar.Show();
            bar.ShowEmptySlots();
            foreach (ActiveGadgetElement? button in bar.activeGadgets)
                if (button.Exists()) button!.SetGadgetStatus(ActiveGadgetElement.GadgetStatus.Disabled, false);
        }
        if (!isGadgetGirl) ShowPlayerModel();
        yield return Wait.Frame;
        canSelect = true;
        if (isGadgetGirl) FollowCharacter();
        openingRoutine = null;
    }

    /// <summary>A card lands as it pops in: its sound and a light tap of the hand.</summary>
    public void PlayCardPopSound()
    {
        Audio.PlayClip(The.resources?.sounds.gadgetCard, 1f, 1f, false);
        Vibration.Vibrate(HapticKind.LightImpact);
    }

    /// <summary>The room's cards fly to the character, a head above its feet.</summary>
    private void FollowCharacter()
    {
        if (LivePlayer is not { } player || LiveUI?.canvasRect is not { } canvas) return;
        playerPoint.Position = Foundation.Morvane.UI.UI.WorldToCanvas(playerPoint, player.Node.Position + Vector3.UnitY, canvas, true);
    }
}
