/*
 * Checks which gadgets the offer screen deals, and in what order, for a given table, number of
 * free weapon slots, override and selection mode. The constructor starts the app, resets the
 * static save data and overrides, and builds a resource manager and a screen. A test then makes
 * gadgets with the small factories and passes them to Deal, which installs the table, shuffles it
 * and asks the screen to choose. Fresh weapons are recorded in the static save data, so they must
 * be made after that reset.
 */
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Offers;

/// <summary>How the offer deals its cards from a small table of gadgets, with no character in the scene.</summary>
public sealed class GadgetChoiceTests : IDisposable
{
    private readonly KitApp app = new("""{"consent": true}""");
    private readonly ResourceManager resources;
    private readonly GadgetSelectScreen screen;

    public GadgetChoiceTests()
    {
        app.StartKit();
        // New save data replaces whatever StartKit left, so the overrides for level 0, stage 0
        // apply and no weapon counts as newly won until Gun unlocks it.
        Var.itemSaveData = new Var.ItemSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        RavelinInitializer.gadgetOfferOverrides = null;
        resources = SceneManager.Active.AddNode("Resources").AddComponent<ResourceManager>();
        // The screen is created directly, not as a component of a node, and its layout fields get
        // nodes that are not in the active scene.
        screen = new GadgetSelectScreen
        {
            continueButtonObject = new Node("Continue"),
            preselectPlayerPoint = new Node("Preview").AddComponent<UiBox>(),
            playerPoint = new Node("Character").AddComponent<UiBox>(),
            playerHolder = new Node("Holder"),
        };
    }

    public void Dispose()
    {
        // The overrides are static and would carry over into later tests.
        RavelinInitializer.gadgetOfferOverrides = null;
        app.Dispose();
    }

    private static ConsumableGadget Cash(string name) =>
        new() { Name = name, gadgetName = name, consumableType = ConsumableGadget.ConsumableType.Dollars, amount = 100 };

    private static ArmorConsumableGadget Armour(string name) =>
        new() { Name = name, gadgetName = name, consumableType = ConsumableGadget.ConsumableType.Armor, amount = 60 };

    /// <summary>A weapon won since the last mission when <paramref name="fresh"/>, else one owned from the start.</summary>
    private static WeaponGadget Gun(string name, bool fresh = false)
    {
        var gadget = new WeaponGadget { Name = name, gadgetName = name, weapon = new Weapon { Name = name + "Weapon" }, isUnlockedFromStart = !fresh };
        if (fresh) Var.itemSaveData.UnlockGadget(gadget);
        return gadget;
    }

    /// <summary>
    /// The table must be in place before the shuffled list is asked for, since that static call
    /// takes no table of its own.
    /// </summary>
    private List<Gadget> Deal(int freeSlots, params Gadget[] table)
    {
        resources.gadgets = [.. table];
        return screen.ChooseGadgets([.. GadgetSelectScreen.GetRandomizedGadgetList()], freeSlots);
    }

    [Fact]
    public void An_override_of_three_offerable_gadgets_deals_exactly_those_in_its_order()
    {
        Gadget[] table = [Cash("Cash"), Gun("Rifle"), Armour("Vest"), Cash("MoreCash")];
        // The order differs from the table's and Cash is left out, so neither the shuffle nor the
        // four free slots may influence the result.
        RavelinInitializer.gadgetOfferOverrides = [new GadgetOfferOverride { Level = 0, Stage = 0, Slots = ["Vest", "Rifle", "MoreCash"] }];
        Assert.Equal(["Vest", "Rifle", "MoreCash"], Deal(freeSlots: 4, table).Select(g => g.Name));
    }

    [Fact]
    public void Without_a_free_slot_no_weapon_is_dealt_forced_or_not_and_money_fills_the_cards()
    {
        // Rifle is forced by the override and Shotgun by being newly won, yet both must give way.
        // The three money gadgets are just enough for three cards.
        Gadget[] table = [Gun("Rifle"), Gun("Shotgun", fresh: true), Cash("Cash"), Cash("MoreCash"), Cash("MostCash")];
        RavelinInitializer.gadgetOfferOverrides = [new GadgetOfferOverride { Level = 0, Stage = 0, Slots = ["Rifle"] }];
        List<Gadget> dealt = Deal(freeSlots: 0, table);
        Assert.Equal(3, dealt.Count);
        Assert.DoesNotContain(dealt, g => g.IsWeaponOrAbility());
    }

    [Fact]
    public void Weapons_won_since_the_last_mission_lead_as_many_as_there_are_slots_and_none_is_dealt_twice()
    {
        // Five fresh weapons compete for four slots. Four cards come out, one more than the usual
        // three, and Old, Cash and Vest get none.
        WeaponGadget[] fresh = [.. Enumerable.Range(1, 5).Select(i => Gun($"New{i}", fresh: true))];
        Gadget[] table = [.. fresh, Gun("Old"), Cash("Cash"), Armour("Vest")];
        List<Gadget> dealt = Deal(freeSlots: 4, table);
        Assert.Equal(4, dealt.Count);
        Assert.All(dealt, g => Assert.Contains(g, fresh));
        Assert.Equal(dealt.Count, dealt.Distinct().Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_middle_mode_never_leads_with_money_while_something_else_is_dealt(bool withWeapon)
    {
        screen.gadgetSelectionMode = GadgetSelectScreen.GadgetSelectionMode.middleFree;
        // The deal is random, so twenty seeds are tried. Without a weapon the table is all money,
        // and the first card has to be money.
        for (int seed = 0; seed < 20; seed++)
        {
            Rng.InitState(seed);
            Gadget[] table = withWeapon ? [Cash("Cash"), Cash("MoreCash"), Gun("Rifle")] : [Cash("Cash"), Cash("MoreCash"), Cash("MostCash")];
            List<Gadget> dealt = Deal(freeSlots: 1, table);
            Assert.Equal(withWeapon, !dealt[0].IsMoney());
        }
    }

    [Fact]
    public void A_thin_table_is_padded_with_money_to_three_cards()
    {
        // Two gadgets give three cards. Two of them are money, so the remaining one is Vest and
        // the padding card counts as money.
        List<Gadget> dealt = Deal(freeSlots: 4, Cash("Cash"), Armour("Vest"));
        Assert.Equal(3, dealt.Count);
        Assert.Equal(2, dealt.Count(g => g.IsMoney()));
    }
}
