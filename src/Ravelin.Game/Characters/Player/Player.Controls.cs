namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>Seconds after the character hides before the hold-to-shoot hint is asked for again.</summary>
    private const float ShootHintAgainDelay = 5f;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Pointer.IsDown && GameUI.IsPointerOverUI()) return;
        if (Alive && !GoingToPoint && The.gameLogic.Exists() && The.gameLogic.currentGameState == GameLogic.GameState.Gameplay)
            Controls();
        else
            DisableControls();
    }

    /// <summary>One frame of the hold branch (lean out, aim, fire) or the release branch (hide).</summary>
    public void Controls()
    {
        if (IsHolding()) HoldFrame();
        else ReleaseFrame();
    }

    /// <summary>A frame in which the character may not act: the weapon stops, the hint and crosshair go.</summary>
    public void DisableControls()
    {
        shotController?.WeaponStoppedShootingFeedback(weaponModel);
        if (The.gameLogic.Exists() && The.gameLogic.currentGameState != GameLogic.GameState.MainMenu) HideHint();
        HideCrosshair();
    }

    /// <summary>A held finger counts as lifted once the stage has no enemy and no rocket left to fight.</summary>
    private bool IsHolding()
    {
        if (!Pointer.IsDown) return false;
        bool enemiesLeft = Stage.Exists() && Stage.EnemiesLeft > 0;
        bool rocketsLeft = The.gameLogic.Exists() && The.gameLogic.rockets.Count > 0;
        return enemiesLeft || rocketsLeft;
    }

    private void ReleaseFrame()
    {
        if (!isBurstShooting)
        {
            delayBeforeShot = 0f;
            if (shooting) EndTurn();
        }
        HideCrosshair();
    }

    private void EndTurn()
    {
        shotController?.WeaponStoppedShootingFeedback(weaponModel);
        shooting = false;
        TakeCover(true);
        HideHint();
        Live.Ui?.inGameTutorial?.DelayedTutorialShow(InGameTutorial.TutorialType.Shoot, ShootHintAgainDelay);
    }

    private static void HideHint() => Live.Ui?.inGameTutorial?.Hide(true);

    private static Crosshair? Reticle() => Live.Ui?.hud?.crosshair;

    private static void HideCrosshair() => Reticle()?.Hide();
}
