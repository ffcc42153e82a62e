namespace Ravelin.Foundation;

public static partial class Var
{
    /// <summary>The player's switches, in "/Settings.json"; written first when a setting is changed.</summary>
    public sealed class SettingsSaveData : SaveData
    {
        public bool audioEnabled = true;

        /// <summary>Haptics stay off until the player switches them on.</summary>
        public bool vibrationsEnabled = false;

        protected override string FileName => "/Settings.json";

        /// <summary>Writes the file, then pushes the switches, whether or not the write went through.</summary>
        public override void Save()
        {
            base.Save();
            RefreshSettingsValues();
        }

        /// <summary>Forgets every preference as well, then saves defaults.</summary>
        public override void Reset()
        {
            Preferences.DeleteAll();
            Preferences.Save();
            SaveDefaults();
        }

        /// <summary>A broken settings file is no reason to forget the preferences, which live in a file of their own.</summary>
        protected override void ResetAfterUnreadableFile() => SaveDefaults();

        private static void SaveDefaults()
        {
            settingsSaveData = new SettingsSaveData();
            settingsSaveData.Save();
        }

        public override void ApplyDataString(string dataString) =>
            settingsSaveData = Parse<SettingsSaveData>(dataString, "settingsSaveData");

        /// <summary>Hands the switches of the record held in <see cref="Var"/> to the sound and the vibrator.</summary>
        public void RefreshSettingsValues() =>
            SettingsSwitches.Apply(settingsSaveData.audioEnabled, settingsSaveData.vibrationsEnabled);

        protected override void AfterLoad() => RefreshSettingsValues();
    }
}
