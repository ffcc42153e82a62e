namespace Ravelin.Foundation;

public static partial class Var
{
    public sealed partial class GameSaveData
    {
        /// <summary>Counters before this version meant something else, so the campaign place starts over.</summary>
        private const string PlaceVersion = "0.1";

        /// <summary>Before this version parts and gear were kept another way, so the mission's parts start over.</summary>
        private const string GearVersion = "0.2";

        /// <summary>
        /// Brings a record read from an older file up to date and saves it. A version that is not made of numbers is
        /// logged and the record kept as read, unconverted and unsaved, so that start-up goes on.
        /// </summary>
        private void UpdateVersion()
        {
            if (saveVersion != GAME_SAVEDATA_SAVE_VERSION) ConvertAndSave();
            FixNullCollection(ref currency);
            FixNullCollection(ref missionGearData.gadgets);
        }

        private void ConvertAndSave()
        {
            List<int> stored;
            try
            {
                stored = SplitSaveVersion(saveVersion);
            }
            catch (FormatException e)
            {
                Log.Error(e.Message);
                return;
            }
            if (VersionSmallerThan(PlaceVersion, stored)) levelPack = new LevelPack();
            if (VersionSmallerThan(GearVersion, stored))
            {
                levelPack.levelCompletedParts = 0;
                missionGearData = new PlayerMissionGearData();
            }
            Save();
        }
    }
}
