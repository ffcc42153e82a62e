namespace Ravelin.UI;

/// <summary>A switch of the settings, for the sound or the vibration: it flips the switch, shows it and saves it.</summary>
public sealed class SettingsButton : Component
{
    /// <summary>How dim the icon of a switch that is off shows.</summary>
    public const float OffIconAlpha = 0.7f;

    public enum SettingType
    {
        Audio = 0,
        Vibration = 1,
    }

    public SettingType settingType;

    public Image? backgroundImage;
    public Image? icon;

    protected override void OnEnabled() => Refresh();

    public void Click()
    {
        Var.SettingsSaveData settings = Var.settingsSaveData;
        if (settingType == SettingType.Vibration)
        {
            Vibration.enabled = !Vibration.enabled;
            settings.vibrationsEnabled = Vibration.enabled;
        }
        else
        {
            Audio.Enabled = !Audio.Enabled;
            settings.audioEnabled = Audio.Enabled;
        }
        if (The.gameUI.Exists()) The.gameUI.ClickFeedback(HapticKind.LightImpact);
        Refresh();
        settings.Save();
    }

    public void Refresh() => ToggleBackground(settingType == SettingType.Vibration ? Vibration.enabled : Audio.Enabled);

    public void ToggleBackground(bool toggle)
    {
        if (backgroundImage is not null && The.resources is { } resources)
            backgroundImage.sprite = toggle ? resources.sprites.settingsButtonEnabled : resources.sprites.settingsButtonDisabled;
        if (icon is not null) icon.color = icon.color with { A = toggle ? 1f : OffIconAlpha };
    }
}
