using Ravelin.Content;
using Ravelin.Content.Resources;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Upgrades;

/// <summary>
/// The real game scene on the main menu in the second part of a mission, with the assault rifle owned and carried
/// over: a test fits its parts, by the screens or by hand, takes it in hand from the gadget bar in the fight, holds
/// on the enemy and sees every round the rifle fires.
/// </summary>
public sealed class ArmedPlay : IDisposable
{
    private readonly KitApp app;
    private readonly HashSet<Projectile> seen = new(ReferenceEqualityComparer.Instance);

    public ArmedPlay()
    {
        app = new KitApp("""{"consent": true}""");
        File.WriteAllText(Path.Combine(app.DataDirectory, "SaveData.json"), $$$"""
            {"saveVersion":"0.2","levelPack":{"overallLevel":1,"currentGameLevel":0,"levelCompletedParts":1},
             "missionGearData":{"health":0,"gadgets":["{{{WeaponRecords.Pistol}}}","{{{WeaponRecords.AssaultRifle}}}"]}}
            """);
        File.WriteAllText(Path.Combine(app.DataDirectory, "ItemData.json"), $$$"""
            {"saveVersion":"0.4","unlockedWeaponGadgets":["{{{WeaponRecords.AssaultRifle}}}"]}
            """);
        app.StartKit();
        Scenes.RegisterAll();
        Content.Physics.PhysicsSettings.Apply();
        SceneManager.Load(Scenes.Game);
        app.Run(1f);
    }

    public WeaponGadget Rifle => WeaponRecords.Load(WeaponRecords.AssaultRifle);

    public List<Projectile> Shots { get; } = [];

    public List<string> Errors => app.Errors;

    public MainMenu Menu => The.gameUI!.mainMenu!;

    public WeaponsScreen Weapons => The.gameUI!.weaponScreen!;

    public UpgradesScreen Upgrades => Weapons.upgradeScreen!;

    public void Frame() => app.Frame();

    public void Run(float seconds) => app.Run(seconds);

    public void RunUntil(Func<bool> condition) => app.RunUntil(condition);

    /// <summary>A tap on the middle of a node, which must be a button a finger can reach there.</summary>
    public void Tap(Node node)
    {
        Assert.True(node.ActiveInHierarchy, $"{node.Name} is shown");
        app.Tap(node);
    }

    /// <summary>Two taps on a node within two frames, as a quick double press gives.</summary>
    public void DoubleTap(Node node)
    {
        app.Tap(node);
        app.Tap(node);
    }

    /// <summary>The back key, down for a frame.</summary>
    public void Back()
    {
        App.Current.Feed(new InputSample(Vector2.Zero, Down: false, Back: true));
        app.Frame();
        App.Current.Feed(new InputSample(Vector2.Zero, Down: false));
        app.Frame();
    }

    /// <summary>Presses start and waits for the fight.</summary>
    public void Play()
    {
        app.RunUntil(() => Menu.startButton!.Node.Active);
        Tap(Menu.startButton!.Node.Find("Start")!);
        app.RunUntil(() => The.gameLogic!.currentGameState == GameLogic.GameState.Gameplay);
    }

    /// <summary>Starts the fight, unless a press of start has, takes the rifle from the bar and returns the rounds it came with.</summary>
    public int TakeUpRifle()
    {
        if (The.gameLogic!.currentGameState != GameLogic.GameState.Gameplay) The.gameLogic.StartGame(false);
        app.Run(4f);
        ActiveGadgetElement button = The.gameUI!.gadgets!.activeGadgets.First(slot => slot.Exists() && slot!.representingGadget == Rifle)!;
        app.Tap(button.gadgetButton.Node);
        app.Run(0.3f);
        Assert.Same(Rifle, The.player!.activeGadget);
        return The.player.shotController!.currentWeaponAmmo;
    }

    /// <summary>Holds the finger on the first enemy of the wave for a while, gathering the player's rounds.</summary>
    public void HoldFire(float seconds)
    {
        for (float t = 0f; t < seconds; t += 1f / 60f)
        {
            App.Current.Feed(new InputSample(EnemyOnScreen(), Down: true));
            app.Frame();
            foreach (Projectile shot in The.gameLogic!.projectiles)
                if (shot.ownerType == PawnType.Player && seen.Add(shot)) Shots.Add(shot);
        }
        App.Current.Feed(new InputSample(EnemyOnScreen(), Down: false));
        app.Frame();
    }

    private static Vector2 EnemyOnScreen()
    {
        var middle = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.45f);
        if (The.gameLogic?.currentStage?.CurrentWave is not { } wave || Camera.Main is not { } camera) return middle;
        foreach (IEnemy enemy in wave.enemies)
            if (enemy is Pawn { Alive: true } pawn)
            {
                Vector3 at = camera.WorldToScreenPoint(pawn.Node.Position);
                return at.Z > 0f ? new Vector2(at.X, Screen.Height * 0.45f) : middle;
            }
        return middle;
    }

    public void Dispose() => app.Dispose();
}
