/*
 * Starts an app on an empty registered scene and adds an audio manager and an object pool as
 * asked. Frame and Run step the app by hand without drawing, while Collect keeps logged errors in
 * Problems until Dispose.
 */
using Ravelin.Content.Sounds;

namespace Ravelin.Game.Tests.Pooling;

/// <summary>An app on a scene with an audio manager and a pool, on a stepped clock, that keeps the errors it logs.</summary>
public sealed class PoolScene : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    private const string SceneName = "Pool scene";

    private readonly App app;
    private readonly List<string> problems = [];

    public PoolScene(bool withPool = true, bool withManager = true)
    {
        if (!SceneManager.IsRegistered(SceneName)) SceneManager.Register(SceneName, _ => { });
        // Listens before the app starts, so that errors logged during the start are kept too.
        Log.AddSink(Collect);
        app = App.Start(new AppOptions { FirstScene = SceneName, DataDirectory = Path.GetTempPath() });
        if (withManager)
            SceneManager.Active.AddNode("AudioManager").AddComponent(new AudioManager
            {
                masterAudioMixer = GameMixer.Mixer,
                masterAudioMixerGroup = GameMixer.Master,
            });
        if (withPool) Pool = SceneManager.Active.AddNode("ObjectPooling").AddComponent<ObjectPooling>();
    }

    /// <summary>
    /// Null when the scene was built without a pool, so IsFree can't be called then.
    /// </summary>
    public ObjectPooling Pool { get; } = null!;

    public IReadOnlyList<string> Problems => problems;

    /// <summary>
    /// The samples stay zero, so the clip has a length but is silent.
    /// </summary>
    public static SoundClip Clip(float seconds) => new($"{seconds} s", new float[(int)(seconds * SoundFormat.SampleRate)]);

    public void Frame(float seconds = FrameSeconds) => app.Frame(seconds, draw: false);

    /// <summary>Runs frames for about this many real seconds.</summary>
    public void Run(float seconds)
    {
        for (int i = 0; i < Math.Round(seconds / FrameSeconds); i++) Frame();
    }

    public bool IsFree(PooledObject pooled) => Pool.AvailableObjects.Contains(pooled);

    public void Dispose()
    {
        // The time scale is static: a test that stopped time would otherwise stop it for the next
        // one.
        Time.Scale = 1f;
        app.Dispose();
        Log.RemoveSink(Collect);
    }

    private void Collect(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) problems.Add(message);
    }
}
