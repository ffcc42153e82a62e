namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    /// <summary>Called when the world makes this stage current, before it is activated.</summary>
    public void OnStageSet()
    {
    }

    /// <summary>
    /// Switches the stage on, once: the first wave becomes current, its props targetable, and its enemies come in.
    /// With <paramref name="activateEnemies"/> false they wait for play to begin or for the gadget offer to close.
    /// </summary>
    public void ActivateStage(bool activateEnemies)
    {
        if (isStageActive) return;
        isStageActive = true;
        Node.Active = true;
        if (type != StageType.GadgetShop && Waves.Count > 0) SetWave(0);
        if (activateEnemies) ActivateStageEnemies(true);
    }

    public void Deactivate() => Node.Active = false;

    /// <summary>The game's state changed: play beginning switches the enemies on.</summary>
    public void GameStageChanged(GameLogic.GameState newState)
    {
        if (newState == GameLogic.GameState.Gameplay) ActivateStageEnemies(false);
    }

    /// <summary>Switches the enemies on, once, whichever asks first.</summary>
    public void ActivateStageEnemies(bool snapEnemiesToCover)
    {
        if (areEnemiesActivated) return;
        areEnemiesActivated = true;
        ActivateEnemies(snapEnemiesToCover);
    }

    public void ActivateEnemies(bool snapEnemiesToCover)
    {
    }

    public Wave SetWave(int waveIndex)
    {
        CurrentWave = Waves[waveIndex];
        return CurrentWave;
    }

    /// <summary>The path the player runs off the stage at its end.</summary>
    public Node[] GetExitPoints() => exitPoints;
}
