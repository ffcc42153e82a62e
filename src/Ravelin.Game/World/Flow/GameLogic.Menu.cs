namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>Play takes the stage: the mission card's preview, the map's animations and the headquarters go.</summary>
    private void LeaveMenu()
    {
        if (LiveWorld is not { } world) return;
        if (world.environmentPreviewController.Exists()) world.environmentPreviewController.TurnOff();
        if (world.baseController.Exists())
        {
            world.baseController.worldMap.StopPointRoutine();
            world.baseController.Node.Active = false;
        }
    }
}
