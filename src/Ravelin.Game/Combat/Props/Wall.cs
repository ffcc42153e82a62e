namespace Ravelin.Combat;

/// <summary>A surface that stands upright.</summary>
public sealed partial class Wall : Surface;
