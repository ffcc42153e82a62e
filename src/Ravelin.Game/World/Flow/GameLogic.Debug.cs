namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>The developer's fast-forward: time runs this many times faster.</summary>
    public const float DebugFastTimeScale = 5f;

    /// <summary>The key that switches the fast-forward.</summary>
    public const char DebugTimeScaleKey = 'f';

    private const float TimeScaleTolerance = 1e-5f;

    /// <summary>
    /// In a development build the F key runs time five times faster, then switches between normal and fast; once
    /// pressed, its scale holds over every other, the pause's included.
    /// </summary>
    private static void ApplyDebugTimeScale()
    {
        if (!IsAbout(debugTimeScale, -1f)) Time.Scale = debugTimeScale;
        if (Keyboard.Typed(DebugTimeScaleKey)) debugTimeScale = IsAbout(MathF.Abs(debugTimeScale), 1f) ? DebugFastTimeScale : 1f;
    }

    private static bool IsAbout(float value, float target) => MathF.Abs(value - target) <= TimeScaleTolerance;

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
}
