namespace Ravelin.Foundation;

/// <summary>The fade that the music and the ambience share: game time, so a paused game holds it where it is.</summary>
internal static class SourceFade
{
    /// <summary>
    /// Moves the source's volume from where it is to <paramref name="target"/> over <paramref name="seconds"/>,
    /// starting the source first and stopping it at the end of a fade to silence. The first step comes a frame later.
    /// </summary>
    public static IEnumerator<Wait> To(SoundSource source, float target, float seconds)
    {
        float share = 0f;
        float from = source.volume;
        if (!source.IsPlaying) source.Play();
        do
        {
            yield return Wait.Frame;
            share = seconds > 0f ? share + Time.Delta / seconds : 1f;
            source.volume = Num.Lerp(from, target, share);
        }
        while (share < 1f);
        if (target <= 0f) source.Stop();
    }
}
