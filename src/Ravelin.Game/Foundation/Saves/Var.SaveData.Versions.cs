using System.Globalization;

namespace Ravelin.Foundation;

public static partial class Var
{
    public abstract partial class SaveData
    {
        public const string InvalidGameVersion = "Invalid Game Version, cannot parse";
        public const string InvalidSaveVersion = "Invalid Save Version, cannot parse";

        /// <summary>A stored version as numbers; missing or empty counts as "0".</summary>
        /// <exception cref="FormatException">A piece is not a whole number.</exception>
        public static List<int> SplitSaveVersion(string? saveVersion) =>
            Split(string.IsNullOrEmpty(saveVersion) ? "0" : saveVersion, InvalidSaveVersion);

        /// <summary>Whether the stored version comes before <paramref name="versionToCompare"/>; "0.2" is before "0.2.1".</summary>
        public static bool VersionSmallerThan(string versionToCompare, List<int> realVersionNumbers)
        {
            List<int> constant = SplitGameVersion(versionToCompare);
            for (int i = 0; i < constant.Count; i++)
            {
                if (i >= realVersionNumbers.Count) return true;
                if (realVersionNumbers[i] != constant[i]) return realVersionNumbers[i] < constant[i];
            }
            return false;
        }

        /// <summary>
        /// Whether no piece that both versions have is below the constant's. That is not what the name says (against
        /// "0.2", "0.3" passes while "0.1" and "1.0" do not), but the item record's old-version steps are written
        /// against this meaning.
        /// </summary>
        public static bool VersionSmallerEqualsThan(string versionToCompare, List<int> realVersionNumbers)
        {
            List<int> constant = SplitGameVersion(versionToCompare);
            int shared = Math.Min(constant.Count, realVersionNumbers.Count);
            for (int i = 0; i < shared; i++)
                if (realVersionNumbers[i] < constant[i]) return false;
            return true;
        }

        /// <summary>Makes a missing list an empty one.</summary>
        public static void FixNullCollection<T>(ref List<T> list) => list ??= [];

        /// <summary>Makes a missing array an empty one.</summary>
        public static void FixNullCollection<T>(ref T[] array) => array ??= [];

        private static List<int> SplitGameVersion(string version) =>
            version.Length == 0 ? [] : Split(version, InvalidGameVersion);

        private static List<int> Split(string version, string failure)
        {
            string[] pieces = version.Split('.');
            var numbers = new List<int>(pieces.Length);
            foreach (string piece in pieces)
                numbers.Add(int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
                    ? number
                    : throw new FormatException(failure));
            return numbers;
        }
    }
}
