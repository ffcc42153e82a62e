/*
 * Builds the strip's elements from the mission's parts and colours them by the saved progress.
 * SetGameProgression copies a template for each part, sizes the background to the copies and ends
 * in Refresh, which is enough by itself once progressionSet is true. Refresh compares an element's
 * index in progressionElements with the number of completed parts, so the list must keep mission
 * order.
 */
namespace Ravelin.UI;

public sealed partial class ProgressionUI
{
    /// <summary>Makes one element for each part of the current mission, the boss's last.</summary>
    public void SetGameProgression()
    {
        progressionSet = true;
        progressionElements.Clear();
        GameLogic? logic = The.gameLogic.Exists() ? The.gameLogic : null;
        List<MissionPartBase> parts = logic?.mission?.stages ?? [];
        MissionStageBoss? boss = MissionBoss(logic);
        // Only the last part is handed the boss; when the mission number lies outside levelBosses
        // that is null, and the part gets the template of its own kind.
        for (int i = 0; i < parts.Count; i++)
            CreateProgressionElement(parts[i], i == parts.Count - 1 ? boss : null);
        // Sums the widths of the elements, so it has to follow the loop that creates them.
        FitBackground();
        if (templates is not null) templates.Active = false;
        Refresh();
    }

    /// <summary>Parts before the one being played are done, that one is active, the rest lie ahead.</summary>
    public void Refresh()
    {
        int playing = Var.gameSaveData.levelPack.levelCompletedParts;
        for (int i = 0; i < progressionElements.Count; i++)
        {
            // With 2 completed parts out of 4, indexes 0 and 1 are completed, 2 is active and 3 is
            // uncompleted.
            ProgressionElement.ProgressionStatus status = i < playing ? ProgressionElement.ProgressionStatus.Completed
                : i == playing ? ProgressionElement.ProgressionStatus.Active
                : ProgressionElement.ProgressionStatus.UnCompleted;
            progressionElements[i].SetElementStatus(status);
        }
    }

    /// <summary>A copy of the template that fits the part, or none for a part of no known kind.</summary>
    public ProgressionElement? CreateProgressionElement(MissionPartBase missionPart, MissionStageBoss? stageBoss)
    {
        // The boss is tested first, so it overrides whatever kind the part itself has.
        ProgressionElement? template = stageBoss is not null ? bossElementTemplate
            : missionPart is MissionStage ? stageElementTemplate
            : missionPart is MissionGadgetShop ? gadgetRoomElementTemplate
            : null;
        if (template is null || content is null) return null;
        ProgressionElement element = Objects.Instantiate(template, content.Node);
        element.Node.Active = true;
        // If the world, its organization or the icon is missing, the copy keeps the template's
        // portrait.
        if (stageBoss is not null && element is BossProgressionElement { bossImage: { } portrait }
            && The.world.Exists() && The.world.organization?.GetBossIcon(stageBoss.bossSkinTypes) is { } icon)
            portrait.sprite = icon;
        element.representingMission = missionPart;
        progressionElements.Add(element);
        return element;
    }

    private static MissionStageBoss? MissionBoss(GameLogic? logic)
    {
        int mission = Var.gameSaveData.levelPack.currentMission;
        MissionStageBoss?[] bosses = logic?.levelBosses ?? [];
        return mission >= 0 && mission < bosses.Length ? bosses[mission] : null;
    }

    private void FitBackground()
    {
        if (backgroundRectTransform is null) return;
        float width = BackgroundMargin;
        foreach (ProgressionElement element in progressionElements) width += element.Width;
        // Three elements 100 wide give 15 + 300 = 315, raised to the default minimum of 372; four
        // give 415.
        backgroundRectTransform.SetWidth(MathF.Max(width, backgroundMinimalWidth));
    }
}
