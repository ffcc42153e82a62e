namespace Ravelin.Characters;

public sealed partial class Player
{
    private const float ShootHintDelay = 3.5f;

    private static readonly int IntroFloatTrigger = Animator.Id("IntroFloat");
    private static readonly int LandTrigger = Animator.Id("Land");
    private static readonly int DisappearTrigger = Animator.Id("Disappear");

    /// <summary>Where the float starts and ends, in the world; the stage's first cover lies just ahead of its end.</summary>
    private static readonly Vector3 IntroFloatStart = new(1f, 10f, -3f);

    private static readonly Vector3 IntroFloatEnd = new(0f, 0f, -2f);

    /// <summary>Where the character waits, out of sight, while the gadget offer is chosen before the float.</summary>
    private static readonly Vector3 IntroWaitingPlace = new(0f, -1000f, 0f);

    /// <summary>The share of the float covered per second of game time: four seconds from sky to street.</summary>
    private const float IntroFloatRate = 0.25f;

    /// <summary>Seconds the umbrella lingers after the landing before it goes.</summary>
    private const float UmbrellaLinger = 0.25f;

    /// <summary>A two-handed weapon hangs at this yaw from the floating hand while the umbrella is held.</summary>
    private const float FloatingWeaponYaw = 290f;

    /// <summary>
    /// Readies the character when play starts from the menu: the intro float or the shoot hint, and, past the first
    /// part of a mission, the health and gadgets carried over from the part before.
    /// </summary>
    public void SetupForMission()
    {
        Stage? stage = The.gameLogic.Exists() ? The.gameLogic.currentStage : null;
        if (stage is { missionStage: not null })
        {
            if (stage.missionStage.travesalMode == TraversalType.Vehicle && stage.PlayerVehicle.Exists())
                MountVehicle(stage.PlayerVehicle, 0);
            else if (CanShowIntro()) Run(IntroSequence());
            else if (stage.missionBossStage?.stageBoss is not { isModular: true })
                Live.Ui?.inGameTutorial?.DelayedTutorialShow(InGameTutorial.TutorialType.Shoot, ShootHintDelay);
        }
        if (Var.gameSaveData.levelPack.levelCompletedParts <= 0)
        {
            playerGadgetController?.GiveInitialGadget();
            return;
        }
        RestoreCarriedHealth();
        RestoreCarriedGadgets();
        playerGadgetController?.ResetGadgets(false, false);
    }

    private void RestoreCarriedHealth()
    {
        float stored = Var.gameSaveData.missionGearData.health;
        health = stored > 0f ? stored : maxHealth;
        if (health >= maxHealth || !healthBar.Exists()) return;
        SetHealthBarActive(true, true);
        RefreshHealthBar(true);
    }

    /// <summary>
    /// Gives back the gadgets of the part before, in order. The first is always the skin's own weapon: a save that
    /// says otherwise, or carries nothing at all, is corrected and written at once, so the bar never starts empty.
    /// </summary>
    private void RestoreCarriedGadgets()
    {
        List<string> names = Var.gameSaveData.missionGearData.gadgets;
        string signature = playerSkinData?.defaultWeaponGadgetName ?? "";
        if (signature.Length > 0 && (names.Count == 0 || names[0] != signature))
        {
            if (names.Count == 0) names.Add(signature);
            else names[0] = signature;
            Var.gameSaveData.Save();
        }
        foreach (string name in names)
            if (The.resources?.FindGadgetByName(name, true) is { } gadget) playerGadgetController?.AddGadget(gadget);
    }

    /// <summary>The umbrella float opens only the first part of a one-wave stage, and never the very first game.</summary>
    public bool CanShowIntro()
    {
        if (Var.gameSaveData.levelPack.levelCompletedParts > 0) return false;
        Stage? stage = The.gameLogic.Exists() ? The.gameLogic.currentStage : null;
        if (stage is null || stage.Waves.Count > 1) return false;
        if (stage.CurrentWave?.pattern?.catwalk is not null) return false;
        return Var.gameSaveData.levelPack.overallLevel > 0;
    }

    /// <summary>The character floats down under its umbrella and runs into the first cover.</summary>
    public IEnumerator<Wait> IntroSequence()
    {
        Node? umbrella = introUmbrellaAnimator?.Node;
        if (umbrella is not null) umbrella.Active = true;
        GoingToPoint = true;
        Animator? body = skinModel?.rig?.animator;
        body?.SetTrigger(IntroFloatTrigger);
        if (GadgetSelectScreen.IsOfferOpen)
        {
            SetPosition(IntroWaitingPlace);
            yield return Wait.While(() => GadgetSelectScreen.IsOfferOpen);
        }
        HoldWeaponForFloat();
        for (float t = 0f; t < 1f; t += Time.Delta * IntroFloatRate)
        {
            SetPosition(Vectors.Lerp(IntroFloatStart, IntroFloatEnd, t));
            yield return Wait.Frame;
        }
        SetPosition(IntroFloatEnd);
        Land(body);
        yield return Wait.Seconds(UmbrellaLinger);
        if (umbrella is not null) umbrella.Active = false;
        if (CurrentCover is { } cover && GoToCover(cover, 1f, false, null) is { } run) yield return Wait.For(run);
        else GoingToPoint = false;
        Live.Ui?.inGameTutorial?.Show(InGameTutorial.TutorialType.Shoot);
    }

    private void Land(Animator? body)
    {
        Audio.PlayClipAt(The.resources?.sounds.pawnLanding, Node.Position);
        body?.SetTrigger(AnimIds.ResetNonInteractable);
        body?.SetTrigger(LandTrigger);
        introUmbrellaAnimator?.SetBool(AnimIds.Running, true);
        introUmbrellaAnimator?.SetTrigger(DisappearTrigger);
        if (weapon?.hand is Weapon.HandBoneType.Right or Weapon.HandBoneType.Both)
            HangWeapon(skinModel?.rig?.bones.rightHandSocket, Quaternion.Identity);
    }

    /// <summary>The umbrella takes the weapon hand: a two-handed weapon hangs from the floating socket, a right-handed one moves left.</summary>
    private void HoldWeaponForFloat()
    {
        PawnRig.Bones? bones = skinModel?.rig?.bones;
        if (weapon?.hand == Weapon.HandBoneType.Both)
            HangWeapon(bones?.floatingHandSocket, Rotations.Euler(0f, FloatingWeaponYaw, 0f));
        else if (weapon?.hand == Weapon.HandBoneType.Right)
            HangWeapon(bones?.leftHandSocket, Quaternion.Identity);
    }

    private void HangWeapon(Node? socket, Quaternion localRotation)
    {
        if (socket is null || !weaponModel.Exists()) return;
        weaponModel.Node.SetParent(socket, keepWorldPose: false);
        weaponModel.Node.LocalPosition = Vector3.Zero;
        weaponModel.Node.LocalRotation = localRotation;
    }
}
