namespace Ravelin.GameWorld;

public partial class MissionStageBoss
{
    public List<Weapon> weapons = [];
}
