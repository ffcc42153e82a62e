/*
 * Flags whether the stage's boss is modular; false by default.
 */
namespace Ravelin.GameWorld;

public partial class MissionStageBoss
{
    public bool isModular;
}
