using Ravelin.Content;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Bosses;

/// <summary>
/// The real game scene started on the boss stage of a mission that ends with a war machine, played with one finger
/// as a player would.
/// </summary>
public sealed class BossStage : IDisposable
{
    public const string TankMission = Content.Missions.MachineMissions.TankId, GunshipMission = Content.Missions.MachineMissions.GunshipId;
    public const string GunboatMission = Content.Missions.MachineMissions.GunboatId, WalkerMission = Content.Missions.MachineMissions.WalkerId;

    private readonly KitApp app = new("""{"consent": true}""");

    public BossStage(string missionId)
    {
        (int group, int mission) = Content.Missions.Campaign.Find(missionId);
        int bossPart = Content.Missions.Campaign.Groups[group][mission].stages.Length;
        File.WriteAllText(Path.Combine(app.DataDirectory, "SaveData.json"),
            $$$"""{"saveVersion":"0.2","levelPack":{"overallLevel":0,"currentGameLevel":{{{group}}},"currentMission":{{{mission}}},"levelCompletedParts":{{{bossPart}}}}}""");
        app.StartKit();
        Scenes.RegisterAll();
        Ravelin.Content.Physics.PhysicsSettings.Apply();
        SceneManager.Load(Scenes.Game);
        app.Frame();
    }

    public KitApp App => app;

    public Stage? Stage => The.gameLogic.Exists() ? The.gameLogic!.currentStage : null;

    public ModularBossController? Machine => Stage?.ModularBossController;

    public Player Player => The.player!;

    public static void Hold(bool down) =>
        Ravelin.Engine.App.Current.Feed(new InputSample(new Vector2(Screen.Width / 2f, Screen.Height / 2f), down));

    /// <summary>Runs until the machine has driven in and its guns are targets, closing the boss card on the way.</summary>
    public ModularBossController UntilMachineArrives()
    {
        app.RunUntil(() =>
        {
            if (The.gameUI.Exists() && The.gameUI!.bossIntroScreen is { open: true } card) card.ContinueButton();
            return Machine?.bossPawn is { IsActivated: true };
        }, maxFrames: 60 * 60);
        return Machine!;
    }

    public void Dispose() => app.Dispose();
}
