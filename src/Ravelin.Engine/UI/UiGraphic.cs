namespace Ravelin.Engine.UI;

/// <summary>
/// Something the UI draws on its node's box. A graphic that is a raycast target takes the pointer where it shows and
/// counts as "pointer over UI"; markers, crosshairs and fades switch that off.
/// </summary>
public abstract class UiGraphic : Component, IAnimatable
{
    public Color color = Color.White;

    public bool raycastTarget = true;

    /// <summary>The box that the graphic fills, when its node has one.</summary>
    public UiBox? Box => Node.GetComponent<UiBox>();

    internal abstract void Emit(UiEmitter emitter, in UiPlacement at);

    /// <summary>Channels: color.r/g/b/a, and those of the kind of graphic.</summary>
    public virtual Action<float>? BindChannel(string channel) => channel switch
    {
        "color.r" => v => color = color with { R = v },
        "color.g" => v => color = color with { G = v },
        "color.b" => v => color = color with { B = v },
        "color.a" => v => color = color with { A = v },
        _ => null,
    };
}
