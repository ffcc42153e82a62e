namespace Ravelin.GameWorld;

public sealed partial class Skybox : Component
{
}
