namespace Ravelin.GameWorld;

/// <summary>Marks the root of an environment's sky; the camera keeps it about itself at the ground's height.</summary>
public sealed class Skybox : Component;
