namespace Ravelin.UI;

public sealed partial class EnvironmentPreviewUI
{
    /// <summary>
    /// The block of the boss of the group's last mission: portrait, figure and the kind of machine it comes in. A
    /// missing boss record leaves the block out.
    /// </summary>
    public void SetupBossInfo(Var.LevelPack levelPack)
    {
        MissionStageBoss?[] bosses = The.gameLogic?.levelBosses ?? [];
        int index = levelPack.currentMission;
        if (index < 0 || index >= bosses.Length || bosses[index] is not { } boss) return;
        if (bossInfo is not null) bossInfo.Active = true;
        Organization? organization = The.world.Exists() ? The.world.organization : null;
        if (bossIcon is not null) bossIcon.sprite = organization?.GetBossIcon(boss.bossSkinTypes) ?? bossIcon.sprite;
        if (organization?.GetBossSkin(boss.bossSkinTypes) is { } look && modelHolder is not null)
            bossSkin = Objects.Instantiate(look, modelHolder.Position, modelHolder.Rotation, modelHolder);
        Sprite? kind = GetBossTypeIcon(boss);
        foreach (Image icon in bossTypeIcons)
        {
            icon.sprite = kind;
            icon.Enabled = kind is not null;
        }
    }

    /// <summary>The icon of what the boss comes in, as the boss card shows it.</summary>
    public Sprite? GetBossTypeIcon(MissionStageBoss boss) => BossTravel.Icon(boss, typeIcons);
}
