namespace Ravelin.GameWorld;

public sealed partial class World
{
    public Environment? environment;

    public void SetStageByIndex(int index)
    {
    }

    public void ClearGarbage()
    {
    }

    public void RefreshEnvironment()
    {
    }
}
