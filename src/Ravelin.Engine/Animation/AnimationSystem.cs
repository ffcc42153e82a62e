namespace Ravelin.Engine.Animation;

/// <summary>Poses every animated node once a frame, before the late callbacks.</summary>
internal sealed partial class AnimationSystem
{
    public void Update() { }
}
