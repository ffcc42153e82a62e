using System.Collections.Concurrent;

namespace Ravelin.Engine.Audio;

/// <summary>
/// Renders sound clips ahead of their first use, one at a time on a thread of its own, so that the first shot of a
/// weapon or the first cry of a soldier costs the frame it sounds in nothing. A clip wanted before its turn comes is
/// rendered where it is wanted, as it would be without this.
/// </summary>
internal static class ClipPreparer
{
    private static readonly BlockingCollection<SoundClip> waiting = [];
    private static readonly Lock starting = new();
    private static Thread? worker;

    public static void Enqueue(SoundClip clip)
    {
        if (worker is null) Start();
        waiting.Add(clip);
    }

    private static void Start()
    {
        lock (starting)
        {
            if (worker is not null) return;
            worker = new Thread(Work) { IsBackground = true, Name = "Sound rendering", Priority = ThreadPriority.BelowNormal };
            worker.Start();
        }
    }

    private static void Work()
    {
        foreach (SoundClip clip in waiting.GetConsumingEnumerable()) clip.RenderAhead();
    }
}
