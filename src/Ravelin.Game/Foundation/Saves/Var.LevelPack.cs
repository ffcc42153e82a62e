namespace Ravelin.Foundation;

public static partial class Var
{
    /// <summary>The player's place in the campaign.</summary>
    public sealed class LevelPack
    {
        /// <summary>Missions completed so far; the level shown to the player is one more.</summary>
        public int overallLevel;

        public int overallStage;

        /// <summary>Parts of the current mission already completed, and so the index of the part to play.</summary>
        public int levelCompletedParts;

        /// <summary>The mission within the current level group.</summary>
        public int currentMission;

        /// <summary>The level group within the whole progression; the world raises it when a group runs out.</summary>
        public int currentGameLevel;
    }
}
