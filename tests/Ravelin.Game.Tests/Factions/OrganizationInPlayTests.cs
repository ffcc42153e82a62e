/*
 * Plays the game scene against three organisations and compares who appears with what the
 * organisation lists. Started writes the settings and the save, starts the kit, loads the scene
 * and runs it for a second. The tests then step frames until an enemy or the boss is activated,
 * reading the running game through The.world, The.gameLogic and The.gameUI.
 */
using Ravelin.Content;
using Ravelin.Content.Factions;
using Ravelin.Content.Missions;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Factions;

/// <summary>
/// A campaign whose first group is given to one organisation, played from the game scene: the organisation's own
/// soldiers stand in the street, and the war machine at the end carries its boss of the machine's kind.
/// </summary>
public sealed class OrganizationInPlayTests
{
    public static TheoryData<string> Organizations => [CartelOrganization.Name, VanguardOrganization.Name, IroncladOrganization.Name];

    [Theory]
    [MemberData(nameof(Organizations))]
    public void The_first_fight_is_fought_against_the_organisations_own_soldiers(string name)
    {
        using KitApp app = Started(name, OldTownMissions.Streets.id, completedParts: 0);
        Organization organization = The.world!.organization!;
        Assert.Equal(name, organization.Name);

        // Waits up to 3600 frames for an activated enemy. The wait also makes the next check
        // count, since Assert.All passes on an empty list.
        app.RunUntil(() => Enemies().Any(e => e.IsActivated), maxFrames: 60 * 60);
        Assert.All(Enemies(), enemy => Assert.Contains(enemy.skinModel!.Node.Name, organization.basicEnemySkins.Select(s => s.Node.Name)));
    }

    [Theory]
    [MemberData(nameof(Organizations))]
    public void The_war_machine_is_piloted_by_the_organisations_boss_of_its_kind(string name)
    {
        using KitApp app = Started(name, MachineMissions.TankId, completedParts: MachineMissions.Tank.stages.Length);
        // The save counts as many completed parts as Tank lists stages, so play resumes behind
        // those, where the machine and its boss are expected.
        Organization organization = The.world!.organization!;

        app.RunUntil(() =>
        {
            // The intro card opens at some frame within the wait, so it is checked and continued
            // from inside the condition.
            if (The.gameUI.Exists() && The.gameUI!.bossIntroScreen is { open: true } card)
            {
                Assert.Same(organization.logoUI, card.organisationIcon!.sprite);
                Assert.Equal(organization.GetBossName(Organization.BossSkinTypes.Jugernaut), card.bossName!.text);
                card.ContinueButton();
            }
            // While the stage, its controller or the pawn is still missing, the pattern does not
            // match and the wait goes on.
            return The.gameLogic!.currentStage?.ModularBossController?.bossPawn is { IsActivated: true };
        }, maxFrames: 60 * 60);

        Boss pilot = The.gameLogic!.currentStage!.ModularBossController!.bossPawn!;
        Assert.Equal(organization.GetBossSkin(Organization.BossSkinTypes.Jugernaut)!.Node.Name, pilot.skinModel!.Node.Name);
    }

    /// <summary>The game scene of a fresh player whose campaign opens with one group, against the organisation, of one mission.</summary>
    private static KitApp Started(string organization, string mission, int completedParts)
    {
        // The progression is JSON held in a JSON string, hence the backslashes before its quotes.
        // With three dollar signs only triple braces insert a value, so single and double ones
        // stay literal.
        string progression = $$$"""{\"levelGroups\":[{\"organization\":\"{{{organization}}}\",\"levels\":[\"{{{mission}}}\"]}]}""";
        var app = new KitApp($$$"""{"consent":true,"game_settings":{"jsonGameProgression":"{{{progression}}}"}}""");
        // The save goes into the app's own data directory, so the app must exist first, and it
        // must be written before the scene is loaded, because the game logic loads the saves when
        // it is made.
        File.WriteAllText(Path.Combine(app.DataDirectory, "SaveData.json"),
            $$$"""{"saveVersion":"0.2","levelPack":{"overallLevel":0,"levelCompletedParts":{{{completedParts}}}}}""");
        app.StartKit();
        Scenes.RegisterAll();
        Content.Physics.PhysicsSettings.Apply();
        SceneManager.Load(Scenes.Game);
        app.Run(1f);
        return app;
    }

    private static List<Enemy> Enemies() =>
        The.gameLogic.Exists() ? [.. The.gameLogic!.targetableElements.OfType<Enemy>().Where(e => e is not Boss)] : [];
}
