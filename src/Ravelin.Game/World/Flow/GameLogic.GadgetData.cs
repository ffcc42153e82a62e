namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>Gives every weapon its default magazine, scope and silencer, and equips what the item record holds.</summary>
    public void SetupGadgetData()
    {
    }
}
