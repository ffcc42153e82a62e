/*
 * Accepts the stage-change unload request without releasing anything.
 */
namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public void UnloadResourcesOnStageChange()
    {
    }
}
