namespace Ravelin.Foundation;

public static partial class Var
{
    /// <summary>
    /// One record kept as a JSON file in the data folder, written whole at each <see cref="Save"/>. A record that
    /// cannot be read is moved aside for a later look, and defaults take its place.
    /// </summary>
    public abstract partial class SaveData
    {
        /// <summary>The file's name in the data folder, such as "/SaveData.json".</summary>
        protected abstract string FileName { get; }

        /// <summary>Where the file lives; a property, so that it is never written into the file.</summary>
        public string savePath => DataFolder.FullPath(FileName);

        /// <summary>Replaces the file with this record, whole or not at all. A failure is logged and play goes on.</summary>
        public virtual void Save()
        {
            try
            {
                if (!DataFolder.WriteText(FileName, Json.Write(this)))
                    LogUnsaved("the data folder could not be written");
            }
            catch (Exception e)
            {
                LogUnsaved(e.Message);
            }
        }

        /// <summary>
        /// Reads the file, when there is one, into a new record held in <see cref="Var"/>, then brings that record up
        /// to date. A file that cannot be read is logged, kept under another name, and replaced by defaults.
        /// </summary>
        public virtual void Load()
        {
            try
            {
                if (DataFolder.ReadText(FileName) is { } text) ApplyDataString(text);
            }
            catch (Exception e)
            {
                Log.Error($"The save file in {savePath} was invalid! Exception: {e.Message}");
                if (DataFolder.MoveAside(FileName) is { } aside) Log.Warn($"The unreadable save was kept as {aside}");
                ResetAfterUnreadableFile();
            }
            AfterLoad();
        }

        /// <summary>Puts a record with defaults into <see cref="Var"/> and saves it.</summary>
        public abstract void Reset();

        /// <summary>What takes the place of a file that could not be read.</summary>
        protected virtual void ResetAfterUnreadableFile() => Reset();

        /// <summary>Parses <paramref name="dataString"/> into a new record and puts it into <see cref="Var"/>.</summary>
        public abstract void ApplyDataString(string dataString);

        /// <summary>What a record does once it is loaded: its version step, or pushing its switches.</summary>
        protected abstract void AfterLoad();

        /// <summary>A record read from JSON; fails with "Unable to read {name} json" when the text holds none.</summary>
        protected static T Parse<T>(string dataString, string name) where T : SaveData =>
            Json.Read<T>(dataString) ?? throw new FormatException($"Unable to read {name} json");

        private void LogUnsaved(string reason) => Log.Error($"Couldn't save file to {savePath}! Exception: {reason}");
    }
}
