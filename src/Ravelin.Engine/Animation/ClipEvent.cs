namespace Ravelin.Engine.Animation;

/// <summary>A named moment of a clip, such as "Footstep", delivered to <see cref="IClipEvents"/> receivers.</summary>
public readonly record struct ClipEvent(float Time, string Name);
