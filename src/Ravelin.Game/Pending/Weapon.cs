/*
 * Holds a weapon's list of stage environment types, empty by default.
 */
namespace Ravelin.Combat;

public sealed partial class Weapon
{
    public List<StageEnvType> usedInStageTypes = [];
}
