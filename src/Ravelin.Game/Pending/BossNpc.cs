/*
 * Takes the owning stage at setup and keeps no reference to it.
 */
namespace Ravelin.GameWorld;

public sealed partial class BossNpc
{
    public void Setup(Stage ownerStage) { }
}
