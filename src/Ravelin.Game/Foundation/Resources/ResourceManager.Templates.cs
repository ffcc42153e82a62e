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

        public Node? patternCameraPoints;
        public Node? wallEndPointCameraPoint;
    }
}
