namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>Armour items an enemy can wear at most.</summary>
    private const int MaxArmorCount = 3;

    /// <summary>
    /// Sets the enemy up from its stage record, once: health and layers, a skin, the weapon and armour. The vantage
    /// flag is taken on every call.
    /// </summary>
    public void Init(Weapon? weapon, int armorCount, bool isVantagePointEnemy)
    {
        this.isVantagePointEnemy = isVantagePointEnemy;
        if (isInitialized) return;
        isInitialized = true;
        if (!mainCamera.Exists()) mainCamera = The.camera.Exists() ? The.camera.camera : Camera.Main;
        if (stageEnemy is { } record)
        {
            health = maxHealth = record.health;
            // A record without layers still has the one its health makes: with none the enemy could never die.
            healthLayers = maxHealthLayers = Math.Max(1, record.healthLayers);
        }
        SetSkin(ChooseSkin(), true);
        if (weapon is not null) SetWeapon(weapon, true);
        AddArmor(ArmorCount(armorCount));
        rendererController?.RefreshRenderers();
    }

    /// <summary>The record's named skin when it names one that exists, else one of the organisation's.</summary>
    private PawnSkin? ChooseSkin()
    {
        Organization? organization = The.world.Exists() ? The.world.organization : null;
        string? name = stageEnemy is { skinVariants.Count: > 0 } record ? record.skinVariants.GetRandomOrDefault() : null;
        PawnSkin? skin = name is null ? null : NamedSkin(name, organization);
        if (skin is not null) return skin;
        if (this is Boss) return organization?.GetRandomBossSkin();
        return organization?.GetRandomEnemySkin(stageEnemy?.vehicleType ?? VehicleType.None);
    }

    private PawnSkin? NamedSkin(string name, Organization? organization)
    {
        if (this is not Boss) return The.resources?.LoadEnemySkinByName(name);
        MissionStageBoss? boss = The.gameLogic.Exists() ? The.gameLogic.currentStage?.missionBossStage?.stageBoss : null;
        return boss is null ? null : organization?.GetBossSkin(boss.bossSkinTypes);
    }

    /// <summary>A record that sets its own armour, and every boss record, draws it from its range; others take the spawner's.</summary>
    private int ArmorCount(int spawnerCount)
    {
        if (stageEnemy is not { } record) return spawnerCount;
        if (!record.overrideArmor && !(this is Boss && record is MissionStageBoss)) return spawnerCount;
        return record.armorCountRange.Clamp(0, MaxArmorCount).ValidateNormal().GetRandom();
    }

    public void Activate()
    {
        if (IsActivated) return;
        IsActivated = true;
        ActivateAI(0f);
        Live.Camera?.AddEnemyTarget(this, CameraWeight());
        if (Live.Ui?.hud is { } hud)
        {
            healthBar = hud.CreateHealthBar(this);
            SetHealthBarActive(false, true);
        }
        if (stageEnemy is MissionStageBoss { isModular: true }) Live.Logic?.RemoveTargetableElement(this);
    }

    private float CameraWeight()
    {
        bool boatChase = Live.Camera?.currentVirtualCamera?.type == GameCamera.VirtualCameraType.BoatChase;
        return isVantagePointEnemy && !boatChase ? VantageCameraWeight : CameraTargetWeight;
    }

    /// <summary>Starts the behaviour: the first attack within <paramref name="maxFirstAttackDelay"/> seconds and the cover changes.</summary>
    public virtual void ActivateAI(float maxFirstAttackDelay)
    {
        Enabled = true;
        IsActivated = true;
        ResetTimeToAttack(maxFirstAttackDelay);
        RoutineExt.Stop(ref coverChangeRoutine, this);
        coverChangeRoutine = Run(AiUpdater_ChangeCover());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Run(BecomeTargetWhenSeen());
    }

    /// <summary>
    /// An enemy joins the player's targets once it is on screen (at once on a vantage point). A dead or deactivated
    /// enemy never joins: it would stay on the list for good.
    /// </summary>
    private IEnumerator<Wait> BecomeTargetWhenSeen()
    {
        while (true)
        {
            yield return Wait.Frame;
            // A passive pilot becomes a target only when his cabin opens.
            if (!Alive || !Enabled || passiveBehaviour) yield break;
            if (!isVantagePointEnemy && !IsOnScreen()) continue;
            Live.Logic?.AddTargetableElement(this);
            yield break;
        }
    }

    private bool IsOnScreen()
    {
        if (mainCamera is null) return false;
        Vector3 screen = mainCamera.WorldToScreenPoint(CameraTargetTransform.Position);
        float x = screen.X / mainCamera.PixelWidth;
        float y = screen.Y / mainCamera.PixelHeight;
        return x > 0f && x < 1f && y > 0f && y < 1f && screen.Z > 0f;
    }

    /// <summary>An active enemy looks at its target and may attack; it holds still while the gadget offer is chosen.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Alive || !IsActivated || passiveBehaviour || GadgetSelectScreen.IsOfferOpen) return;
        if (GetTarget() is { } target) lookPoint = target.Position + attackTargetOffset;
        UpdateAI_Attack();
    }

    public void Deactivate()
    {
        Log.Info("Deactivating ");
        Enabled = false;
        FadeOutSound(alarmSound, 0f);
        Live.Camera?.RemoveEnemyTarget(this);
        Live.Logic?.RemoveTargetableElement(this);
    }

    /// <summary>The player is back: the running attack stops, and a boss that holds its fire puts its weapon away.</summary>
    public virtual void PlayerRevived()
    {
        StopAttacking();
        if (this is Boss && passiveBehaviour && weaponModel.Exists()) weaponModel.Node.Active = false;
    }

    /// <summary>
    /// Whom the enemy aims at: a live drone at its post, picked at random and aimed at dead centre, else the player's
    /// character.
    /// </summary>
    public Node? GetTarget()
    {
        if (!The.player.Exists()) return null;
        if (The.player.ActiveDrones().GetRandomOrDefault() is not { } decoy) return The.player.Node;
        attackTargetOffset = Vector3.Zero;
        return decoy.Transform;
    }

    public PawnEntityType GetEntityType() => GetEntityType(mountedVehicle);

    public void Shoot(Vector3 targetPoint) => shotController?.Shoot(targetPoint);

    /// <summary>The weapon in hand; a shooting pawn hands it to its shot controller too.</summary>
    public override Weapon? weapon
    {
        get => currentWeapon;
        set
        {
            currentWeapon = value;
            if (pawnType is PawnType.Player or PawnType.Enemy && shotController is not null) shotController.weapon = value;
        }
    }
}
