namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>Silences the music, or brings it back when it is silent.</summary>
    public void ToggleMusic()
    {
        if (audioMixer is null || !audioMixer.GetFloat(MUSIC_VOLUME_PARAMETER_NAME, out float volume)) return;
        audioMixer.SetFloat(MUSIC_VOLUME_PARAMETER_NAME, volume == MIN_VOLUME_BOUND ? MAX_VOLUME_BOUND : MIN_VOLUME_BOUND);
    }

    /// <summary>Counts the mission as won and starts the next one.</summary>
    public void SkipMission()
    {
        Var.GameSaveData save = Var.gameSaveData;
        save.AdvanceLevel();
        save.levelPack.currentMission++;
        save.levelPack.levelCompletedParts = 0;
        save.animateWorldMapProgress = true;
        save.Save();
        SceneManager.Reload();
    }

    /// <summary>Counts the current part as done and reloads at the next one, or at the next mission after the last.</summary>
    public void SkipStage()
    {
        Var.GameSaveData save = Var.gameSaveData;
        Var.LevelPack pack = save.levelPack;
        pack.overallStage++;
        pack.levelCompletedParts++;
        int partCount = mission?.stages.Count ?? 0;
        if (pack.levelCompletedParts >= partCount + 1) pack.currentMission++;
        if (pack.levelCompletedParts >= partCount)
        {
            pack.currentMission++;
            save.animateWorldMapProgress = true;
        }
        save.Save();
        SceneManager.Reload();
    }

    /// <summary>Steps back a part (two when asked), and into the previous mission from the first part.</summary>
    public void SkipBackMission(bool doubleSkip)
    {
        Var.LevelPack pack = LevelPack;
        pack.overallLevel = Math.Max(pack.overallLevel - 1, 0);
        pack.levelCompletedParts -= doubleSkip ? 2 : 1;
        if (pack.levelCompletedParts <= 0) pack.currentMission = Math.Max(pack.currentMission - 1, 0);
        pack.levelCompletedParts = Math.Max(pack.levelCompletedParts, 0);
        Var.gameSaveData.Save();
        SceneManager.Reload();
    }
}
