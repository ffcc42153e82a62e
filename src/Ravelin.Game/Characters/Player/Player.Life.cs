namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>Armour items a revive gives when the remote switch asks for armour.</summary>
    private const int ReviveArmorCount = 3;

    private const int ReviveHelmetHits = 1;
    private const int ReviveVestHits = 2;

    protected override void OnCreate()
    {
        base.OnCreate();
        The.player = this;
        playerSkinData = The.resources?.GetCurrentPlayerSkinData();
        SetSkin(playerSkinData?.LoadPawnSkin(), true);
        if (playerSkinData?.LoadWeaponGadget(The.resources!) is { weapon: { } startWeapon }) SetWeapon(startWeapon, true);
        CreateHealthBar();
    }

    private void CreateHealthBar()
    {
        HudUI? hud = Live.Ui?.hud;
        if (hud is null) return;
        healthBar = hud.CreateHealthBar(this);
        SetHealthBarActive(false, true);
    }

    /// <summary>A missing skin falls back to the first skin of the table.</summary>
    public override void SetSkin(PawnSkin? newSkin, bool refreshRenderers)
    {
        if (newSkin is null && The.resources is { playerSkins.Count: > 0 } resources)
            newSkin = resources.playerSkins[0].LoadPawnSkin();
        base.SetSkin(newSkin, refreshRenderers);
    }

    /// <summary>
    /// Shots of an enemy that has died since do no harm, nor does anything once the stage's last enemy is down or
    /// while the character runs between covers.
    /// </summary>
    public override void TakeDamage(float amount, Projectile? projectile, bool dotEffect)
    {
        if (projectile?.ownerPawn is { } shooter && !shooter.Alive) return;
        if (!StageHasEnemies() || GoingToPoint) return;
        if (healthBar.Exists()) SetHealthBarActive(true, true);
        base.TakeDamage(amount, projectile, dotEffect);
    }

    /// <summary>
    /// Burning and poison ticks come this way. They stop with the stage's last enemy like every other harm, or a
    /// fire still burning on the character could kill it after the fight was won.
    /// </summary>
    void IDamageable.TakeDamage(float damageAmount, bool dotEffect)
    {
        if (!StageHasEnemies()) return;
        TakeDamage(damageAmount, dotEffect);
    }

    /// <summary>Blasts reach a running character too; only a dead thrower's blast and a cleared stage spare it.</summary>
    public override void TakeExplosionDamage(Explosion explosion)
    {
        if (explosion.ownerPawn is { } thrower && thrower.Exists() && !thrower.Alive) return;
        if (!StageHasEnemies()) return;
        base.TakeExplosionDamage(explosion);
    }

    private bool StageHasEnemies() => Stage.Exists() && Stage.EnemiesLeft > 0;

    public override void DamageResponse(bool playAudio)
    {
        base.DamageResponse(playAudio);
        if (playAudio) Audio.PlayClipAt(TakeDamageSound(), Node.Position);
        Live.Camera?.Shake(GameCamera.ShakeType.Light);
    }

    private AudioGroup? TakeDamageSound()
    {
        ResourceManager.Sounds? sounds = The.resources?.sounds;
        return skinModel is { maleSkin: false } ? sounds?.femaleTakeDamage : sounds?.maleTakeDamage;
    }

    /// <summary>Dies facing along the cover, and the game is over.</summary>
    public override void Die(Vector3 deathVec, Projectile? projectile, bool force)
    {
        if (!Alive && !force) return;
        base.Die(deathVec, null, false);
        if (CurrentCover.Exists()) pawnRotator?.SetDirectionTarget(CurrentCover.Node.Euler.Y);
        Live.Logic?.GameOver();
    }

    /// <summary>
    /// Back after the continue: marked as revived for the mission, with armour when the remote says so. Progress is
    /// refreshed with a spawn allowed, so a kill made while the character lay dead still brings the next enemy.
    /// </summary>
    public override void Revive()
    {
        base.Revive();
        Var.gameSaveData.playerRevivedInThisMission = true;
        if (CurrentCover.Exists()) CurrentCover.Revive();
        if (ZinKit.gameConfig.giveArmorOnRevive == 1) PutOnReviveArmor();
        if (The.gameLogic.Exists())
        {
            The.gameLogic.currentGameState = GameLogic.GameState.Gameplay;
            The.gameLogic.currentStage?.RefreshProgress(true);
        }
    }

    private void PutOnReviveArmor()
    {
        ResetArmor();
        Audio.PlayClipAt(The.resources?.sounds.armorEquip, Node.Position);
        AddArmor(ReviveArmorCount);
        SetHealthBarActive(true, true);
        RefreshHealthBar(true);
        if (skinModel is not { } skin) return;
        PutOn(skin.headArmorPiece, ReviveHelmetHits);
        if (skin.hairGO.Exists()) skin.hairGO.Active = false;
        PutOn(skin.bodyArmorPiece, ReviveVestHits);
    }

    private static void PutOn(PawnArmorPiece? piece, int hits)
    {
        if (!piece.Exists()) return;
        piece.IsActive = true;
        piece.maxHealth = hits;
        piece.remainingHealth = hits;
    }

    /// <summary>Puts back the head piece, the body piece and every broken body piece of the skin.</summary>
    public void ResetArmor()
    {
        if (skinModel is not { } skin) return;
        skin.headArmorPiece?.Reset();
        skin.bodyArmorPiece?.Reset();
        foreach (PawnArmorPiece? piece in skin.brokenBodyArmorPices) piece?.Reset();
    }

    /// <summary>Snaps into the cover and hides there at once.</summary>
    public override void SnapToCover(CoverPoint cover)
    {
        base.SnapToCover(cover);
        TakeCover(true);
    }

    /// <summary>The yaw of the stand point inside the cover.</summary>
    public override float GetCoverDirection() => currentCoverPoint.Exists() ? currentCoverPoint.Euler.Y : 0f;
}
