namespace Ravelin.Machines;

public sealed partial class ModularBossController
{
    /// <summary>The first attack comes within this many seconds of the machine's arrival.</summary>
    public const float FirstAttackDelay = 2f;

    /// <summary>No attack follows another sooner than this.</summary>
    private const float ShortestAttackDelay = 0.1f;

    /// <summary>The cabin opens this long after the last gun fell; the pilot draws, then fights on his own.</summary>
    public const float CabinOpenDelay = 2f;

    private const float DrawWeaponDelay = 0.1f;
    private const float PilotReadyDelay = 1f;

    /// <summary>A helicopter falls this long before the machine blows apart, and the wreck lies this long before the end.</summary>
    public const float CrashSeconds = 1.5f;

    private const float WreckSeconds = 1f;

    /// <summary>The machine has arrived: the guns become targets, the pilot stops being one, and the fight begins.</summary>
    public void BossReachedPoint()
    {
        if (The.gameLogic.Exists() && bossPawn is not null) The.gameLogic!.RemoveTargetableElement(bossPawn);
        foreach (BossModule module in destroyableModules)
        {
            if (The.gameLogic.Exists()) The.gameLogic!.AddTargetableElement(module);
            module.CreateHealthBar();
        }
        if (bossPawn?.Stage?.missionStage?.travesalMode != TraversalType.Vehicle)
        {
            if (vehicleModule.Exists()) vehicleModule!.StopMoveAnimation();
            if (cabinModule.Exists()) cabinModule!.StopMoveAnimation();
        }
        if (destroyableModules.Count == 0) ActivateBossPawn();
        if (The.player.Exists()) bossPawn?.pawnRotator?.SetDirectionTarget(The.player.Node.Position);
        foreach (BossWeaponModule gun in weaponModules)
            if (gun.GetTarget() is { } target) gun.SetDirectionTarget(target.Position);
    }

    /// <summary>
    /// The next attack: within <paramref name="maxInitialAttackDelay"/> seconds when it is 0 or more, else after a
    /// delay of the pilot's record.
    /// </summary>
    public void ResetTimeToAttack(float maxInitialAttackDelay)
    {
        float delay = maxInitialAttackDelay < 0f
            ? bossPawn?.StageEnemy?.attackDelayRange.ValidateNormal().GetRandom() ?? 0f
            : Rng.Range(0f, maxInitialAttackDelay);
        timeToAttack = Time.Elapsed + Math.Max(delay, ShortestAttackDelay);
    }

    /// <summary>A random gun attacks when one is due and nothing holds the machine back.</summary>
    public void UpdateAI_Attack()
    {
        GameLogic? logic = The.gameLogic.Exists() ? The.gameLogic : null;
        if (logic is { cutscene: true } or { backgroundCutscene: true } || attacking) return;
        if (bossPawn is null || bossPawn.ComingInFromSpawner) return;
        if (Time.Elapsed <= timeToAttack || The.player is not { Alive: true }) return;
        if (bossPawn.GoingToPoint || weaponModules.Count == 0) return;
        attacking = true;
        bossPawn.skinModel?.SitTankScream();
        weaponModules.GetRandomOrDefault()!.Attack();
    }

    public void StoppedAttacking()
    {
        attacking = false;
        ResetTimeToAttack(-1f);
    }

    /// <summary>A module fell: the pilot rages, the wreck burns on, and with the last of them the cabin opens.</summary>
    public void ModuleDestroyed(BossModule module)
    {
        if (bossPawn is null || !bossPawn.healthController.alive) return;
        bossPawn.skinModel?.SitTankAngry();
        if (module.destroyedEffectLoop.Exists())
        {
            GameEffect fire = Objects.Instantiate(module.destroyedEffectLoop!, module.Node.Position, Quaternion.Identity, module.Node.Parent);
            fire.PlayAllParticleSystems();
        }
        if (module is BossWeaponModule gun) weaponModules.Remove(gun);
        destroyableModules.Remove(module);
        if (destroyableModules.Count == 0) ActivateBossPawn();
    }

    /// <summary>The machine phase ends: the pilot's bar comes up, and the cabin opens a moment later.</summary>
    public void ActivateBossPawn()
    {
        bossPawn?.SetHealthBarActive(true, false);
        RoutineExt.Stop(ref cabinRoutine, this);
        cabinRoutine = Run(CabinOpeningSequence());
    }

    private IEnumerator<Wait> CabinOpeningSequence()
    {
        yield return Wait.Seconds(CabinOpenDelay);
        OpenBossCabin();
        yield return Wait.Seconds(DrawWeaponDelay);
        if (bossPawn is not { } pilot) yield break;
        if (pilot.weaponModel.Exists()) pilot.weaponModel!.Node.Active = true;
        if (pilot.weapon is { } weapon) pilot.skinModel?.SetWeaponAnimationId(weapon.weaponAnimationId);
        yield return Wait.Seconds(PilotReadyDelay);
        pilot.ResetTimeToAttack(-1f);
        pilot.passiveBehaviour = false;
    }

    /// <summary>The cabin opens and the pilot, standing up out of his seat, becomes the target.</summary>
    public void OpenBossCabin()
    {
        if (vehicleModule is { builtInCabin: true } chassis) chassis.OpenBossCabin();
        else if (cabinModule.Exists()) cabinModule!.OpenBossCabin();
        if (bossPawn is not { } pilot) return;
        if (The.gameLogic.Exists()) The.gameLogic!.AddTargetableElement(pilot);
        pilot.skinModel?.UnCover();
        pilot.skinModel?.StopSitTank();
    }

    /// <summary>The pilot is dead: a helicopter falls first, then the machine blows apart and the level may end.</summary>
    public void SelfDestroy() => Run(SelfDestroySequence());

    private IEnumerator<Wait> SelfDestroySequence()
    {
        if (vehicle is ModularHelicopter helicopter && vehicle.vehicleType is VehicleType.FlyingDynamic or VehicleType.FlyingStatic)
        {
            helicopter.CrashDown(CrashSeconds);
            yield return Wait.Seconds(CrashSeconds);
        }
        vehicle?.StopEngineLoop();
        The.camera?.Shake(GameCamera.ShakeType.Heavy);
        if (vehicleModule.Exists()) vehicleModule!.SelfDestroy();
        if (cabinModule.Exists()) cabinModule!.SelfDestroy();
        yield return Wait.Seconds(WreckSeconds);
        isDead = true;
        Node.Active = false;
    }
}
