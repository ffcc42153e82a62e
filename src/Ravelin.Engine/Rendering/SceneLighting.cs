namespace Ravelin.Engine.Rendering;

/// <summary>
/// The light of a place: a sun shining along its node's forward direction, sky light from above and bounce from
/// below, linear fog and the sky's gradient. The most recently enabled one lights the scene.
/// </summary>
public sealed class SceneLighting : Component
{
    private static readonly List<SceneLighting> enabled = [];

    public Color sunColor = LightSetup.Default.SunColor;
    public Color skyColor = LightSetup.Default.SkyColor;
    public Color groundColor = LightSetup.Default.GroundColor;

    public bool fog = true;
    public Color fogColor = LightSetup.Default.FogColor;
    public float fogStart = LightSetup.Default.FogStart;
    public float fogEnd = LightSetup.Default.FogEnd;

    public Color skyTop = LightSetup.Default.SkyTop;
    public Color skyHorizon = LightSetup.Default.SkyHorizon;
    public Color skyBottom = LightSetup.Default.SkyBottom;

    public bool shadows = true;
    public float shadowDistance = LightSetup.Default.ShadowDistance;

    /// <summary>The lighting in force, or none (then a plain sunny default lights the scene).</summary>
    public static SceneLighting? Active => enabled.Count > 0 ? enabled[^1] : null;

    /// <summary>Switches the fog and sets its colour and distances at once.</summary>
    public void SetFog(bool on, Color color, float start, float end)
    {
        fog = on;
        fogColor = color;
        fogStart = start;
        fogEnd = end;
    }

    public LightSetup Setup => new()
    {
        SunDirection = Node.Forward,
        SunColor = sunColor,
        SkyColor = skyColor,
        GroundColor = groundColor,
        Fog = fog,
        FogColor = fogColor,
        FogStart = fogStart,
        FogEnd = fogEnd,
        SkyTop = skyTop,
        SkyHorizon = skyHorizon,
        SkyBottom = skyBottom,
        Shadows = shadows,
        ShadowDistance = shadowDistance,
    };

    protected override void OnEnabled()
    {
        enabled.Remove(this);
        enabled.Add(this);
    }

    protected override void OnDisabled() => enabled.Remove(this);
}
