using Ravelin.Game.Tests.Screens;

namespace Ravelin.Game.Tests.Rewards;

/// <summary>
/// The game's UI and resources over a started kit, with the offer tracker on the scene and the game logic in a
/// state of the caller's choice: the screens after a mission without a world or a player.
/// </summary>
public sealed class RewardsApp : IDisposable
{
    private readonly ScreensApp app;

    public RewardsApp(int overallLevel = 1, GameLogic.GameState state = GameLogic.GameState.LevelComplete)
    {
        app = new ScreensApp(overallLevel);
        Tracker = SceneManager.Active.AddNode(nameof(OfferEventTracker)).AddComponent<OfferEventTracker>();
        RavelinInitializer.bossRewardOverrides = [];
        RavelinInitializer.bossRewardWeaponsToUnlock = [];
        Logic.currentGameState = state;
        Frame();
    }

    public GameLogic Logic => app.Logic;

    public GameUI UI => app.UI;

    public OfferEventTracker Tracker { get; }

    public BossRewardScreen Case => UI.bossReward!;

    public List<string> Errors => app.Errors;

    public void Frame() => app.Frame();

    public void Run(float seconds) => app.Run(seconds);

    public void Tap(Node node) => app.Tap(node);

    /// <summary>The analytics events of a name, by their one text.</summary>
    public List<string> Texts(string eventName) =>
        [.. app.Events().Select(line => Json.Read<EventLine>(line)!).Where(e => e.@event == eventName).Select(e => e.texts.LastOrDefault() ?? "")];

    public List<string> Events() => [.. app.Events().Select(line => Json.Read<EventLine>(line)!.@event)];

    public static T Gadget<T>(string name) where T : Gadget => (T)The.resources!.FindGadgetByName(name, false)!;

    /// <summary>Gives every owned weapon every attachment it can take, so that no reward can be an upgrade.</summary>
    public static void CompleteEveryUpgrade()
    {
        Var.ItemSaveData items = Var.itemSaveData;
        foreach (WeaponGadget weapon in The.resources!.gadgets.OfType<WeaponGadget>())
            while (items.CanUpgradeGadget(weapon, out WeaponUpgradeType kind))
            {
                if (kind == WeaponUpgradeType.Scope) items.UpgradeGadgetScope(weapon);
                else if (kind == WeaponUpgradeType.Silencer) items.UpgradeGadgetSilencer(weapon);
                else items.UpgradeGadgetMagazine(weapon);
            }
    }

    public void Dispose() => app.Dispose();

    private sealed class EventLine
    {
        public string @event = "";
        public int[] ints = [];
        public string[] texts = [];
    }
}
