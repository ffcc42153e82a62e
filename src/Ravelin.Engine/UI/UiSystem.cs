/*
 * Runs the UI in two passes over the same canvas walk, told apart by the shared drawing flag.
 * ProcessInput walks with the flag off to refill the hit list, then routes the pointer and steps
 * the animation; Collect walks with it on to emit into the draw list. Both sort the canvases
 * first, so hits are gathered in the order things are drawn, the topmost last.
 */
namespace Ravelin.Engine.UI;

/// <summary>Lays out canvases, routes the pointer to what is on top, and draws the UI last.</summary>
internal sealed partial class UiSystem
{
    private readonly List<Canvas> canvases = [];
    internal readonly List<ScrollView> scrollViews = [];
    private readonly List<UiHit> hits = [];
    private readonly UiEmitter emitter = new();
    private readonly Dictionary<Node, List<IMeshSource>> sourcesByNode = new(ReferenceEqualityComparer.Instance);
    private readonly List<List<IMeshSource>> freeSourceLists = [];
    private bool drawing;

    public void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Runs right after the input is read, before the first-frame callbacks.</summary>
    public void ProcessInput()
    {
        SortCanvases();
        drawing = false;
        hits.Clear();
        for (int i = 0; i < canvases.Count; i++) WalkCanvas(canvases[i]);
        RoutePointer();
        Animate(Time.RealDelta);
    }

    public void Collect(DrawList list)
    {
        if (canvases.Count == 0) return;
        SortCanvases();
        // Must come before the walk, which looks up each node's mesh sources while drawing.
        GatherSources();
        emitter.Begin(list, Canvas.Scale);
        drawing = true;
        for (int i = 0; i < canvases.Count; i++)
        {
            emitter.BeginCanvas(canvases[i]);
            WalkCanvas(canvases[i]);
        }
        ReleaseSources();
    }

    /// <summary>Lower sort orders first; equal ones keep the order they came in.</summary>
    private void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            Canvas moving = canvases[i];
            int j = i - 1;
            // The strict comparison keeps ties in place: orders 2, 0, 2 become 0, 2, 2 with the
            // first 2 still ahead of the last.
            for (; j >= 0 && canvases[j].sortOrder > moving.sortOrder; j--) canvases[j + 1] = canvases[j];
            canvases[j + 1] = moving;
        }
    }

    private void GatherSources()
    {
        IReadOnlyList<IMeshSource> inCanvas = MeshSources.InCanvas;
        for (int i = 0; i < inCanvas.Count; i++)
        {
            IMeshSource source = inCanvas[i];
            if (!sourcesByNode.TryGetValue(source.Node, out List<IMeshSource>? list))
            {
                // Reuses a list emptied after an earlier draw, taken from the end so that removing
                // it shifts nothing.
                list = freeSourceLists.Count > 0 ? freeSourceLists[^1] : [];
                if (freeSourceLists.Count > 0) freeSourceLists.RemoveAt(freeSourceLists.Count - 1);
                sourcesByNode[source.Node] = list;
            }
            list.Add(source);
        }
    }

    private void ReleaseSources()
    {
        foreach (KeyValuePair<Node, List<IMeshSource>> entry in sourcesByNode)
        {
            // Emptied before pooling, or the next node given this list would draw these sources
            // too.
            entry.Value.Clear();
            freeSourceLists.Add(entry.Value);
        }
        sourcesByNode.Clear();
    }
}
