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
            Gather(main, main.Aspect, list.Meshes, ShadowReach(list.Light), SunOf(list.Light));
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
            Gather(camera, camera.Aspect, view.Meshes, shadowReach: 0f, sun: Vector3.Zero);
            list.Offscreen.Add(view);
        }
    }

    /// <summary>
    /// Appends the draws of every world source that the camera may see, and of every caster out of sight near the
    /// camera whose shadow, thrown along the sunlight's direction <paramref name="sun"/>, may fall into sight.
    /// </summary>
    private static void Gather(Camera camera, float aspect, List<MeshDraw> into, float shadowReach, Vector3 sun)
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
            if (!renderer.castShadows || !WithinReach(bounds, view.Position, shadowReach)
                || !frustum.IntersectsSwept(bounds, Shadow(bounds, sun, shadowReach))) continue;
            int first = into.Count;
            renderer.AppendDraws(into);
            MarkShadowOnly(into, first);
        }
    }

    private static float ShadowReach(in LightSetup light) => light.Shadows ? light.ShadowDistance : 0f;

    /// <summary>The direction the sunlight travels, when it casts shadows; none when it does not.</summary>
    private static Vector3 SunOf(in LightSetup light) =>
        ShadowReach(light) > 0f && light.SunDirection != Vector3.Zero ? Vector3.Normalize(light.SunDirection) : Vector3.Zero;

    /// <summary>
    /// How far a caster's shadow may run from it: as far as shadows reach, and further for a tall caster, whose top
    /// throws its shadow that much further along.
    /// </summary>
    private static Vector3 Shadow(Bounds bounds, Vector3 sun, float reach) =>
        sun * (reach + bounds.Size.Y / MathF.Max(MathF.Abs(sun.Y), LowestSun));

    /// <summary>The least steepness of the sunlight that a tall caster's shadow is measured with.</summary>
    private const float LowestSun = 0.2f;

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
