namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>Object templates that the game copies.</summary>
    public sealed class Templates
    {
        /// <summary>One flying coin of the money fly-in, a UI element.</summary>
        public Node? UICoin;

        /// <summary>The player's character, which the world makes when it builds the level.</summary>
        public Player? player;

        /// <summary>The soldier every wave entry becomes, dressed by its record.</summary>
        public Enemy? enemy;

        /// <summary>The soldier of a boss record.</summary>
        public Boss? boss;

        /// <summary>The controller a modular boss is assembled under.</summary>
        public ModularBossController? modularBoss;

        /// <summary>The gun every turret entry becomes, dressed by the environment's skin of its type.</summary>
        public Turret? turret;

        /// <summary>The camera point put at a background's end when the background brings none.</summary>
        public Node? wallEndPointCameraPoint;
    }
}
