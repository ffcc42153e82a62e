namespace Ravelin.Engine.Physics;

/// <summary>A trigger and what overlaps it, found in one step.</summary>
internal readonly record struct TriggerPair(Collider Trigger, Collider Other, float Along);
