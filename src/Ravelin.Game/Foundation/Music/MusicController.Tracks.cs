namespace Ravelin.Foundation;

public sealed partial class MusicController
{
    /// <summary>Whether the music source is sounding; play starts its music when it is not.</summary>
    public bool IsPlaying => Source.IsPlaying;

    public void SetMainMenuMusic() => SetMusic(The.resources?.sounds.mainMenu);

    /// <summary>The place's own music, and its ambience started afresh.</summary>
    public void SetGamePlayMusic()
    {
        Environment? environment = The.world.Exists() ? The.world!.environment : null;
        SetMusic(environment?.gameplayAudio);
        The.gameLogic?.ambientController?.SetAmbientAudio(environment?.ambienceAudio);
    }

    /// <summary>The gadget room's music; the street's ambience fades away under it.</summary>
    public void SetGadgetGirlMusic()
    {
        SetMusic(The.resources?.sounds.gadgetGirl);
        The.gameLogic?.ambientController?.FadeMusic(0f, GadgetRoomAmbienceFadeSeconds);
    }

    public void SetBossMusic() => SetMusic(The.resources?.sounds.bossMusic);
}
