namespace Ravelin.GameWorld;

public partial class Environment
{
    public Skybox? skybox;
}
