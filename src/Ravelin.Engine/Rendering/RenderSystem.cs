namespace Ravelin.Engine.Rendering;

/// <summary>
/// Gathers what the cameras see into the draw list: the main camera's view with the place's light, and each camera
/// that draws into a texture. Renderers wholly outside a view are skipped, unless their shadow may still fall into it.
/// </summary>
internal sealed partial class RenderSystem
{
    private readonly Dictionary<RenderTarget, OffscreenView> offscreen = [];

    public void Collect(DrawList list)
    {
        list.Light = SceneLighting.Active?.Setup ?? LightSetup.Default;
        if (Camera.Main is { } main)
        {
            list.View = main.View;
            float shadowReach = list.Light.Shadows ? list.Light.ShadowDistance : 0f;
            Gather(main, main.Aspect, list.Meshes, shadowReach);
        }
        CollectOffscreen(list);
        CollectCaptures(list);
    }

    private void CollectOffscreen(DrawList list)
    {
        IReadOnlyList<Camera> cameras = Camera.IntoTargets;
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera camera = cameras[i];
            RenderTarget target = camera.target!;
            if (!offscreen.TryGetValue(target, out OffscreenView? view))
                offscreen[target] = view = new OffscreenView { Target = target };
            view.Meshes.Clear();
            view.View = camera.View;
            view.Light = list.Light with { Shadows = false };
            view.Background = camera.background;
            Gather(camera, camera.Aspect, view.Meshes, shadowReach: 0f);
            list.Offscreen.Add(view);
        }
    }

    /// <summary>Appends the draws of every world source that the camera may see.</summary>
    private static void Gather(Camera camera, float aspect, List<MeshDraw> into, float shadowReach)
    {
        ViewSetup view = camera.View;
        var frustum = new Frustum(view.WorldToClip(aspect));
        Renderer.Eye = view.Position;
        IReadOnlyList<IMeshSource> sources = MeshSources.World;
        for (int i = 0; i < sources.Count; i++)
        {
            IMeshSource source = sources[i];
            if (!camera.Shows(source.Node)) continue;
            if (source is not Renderer renderer)
            {
                source.AppendDraws(into);
                continue;
            }
            Bounds bounds = renderer.Bounds;
            if (frustum.Intersects(bounds))
            {
                renderer.AppendDraws(into);
                continue;
            }
            if (!renderer.castShadows || !WithinReach(bounds, view.Position, shadowReach)) continue;
            int first = into.Count;
            renderer.AppendDraws(into);
            MarkShadowOnly(into, first);
        }
    }

    private static bool WithinReach(Bounds bounds, Vector3 eye, float reach)
    {
        if (reach <= 0f) return false;
        Vector3 nearest = Vector3.Clamp(eye, bounds.Min, bounds.Max);
        return Vector3.DistanceSquared(nearest, eye) <= reach * reach;
    }

    private static void MarkShadowOnly(List<MeshDraw> draws, int first)
    {
        for (int i = first; i < draws.Count; i++)
        {
            MeshDraw draw = draws[i];
            if (!draw.CastsShadows)
            {
                draws.RemoveAt(i--);
                continue;
            }
            draw.ShadowOnly = true;
            draws[i] = draw;
        }
    }
}
