namespace Ravelin.Foundation;

public static partial class Var
{
    /// <summary>What the player carries from one part of a mission into the next.</summary>
    public sealed class PlayerMissionGearData
    {
        /// <summary>The health to start the next part with; 0 or less means full.</summary>
        public float health;

        /// <summary>The gadgets carried, the skin's own weapon first.</summary>
        public List<string> gadgets = [];
    }
}
