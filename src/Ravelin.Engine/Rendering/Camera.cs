namespace Ravelin.Engine.Rendering;

/// <summary>
/// A lens on its node. The main camera draws the scene; the virtual cameras move it. Screen points are game-view
/// pixels with the origin at the bottom left.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> mains = [];
    private static readonly List<Camera> intoTargets = [];

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 50f;

    public float near = 0.3f;
    public float far = 300f;

    /// <summary>The camera that draws the scene, unless it draws into a texture.</summary>
    public bool isMain = true;

    /// <summary>When set, the camera draws into this texture for the UI to show.</summary>
    public RenderTarget? target;

    /// <summary>The layers this camera shows, one bit a layer.</summary>
    public int cullingMask = ~0;

    /// <summary>What a camera that draws into a texture shows behind its models; clear lets the UI show through.</summary>
    public Color background = Color.Clear;

    /// <summary>The most recently enabled main camera still enabled, or none.</summary>
    public static Camera? Main => mains.Count > 0 ? mains[^1] : null;

    /// <summary>The enabled cameras that draw into textures.</summary>
    internal static IReadOnlyList<Camera> IntoTargets => intoTargets;

    protected override void OnEnabled()
    {
        if (target is not null) intoTargets.Add(this);
        else if (isMain) mains.Add(this);
    }

    protected override void OnDisabled()
    {
        intoTargets.Remove(this);
        mains.Remove(this);
    }

    /// <summary>Width and height in pixels of what this camera draws into.</summary>
    public int PixelWidth => target?.Width ?? Screen.Width;

    public int PixelHeight => target?.Height ?? Screen.Height;

    public float Aspect => PixelWidth / (float)Math.Max(1, PixelHeight);

    /// <summary>Whether a node's layer is one this camera shows.</summary>
    public bool Shows(Node node) => (cullingMask & (1 << node.Layer)) != 0;

    public ViewSetup View => new()
    {
        Position = Node.Position,
        Rotation = Node.Rotation,
        FieldOfView = fieldOfView,
        Near = near,
        Far = far,
    };

    /// <summary>x and y in pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 local = Vector3.Transform(world - Node.Position, Quaternion.Inverse(Node.Rotation));
        float tan = MathF.Tan(fieldOfView * 0.5f * Num.Deg2Rad);
        float depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        float ndcX = local.X / (depth * tan * Aspect);
        float ndcY = local.Y / (depth * tan);
        return new Vector3((ndcX + 1f) * 0.5f * PixelWidth, (ndcY + 1f) * 0.5f * PixelHeight, local.Z);
    }
}
