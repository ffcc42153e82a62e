/*
 * Checks how ResourceManager combines its skin and gadget tables with the save data in Var to
 * answer which skin is worn, which to offer, whether something is new and which gadgets are owned.
 * The tests share four skins: Rookie is owned from the start, Scout and Commando have to be
 * bought, and Ghost is still coming soon. The save data is static, so the constructor puts in
 * fresh records before each test and Dispose does so again afterwards.
 */
namespace Ravelin.Game.Tests.Resources;

/// <summary>The questions about skins and gadgets that read the tables with the saved records.</summary>
public sealed class SkinQueryTests : IDisposable
{
    private readonly PlayerSkinData rookie = Skin("Rookie", 0, unlocked: true);
    private readonly PlayerSkinData scout = Skin("Scout", 300);
    /// <summary>
    /// Ghost is the cheapest of the priced skins, so when it is not offered the reason is the
    /// coming-soon mark and not the wallet.
    /// </summary>
    private readonly PlayerSkinData ghost = Skin("Ghost", 100, comingSoon: true);
    private readonly PlayerSkinData commando = Skin("Commando", 800);
    private readonly ResourceManager resources;

    public SkinQueryTests()
    {
        RavelinInitializer.ResetGatheredRecords();
        Var.gameSaveData = new Var.GameSaveData();
        Var.itemSaveData = new Var.ItemSaveData();
        resources = new ResourceManager { playerSkins = [rookie, scout, ghost, commando] };
    }

    public void Dispose()
    {
        RavelinInitializer.ResetGatheredRecords();
        Var.gameSaveData = new Var.GameSaveData();
        Var.itemSaveData = new Var.ItemSaveData();
    }

    [Fact]
    public void The_current_skin_is_the_saved_one_while_owned_else_the_first_owned_else_the_first()
    {
        // The saved name alone is not enough: Commando is not owned yet, so the first owned skin,
        // Rookie, is returned.
        Var.itemSaveData.currentPlayerSkinName = "Commando";
        Assert.Same(rookie, resources.GetCurrentPlayerSkinData());

        Var.itemSaveData.unlockedPlayerSkins.Add("Commando");
        Assert.Same(commando, resources.GetCurrentPlayerSkinData());

        // Neither of these two is owned, so the first in the table is returned; an empty table
        // gives null.
        resources.playerSkins = [scout, ghost];
        Assert.Same(scout, resources.GetCurrentPlayerSkinData());
        resources.playerSkins = [];
        Assert.Null(resources.GetCurrentPlayerSkinData());
    }

    /// <summary>
    /// With 500, Scout at 300 is the last that can be paid for; with 900 it is Commando at 800;
    /// with 200 only Ghost is within reach, and it is coming soon. The last two rows have money
    /// enough but fail on the level or on the mission not being complete.
    /// </summary>
    [Theory]
    [InlineData(3, 500, true, "Scout")]
    [InlineData(3, 900, true, "Commando")]
    [InlineData(3, 200, true, null)]
    [InlineData(4, 900, true, null)]
    [InlineData(3, 900, false, null)]
    public void The_offer_after_a_mission_is_the_last_affordable_skin_not_owned_nor_coming_soon_on_an_offer_level(
        int overallLevel, double wallet, bool levelComplete, string? offered)
    {
        RavelinInitializer.quorinOfferRhytm = [2, 3, 2];
        Var.gameSaveData.levelPack.overallLevel = overallLevel;
        Var.gameSaveData.AddCurrency(Var.CurrencyType.Dollars, wallet);

        Assert.Equal(offered, resources.GetPlayerSkinOffer(levelComplete)?.Name);
    }

    [Fact]
    public void A_new_skin_mark_waits_only_for_an_unseen_skin_that_is_not_coming_soon()
    {
        // Commando and Ghost are still unseen here, and only Commando counts. Once it is clicked,
        // Ghost is the only one left and raises no mark.
        Var.itemSaveData.clickedPlayerSkins.AddRange(["Rookie", "Scout"]);
        Assert.True(resources.CheckIfNewClickableSkin());

        Var.itemSaveData.clickedPlayerSkins.Add("Commando");
        Assert.False(resources.CheckIfNewClickableSkin());
    }

    [Fact]
    public void Gadgets_are_filtered_by_ownership_in_table_order()
    {
        WeaponGadget owned = Weapon("Shotgun"), locked = Weapon("Sniper"), fromStart = Weapon("Pistol");
        fromStart.isUnlockedFromStart = true;
        var money = new ConsumableGadget { Name = "Money" };
        // The locked weapon stands first, so the expected lists show that filtering keeps table
        // order. Money counts as owned although it was never unlocked.
        resources.gadgets = [locked, money, owned, fromStart];
        Var.itemSaveData.UnlockGadget(owned);

        Assert.Equal([money, owned, fromStart], resources.GetFilteredGadgets(true));
        Assert.Equal([locked], resources.GetFilteredGadgets(false));
    }

    private static PlayerSkinData Skin(string name, double price, bool unlocked = false, bool comingSoon = false) => new()
    {
        Name = name,
        price = new Var.Currency(Var.CurrencyType.Dollars, price),
        isUnlockedFromStart = unlocked,
        isComingSoon = comingSoon,
    };

    private static WeaponGadget Weapon(string name) => new() { Name = name + "Gadget", weapon = new Weapon { Name = name } };
}
