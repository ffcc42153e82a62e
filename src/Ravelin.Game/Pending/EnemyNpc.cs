/*
 * Takes the owning stage at setup without keeping a reference to it.
 */
namespace Ravelin.Characters;

public sealed partial class EnemyNpc
{
    public void Setup(Stage ownerStage) { }
}
