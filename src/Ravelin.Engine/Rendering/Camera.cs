namespace Ravelin.Engine.Rendering;

/// <summary>A picture of a ray: where it starts and the way it points.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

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

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        float tan = MathF.Tan(fieldOfView * 0.5f * Num.Deg2Rad);
        float ndcX = screen.X / Math.Max(1, PixelWidth) * 2f - 1f;
        float ndcY = screen.Y / Math.Max(1, PixelHeight) * 2f - 1f;
        var local = new Vector3(ndcX * tan * Aspect, ndcY * tan, 1f);
        return new Ray(Node.Position, Vector3.Transform(local, Node.Rotation).Normalized());
    }

    /// <summary>A point at a given distance in front of the camera through a screen point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector3 direction = ScreenPointToRay(new Vector2(screen.X, screen.Y)).Direction;
        return Node.Position + direction * screen.Z / MathF.Max(1e-6f, Vector3.Dot(direction, Node.Forward));
    }
}
