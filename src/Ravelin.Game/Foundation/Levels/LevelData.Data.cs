namespace Ravelin.Foundation;

public sealed partial class LevelData
{
    /// <summary>The written form of a mission, also one element of the remote level list.</summary>
    public sealed class Data
    {
        /// <summary>The name the mission is looked up by.</summary>
        public string id = "";

        /// <summary>The key of the mission's name among the kit's texts.</summary>
        public string title = "";

        /// <summary>The mission's picture under "Textures/ProgressionBackgrounds/".</summary>
        public string picture = "";

        public StageInfo[] stages = [];
        public string bossName = "";
        public string bossStageName = "";
        public string bossStageEnvironment = "";

        public Sprite? LoadPicture(IRecordTables tables) => tables.LoadProgressionBackground(picture);
    }
}
