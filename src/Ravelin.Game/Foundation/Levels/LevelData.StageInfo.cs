namespace Ravelin.Foundation;

public sealed partial class LevelData
{
    /// <summary>One part of a mission: a stage or a gadget room, where it is set and how hard it is.</summary>
    public sealed class StageInfo
    {
        /// <summary>The mission-part asset.</summary>
        public string name = "";

        public string environment = "";

        /// <summary>The stage's difficulty budget; 0 or less takes the configuration's default.</summary>
        public int totalDifficulty;

        public int DifficultyOrDefault(ZinKitGameConfig config) => totalDifficulty > 0 ? totalDifficulty : config.defaultStageDifficulty;
    }
}
