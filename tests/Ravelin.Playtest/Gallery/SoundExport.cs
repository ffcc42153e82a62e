using System.Runtime.InteropServices;

namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Plays every sound group of the game through the engine's own mixer, in an app of its own without a window, and
/// writes each group's takes one after another, a short pause between them, into a WAV file named for the group.
/// </summary>
internal static class SoundExport
{
    private const string SceneName = "Gallery sounds";
    private const int FramesPerSecond = 60;
    private const float PauseSeconds = 0.3f;

    /// <summary>Frames mixed after a take has ended, for what the mixer still holds.</summary>
    private const int TailFrames = 3;

    private static int SamplesPerFrame => SoundFormat.SampleRate / FramesPerSecond * SoundFormat.Channels;

    /// <summary>Writes the files into <paramref name="directory"/> and returns how many it wrote.</summary>
    public static int Run(string directory)
    {
        Directory.CreateDirectory(directory);
        if (!SceneManager.IsRegistered(SceneName)) SceneManager.Register(SceneName, _ => { });
        using App app = App.Start(new AppOptions { FirstScene = SceneName, DataDirectory = Directory.CreateTempSubdirectory().FullName });
        app.Frame(1f / FramesPerSecond, draw: false);
        int written = 0;
        foreach ((string name, AudioGroup group) in Groups())
        {
            WaveFile.Write(Path.Combine(directory, name + ".wav"), CollectionsMarshal.AsSpan(Render(app, group)), SoundFormat.SampleRate);
            written++;
        }
        return written;
    }

    /// <summary>Each group the content hands out, once, by its own name or else the member's.</summary>
    private static List<(string Name, AudioGroup Group)> Groups()
    {
        var seen = new HashSet<AudioGroup>(ReferenceEqualityComparer.Instance);
        var groups = new List<(string, AudioGroup)>();
        foreach ((Type _, string member, AudioGroup group) in ContentStatics.All<AudioGroup>())
            if (seen.Add(group)) groups.Add((group.Name.Length > 0 ? group.Name : member, group));
        return groups;
    }

    private static List<float> Render(App app, AudioGroup group)
    {
        var samples = new List<float>();
        foreach (SoundClip? clip in group.clipList)
        {
            if (clip is null) continue;
            if (samples.Count > 0) samples.AddRange(new float[(int)(PauseSeconds * SoundFormat.SampleRate) * SoundFormat.Channels]);
            Play(app, group, clip, samples);
        }
        return samples;
    }

    private static void Play(App app, AudioGroup group, SoundClip clip, List<float> into)
    {
        Node node = SceneManager.Active.AddNode(clip.Name);
        SoundSource source = node.AddComponent(new SoundSource
        {
            clip = clip,
            output = group.mixerAttach,
            volume = group.volume,
            pitch = group.pitch,
        });
        source.Play();
        var chunk = new float[SamplesPerFrame];
        int tail = TailFrames;
        while (source.IsPlaying || tail-- > 0)
        {
            app.Frame(1f / FramesPerSecond, draw: false);
            app.MixAudio(chunk);
            into.AddRange(chunk);
        }
        Objects.DestroyImmediate(node);
    }
}
