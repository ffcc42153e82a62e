namespace Ravelin.Characters;

public sealed partial class PawnSkin
{
    /// <summary>The crouch the player's character always takes: low, weapon ready, eyes over the cover.</summary>
    public const int PlayerCoverIndex = 2;

    private const int CoverPoses = 3;
    private const int StandingIdles = 2;

    private static readonly RangeF deathPushScale = new(8f, 10f);
    private static readonly RangeF deathLift = new(4f, 7f);

    private Animator Animator => rig.animator;

    private bool OwnedByPlayer => owner is Player player && player.Exists();

    public void StartRunning() => Animator.SetBool(AnimIds.Running, true);

    public void StopRunning() => Animator.SetBool(AnimIds.Running, false);

    public void StartAiming() => Animator.SetBool(AnimIds.Aiming, true);

    public void StopAiming() => Animator.SetBool(AnimIds.Aiming, false);

    public void Shoot()
    {
        Animator.SetTrigger(AnimIds.Shoot);
        Animator.SetInteger(AnimIds.StandingIdleRandIdx, Rng.Range(0, StandingIdles));
    }

    public void VaultOverProp() => Animator.SetTrigger(AnimIds.Valut);

    /// <summary>Crouches behind the cover: the player's character in its ready crouch, anyone else in one at random.</summary>
    public void TakeCover()
    {
        Animator.SetBool(AnimIds.Running, false);
        Animator.SetInteger(AnimIds.CoverRandIdx, OwnedByPlayer ? PlayerCoverIndex : Rng.Range(0, CoverPoses));
        Animator.SetBool(AnimIds.Covering, true);
    }

    public void UnCover() => Animator.SetBool(AnimIds.Covering, false);

    public void LoseHealthLayer() => Animator.SetTrigger(AnimIds.LoseHealthLayer);

    public void PlayLevelComplete() => Animator.SetBool(AnimIds.LevelCompleteScreen, true);

    public void PlayListen(int listenId)
    {
        Animator.SetInteger(AnimIds.ListenId, listenId);
        Animator.SetTrigger(AnimIds.Listen);
    }

    public void StartSitTank() => Animator.SetBool(AnimIds.BossTank, true);

    public void StopSitTank() => Animator.SetBool(AnimIds.BossTank, false);

    public void SitTankAngry() => Animator.SetTrigger(AnimIds.SitTankAngry);

    public void SitTankScream() => Animator.SetTrigger(AnimIds.SitTankScream);

    /// <summary>-1 is unarmed.</summary>
    public void SetWeaponAnimationId(int weaponId) => Animator.SetInteger(AnimIds.WeaponId, weaponId);

    /// <summary>0 on foot, or the pose of a vehicle seat; the weapon's id is set again on the new machine.</summary>
    public void SetAnimationController(int id)
    {
        Animator.Controller = rig.controllers[id];
        SetWeaponAnimationId(owner!.weapon!.weaponAnimationId);
    }

    /// <summary>
    /// The player's character plays its fall and stays animated, to be revived; anyone else goes limp, thrown along
    /// <paramref name="velocity"/> and up.
    /// </summary>
    public void Death(Vector3 velocity)
    {
        Animator.SetBool(AnimIds.Running, false);
        if (OwnedByPlayer)
        {
            Animator.SetTrigger(AnimIds.Death);
            return;
        }
        Vector3 push = velocity * deathPushScale.GetRandom() + new Vector3(0f, deathLift.GetRandom(), 0f);
        rig.EnableRagdoll(push);
    }

    /// <summary>Only the player's character comes back: up from the floor into its idle.</summary>
    public void Revive()
    {
        if (!OwnedByPlayer) return;
        Animator.SetBool(AnimIds.Running, false);
        Animator.SetTrigger(AnimIds.ResetNonInteractable);
    }
}
