using Ravelin.Content;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Shop;

/// <summary>
/// The real game scene in the main menu of a returning player, on a wall clock that the test sets: a launch at a
/// moment of its choice. A second app on the same data folder is the player coming back, maybe after moving the
/// phone's clock.
/// </summary>
public sealed class ShopApp : IDisposable
{
    public static readonly DateTimeOffset FirstLaunch = new(2031, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly KitApp app;
    private readonly TimeProvider clockBefore;

    /// <param name="prepare">Changes to a fresh save before the launch; none opens the saves found in the folder.</param>
    public ShopApp(Action<Var.GameSaveData>? prepare = null, string? dataDirectory = null, double hoursLater = 0)
    {
        clockBefore = Device.Clock;
        Device.Clock = new LaunchClock(FirstLaunch.AddHours(hoursLater));
        app = new KitApp("""{"consent": true}""", dataDirectory);
        app.StartKit();
        Scenes.RegisterAll();
        Content.Physics.PhysicsSettings.Apply();
        if (prepare is not null)
        {
            Var.settingsSaveData = new Var.SettingsSaveData();
            Var.itemSaveData = new Var.ItemSaveData();
            Var.gameSaveData = new Var.GameSaveData();
            Var.gameSaveData.levelPack.overallLevel = 1;
            Var.gameSaveData.levelPack.currentMission = 1;
            prepare(Var.gameSaveData);
            Var.gameSaveData.Save();
        }
        SceneManager.Load(Scenes.Game);
        app.RunUntil(() => The.gameLogic.Exists() && The.gameLogic.currentGameState == GameLogic.GameState.MainMenu);
        app.Run(1f);
    }

    public string DataDirectory => app.DataDirectory;

    /// <summary>Keeps the data folder for the next launch.</summary>
    public bool KeepData { set => app.KeepData = value; }

    public static int Now => ZinKitServerTime.GetLastLiveServerTime();

    /// <summary>Server time of the first launch, in seconds.</summary>
    public static int LaunchSeconds => (int)FirstLaunch.ToUnixTimeSeconds();

    public static int Wallet => (int)Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);

    public MainMenu Menu => The.gameUI!.mainMenu!;

    public ShopScreen Shop => The.gameUI!.shopScreen!;

    public ShopBucksButton Timed => Shop.bucksButtons.Single(c => c.cardType == ShopBucksButton.CardType.FreeByPeriod);

    public ShopBucksButton ForAd => Shop.bucksButtons.Single(c => c.cardType == ShopBucksButton.CardType.FreeForAd);

    public BossRewardScreen Case => The.gameUI!.bossReward!;

    public List<string> Errors => app.Errors;

    public void Frame() => app.Frame();

    public void Run(float seconds) => app.Run(seconds);

    /// <summary>Lets a long stretch of time pass in the longest frames the game takes.</summary>
    public void Pass(float seconds)
    {
        for (float t = 0f; t < seconds - 1e-3f; t += Time.MaximumDelta) app.Frame(Time.MaximumDelta);
    }

    public void Tap(Node node) => app.Tap(node);

    /// <summary>Presses the main menu's shop button and waits until the shop takes the back key.</summary>
    public void OpenShop()
    {
        Tap(Menu.Node.FindDeep("Shop")!);
        app.RunUntil(() => Shop.opened);
    }

    /// <summary>Watches the card's ad to its end and takes the reward.</summary>
    public void WatchAd()
    {
        Tap(ForAd.watchAdButton!.Node);
        Run(3.2f);
        Tap(Objects.FindFirst<AdCard>()!.collect!.Node);
        Run(2f);
    }

    /// <summary>The back key, down for a frame.</summary>
    public void Back()
    {
        App.Current.Feed(new InputSample(Vector2.Zero, Down: false, Back: true));
        app.Frame();
        App.Current.Feed(new InputSample(Vector2.Zero, Down: false));
        app.Frame();
    }

    /// <summary>The "item" events sent, by their two texts.</summary>
    public List<string> ItemEvents() =>
        [.. app.AnalyticsLines().Where(line => line.Contains("\"item\"") && line.Contains("\"shop\""))];

    public void Dispose()
    {
        app.Dispose();
        Device.Clock = clockBefore;
    }

    /// <summary>The wall clock of a launch: it starts at a chosen moment and runs on with the game's real time.</summary>
    private sealed class LaunchClock(DateTimeOffset launch) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => launch.AddSeconds(Time.RealElapsed);
    }
}
