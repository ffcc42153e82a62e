namespace Ravelin.Engine.Rendering;

/// <summary>
/// Something visible on a node, drawn with one material. The material is shared with every renderer that names it,
/// until <see cref="Material"/> is asked for: then this renderer gets a copy of its own, so that its colour,
/// visibility or greyscale can change alone.
/// </summary>
public abstract class Renderer : Component, IMeshSource, IAnimatable
{
    /// <summary>The material drawn with; none draws <see cref="Material.Default"/>.</summary>
    public Material? sharedMaterial;

    public bool castShadows = true;

    private Material? ownCopy;

    /// <summary>This renderer's own material, copied from the shared one on first request.</summary>
    public Material Material
    {
        get
        {
            // A material assigned since the copy was made replaces it, so the copy follows it.
            if (ownCopy is null || !ReferenceEquals(ownCopy, sharedMaterial))
            {
                ownCopy = (sharedMaterial ?? Material.Default).Clone();
                sharedMaterial = ownCopy;
            }
            return ownCopy;
        }
    }

    /// <summary>The material that is drawn now.</summary>
    public Material CurrentMaterial => sharedMaterial ?? Material.Default;

    /// <summary>The world box around what is drawn; right on inactive nodes too.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether a fully faded transparent material hides the whole renderer.</summary>
    protected bool IsHidden => CurrentMaterial is { Transparent: true, Visibility: <= 0f };

    protected override void OnEnabled() => MeshSources.Register(this);

    protected override void OnDisabled() => MeshSources.Unregister(this);

    public abstract void AppendDraws(List<MeshDraw> into);

    /// <summary>A draw of a mesh with this renderer's material.</summary>
    protected MeshDraw DrawOf(Mesh mesh, Matrix4x4 world, Matrix4x4[]? bones = null)
    {
        Material material = CurrentMaterial;
        return new MeshDraw
        {
            Mesh = mesh,
            Material = material,
            World = world,
            Bones = bones,
            CastsShadows = castShadows && material.CastsShadows && !material.Transparent,
        };
    }

    /// <summary>Clips drive this renderer's own material: "color.r" to "color.a" and "visibility".</summary>
    public Action<float>? BindChannel(string channel) => channel switch
    {
        "color.r" => v => Material.Color = Material.Color with { R = v },
        "color.g" => v => Material.Color = Material.Color with { G = v },
        "color.b" => v => Material.Color = Material.Color with { B = v },
        "color.a" => v => Material.Color = Material.Color with { A = v },
        "visibility" => v => Material.Visibility = v,
        _ => null,
    };

    /// <summary>Where the eye of the view being gathered stands, for surfaces that turn to face it.</summary>
    internal static Vector3 Eye { get; set; }
}
