/*
 * Fills the boss card from the mission's boss record, the current stage and the world's
 * organisation. Open calls SetUp after it has set the time scale to zero, so the models and the
 * button delay must run on real time. Missing data leaves parts blank or unchanged and does not
 * stop the card.
 */
namespace Ravelin.UI;

public sealed partial class BossIntroScreen
{
    /// <summary>Fills the card for the boss of the mission being played.</summary>
    public void SetUp()
    {
        if (The.gameUI.Exists())
        {
            The.gameUI!.gadgets?.Hide();
            The.gameUI.inGameTutorial?.Hide(true);
        }
        GameLogic? logic = The.gameLogic.Exists() ? The.gameLogic : null;
        int mission = Var.gameSaveData.levelPack.currentMission;
        // The index is currentMission itself, while LevelCompleteScreen subtracts 1 for the boss
        // just beaten. With three records, mission 2 reads the last one and mission 3 gives null.
        MissionStageBoss? boss = logic is not null && mission >= 0 && mission < logic.levelBosses.Length ? logic.levelBosses[mission] : null;
        Organization? organization = The.world.Exists() ? The.world!.organization : null;
        // The model is the current stage's boss; the title and name are those of the mission's boss record.
        Organization.BossSkinTypes? stageLook = logic?.currentStage?.missionBossStage?.stageBoss?.bossSkinTypes ?? boss?.bossSkinTypes;
        if (stageLook is { } modelLook) ShowModels(organization?.GetBossSkin(modelLook));
        // The text prefers the mission's record, then the stage's boss, then Mini, so there is
        // always a look to ask for.
        Organization.BossSkinTypes look = boss?.bossSkinTypes ?? stageLook ?? Organization.BossSkinTypes.Mini;
        if (bossTitle is not null) bossTitle.text = "<sprite=0/>" + (organization?.GetBossTitle(look) ?? "") + " <sprite=0/>";
        if (bossName is not null) bossName.text = organization?.GetBossName(look) ?? "";
        // Without a boss record the icon keeps the sprite it already had.
        if (vehicleIcon is not null && boss is not null) vehicleIcon.sprite = GetBossTypeIcon(boss);
        if (organisationIcon is not null) organisationIcon.sprite = organization?.logoUI;
        Run(ContinueButtonDelay());
    }

    /// <summary>The boss and his shadow, listening, moving in real time while the game stands still.</summary>
    private void ShowModels(PawnSkin? template)
    {
        if (template is null) return;
        if (bigCharacterHolder is not null) bigBossSkin = Copy(template, bigCharacterHolder);
        if (bigCharacterShadowHolder is null) return;
        bigBossShadowSkin = Copy(template, bigCharacterShadowHolder);
        // Only the shadow copy goes on to the dark material; without a renderer controller it
        // keeps its own.
        RendererController? renderers = bigBossShadowSkin.GetComponent<RendererController>();
        if (renderers is null) return;
        // The refresh comes first because the next call works from the lists of renderers and
        // original materials.
        renderers.RefreshRenderers();
        bool overridden = false;
        RendererController.SetRenderers(renderers.childRenderers, renderers.childOriginalMaterials,
            The.resources?.materials.uiShadow, ref overridden);
    }

    private static PawnSkin Copy(PawnSkin template, Node holder)
    {
        PawnSkin skin = Objects.Instantiate(template, holder.Position, holder.Rotation, holder);
        skin.Node.LocalScale = Vector3.One;
        // With game time at zero, an animator on scaled time would hold its first pose.
        if (skin.rig?.animator is { } animator) animator.realTime = true;
        skin.PlayListen(1);
        return skin;
    }

    public Sprite? GetBossTypeIcon(MissionStageBoss boss) => BossTravel.Icon(boss, typeIcons);
}
