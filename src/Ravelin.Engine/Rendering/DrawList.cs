namespace Ravelin.Engine.Rendering;

/// <summary>
/// Everything one frame shows, in the engine's own terms: the host turns it into pixels. World space is left-handed
/// (x right, y up, z forward); the UI is in canvas units with y up.
/// </summary>
public sealed class DrawList
{
    public int ScreenWidth;
    public int ScreenHeight;

    /// <summary>The scene camera this frame.</summary>
    public ViewSetup View;

    /// <summary>Sun, sky light, fog and sky gradient.</summary>
    public LightSetup Light = LightSetup.Default;

    /// <summary>World meshes, opaque and transparent; the host sorts as it needs.</summary>
    public readonly List<MeshDraw> Meshes = [];

    /// <summary>Views drawn by second cameras into textures that the UI shows.</summary>
    public readonly List<OffscreenView> Offscreen = [];

    /// <summary>Screenshots asked for this frame, each drawn off screen at its own size.</summary>
    public readonly List<CaptureView> Captures = [];

    /// <summary>UI commands in drawing order, back to front.</summary>
    public readonly List<UiDraw> Ui = [];

    /// <summary>Lit 3D models inside the canvas; UI commands point at them by index.</summary>
    public readonly List<UiModelBatch> UiModels = [];

    public void Clear()
    {
        Meshes.Clear();
        Offscreen.Clear();
        Captures.Clear();
        Ui.Clear();
        foreach (UiModelBatch batch in UiModels) batch.Meshes.Clear();
        uiModelsUsed = 0;
        UiModels.Clear();
        View = default;
        Light = LightSetup.Default;
    }

    private int uiModelsUsed;

    /// <summary>A batch for models inside the canvas, reused from frame to frame.</summary>
    public UiModelBatch RentUiModelBatch()
    {
        if (uiModelsUsed < pool.Count)
        {
            UiModelBatch reused = pool[uiModelsUsed++];
            UiModels.Add(reused);
            return reused;
        }
        var batch = new UiModelBatch();
        pool.Add(batch);
        uiModelsUsed++;
        UiModels.Add(batch);
        return batch;
    }

    private readonly List<UiModelBatch> pool = [];
}

/// <summary>One mesh to draw with one material at one pose.</summary>
public struct MeshDraw
{
    public Mesh Mesh;
    public Material Material;
    public Matrix4x4 World;

    /// <summary>For a mesh bound to bones: each bone's matrix from mesh space to world space.</summary>
    public Matrix4x4[]? Bones;

    public bool CastsShadows;

    /// <summary>Outside the view but casting a shadow into it: drawn into the shadow map only.</summary>
    public bool ShadowOnly;
}

/// <summary>A camera's pose and lens.</summary>
public struct ViewSetup
{
    public Vector3 Position;
    public Quaternion Rotation;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView;

    public float Near;
    public float Far;

    /// <summary>From world space to the camera's own: x right, y up, z straight ahead.</summary>
    public readonly Matrix4x4 WorldToView() =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));

    /// <summary>
    /// From the camera's space to clip space as a graphics card takes it: x and y from -1 to 1 with +x on the right
    /// and +y up, depth from -1 at the near plane to 1 at the far one. Because the camera looks along +z rather than
    /// -z, this is where our left-handed world meets the card's right-handed habit; nothing else needs to flip.
    /// </summary>
    public readonly Matrix4x4 Projection(float aspect)
    {
        float f = 1f / MathF.Tan(FieldOfView * 0.5f * Num.Deg2Rad);
        float depth = Far - Near;
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (Far + Near) / depth, 1f,
            0f, 0f, -2f * Far * Near / depth, 0f);
    }

    public readonly Matrix4x4 WorldToClip(float aspect) => WorldToView() * Projection(aspect);
}

/// <summary>The light of a place.</summary>
public struct LightSetup
{
    /// <summary>The direction the sunlight travels.</summary>
    public Vector3 SunDirection;

    public Color SunColor;

    /// <summary>Light from above (cool) and bounced from below (warm), blended by the normal's height.</summary>
    public Color SkyColor;

    public Color GroundColor;

    /// <summary>Whether distance fades into the fog colour at all.</summary>
    public bool Fog;

    public Color FogColor;
    public float FogStart;
    public float FogEnd;

    /// <summary>The sky behind everything: zenith, horizon and below.</summary>
    public Color SkyTop;

    public Color SkyHorizon;
    public Color SkyBottom;

    public bool Shadows;

    /// <summary>How far from the camera the sun's shadows reach.</summary>
    public float ShadowDistance;

    public static LightSetup Default => new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.45f, -0.8f, 0.4f)),
        SunColor = new Color(0.78f, 0.72f, 0.6f),
        SkyColor = new Color(0.44f, 0.52f, 0.72f),
        GroundColor = new Color(0.55f, 0.45f, 0.38f),
        Fog = true,
        FogColor = new Color(0.8f, 0.87f, 0.95f),
        FogStart = 40f,
        FogEnd = 160f,
        SkyTop = new Color(0.35f, 0.6f, 0.95f),
        SkyHorizon = new Color(0.8f, 0.87f, 0.95f),
        SkyBottom = new Color(0.7f, 0.72f, 0.75f),
        Shadows = true,
        ShadowDistance = 40f,
    };
}

/// <summary>A second camera's view, drawn into a texture that the UI shows.</summary>
public sealed class OffscreenView
{
    public required RenderTarget Target;
    public ViewSetup View;
    public LightSetup Light;
    public Color Background = Color.Clear;
    public readonly List<MeshDraw> Meshes = [];
}

/// <summary>A texture that a camera draws into; the host owns its pixels.</summary>
public sealed class RenderTarget(string name, int width, int height) : IAsset
{
    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public object? HostData { get; set; }
}

/// <summary>Lit models drawn inside the canvas at one place in the UI order, clipped and faded together.</summary>
public sealed class UiModelBatch
{
    /// <summary>
    /// Meshes whose World matrices place them in canvas units (x right, y up, z away from the viewer), with the origin
    /// at the canvas's bottom-left corner like the UI commands; the canvas is <see cref="Canvas.Width"/> units wide.
    /// </summary>
    public readonly List<MeshDraw> Meshes = [];

    /// <summary>Canvas rectangle outside of which nothing shows.</summary>
    public UiRect Clip;

    public bool Clipped;

    public float Alpha = 1f;

    public LightSetup Light = LightSetup.Default;
}

/// <summary>A rectangle in canvas units, y up.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    public UiRect Intersect(UiRect other)
    {
        float x0 = MathF.Max(X, other.X), y0 = MathF.Max(Y, other.Y);
        float x1 = MathF.Min(XMax, other.XMax), y1 = MathF.Min(YMax, other.YMax);
        return new UiRect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
