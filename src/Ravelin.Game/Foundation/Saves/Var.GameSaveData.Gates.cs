namespace Ravelin.Foundation;

public static partial class Var
{
    public sealed partial class GameSaveData
    {
        /// <summary>The gadget offer before a mission opens only at a mission's start, and never before the first.</summary>
        public bool GetCanOfferGadgetBeforeMission() =>
            ZinKit.gameConfig.offerGadgetBeforeMission != 0 && levelPack.overallLevel > 0 && levelPack.levelCompletedParts == 0;

        public bool ShouldShowRateUs() => !showedRateUs && levelPack.overallLevel >= ZinKit.gameConfig.rate_us_after_level;

        /// <summary>Whether the skin offer after a mission is due at this level, by the given rhythm.</summary>
        /// <param name="rhythm">
        /// Missions to skip before each offer, the last repeating for ever: 2, 3, 2 gives 3, 7, 10, 13, 16 and so on.
        /// A negative entry counts as 0, and none as a single 0.
        /// </param>
        public bool CanShowQuorinOffer(IReadOnlyList<int>? rhythm)
        {
            int level = levelPack.overallLevel;
            long due = 0;
            int last = 0;
            for (int i = 0; rhythm is not null && i < rhythm.Count; i++)
            {
                last = Math.Max(rhythm[i], 0);
                due += last + 1L;
                if (level == due) return true;
            }
            return level > due && (level - due) % (last + 1L) == 0;
        }

        /// <summary>One more mission completed; saves.</summary>
        public void AdvanceLevel()
        {
            playerRevivedInThisMission = false;
            levelPack.overallLevel++;
            Save();
        }
    }
}
