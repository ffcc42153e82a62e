namespace Ravelin.Foundation;

public static partial class Var
{
    /// <summary>The player's progress, in "/SaveData.json": campaign place, wallet, carried gear, shop timers and flags.</summary>
    public sealed partial class GameSaveData : SaveData
    {
        public string saveVersion = "";
        public LevelPack levelPack = new();
        public bool showedRateUs;
        public List<Currency> currency = [new Currency(CurrencyType.Dollars, 0)];
        public PlayerMissionGearData missionGearData = new();

        /// <summary>Kept in the file; nothing reads it.</summary>
        public int nextMissionToShowQuorinOffer;

        public bool animateWorldMapProgress;
        public bool firstLose;

        /// <summary>Server time in seconds from which the shop's free money can be claimed again.</summary>
        public int nextMoneyByTimeSeconds;

        public int totalOpenedBossRewards;
        public int availableBucksForAdAds = 3;

        /// <summary>Server time in seconds when the refill of money-for-ad claims started; -1 when it has not.</summary>
        public long secondsWhenBucksForAdRefreshTimerStarted = -1;

        public bool playerDiedAndDidntWatchAdToContinue;
        public bool playerRevivedInThisMission;

        protected override string FileName => "/SaveData.json";

        public override void Save()
        {
            saveVersion = GAME_SAVEDATA_SAVE_VERSION;
            base.Save();
        }

        public override void Reset()
        {
            gameSaveData = new GameSaveData();
            gameSaveData.Save();
        }

        public override void ApplyDataString(string dataString) =>
            gameSaveData = Parse<GameSaveData>(dataString, "gameSaveData");

        protected override void AfterLoad() => gameSaveData.UpdateVersion();
    }
}
