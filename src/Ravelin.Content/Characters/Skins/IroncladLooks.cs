/*
 * Supplies the Ironclad's three foot soldiers and three bosses as skins, along with a badge for
 * each boss. Register stores a builder under each name, and nothing is meshed until that skin is
 * looked up. A builder dresses a figure through FactionSkins, adds gear to its mesh, and passes
 * headgear separately because those pieces come loose at death. The boss looks are shared by
 * builder and badge, but a change to a hat or mask has to be made in both.
 */
using Ravelin.Content.Characters.Models;
using Ravelin.Content.Characters.Portraits;
using Ravelin.Content.Factions;

namespace Ravelin.Content.Characters.Skins;

/// <summary>
/// The Ironclad's people, the foundry's hands in hot orange and soot: hard hats and respirators, welders in aprons,
/// stokers behind welding masks, a forewoman with glowing goggles, a plated furnace guard, and the baron in a top hat.
/// </summary>
public static class IroncladLooks
{
    public const string Worker = "IroncladWorker", Welder = "IroncladWelder", Stoker = "IroncladStoker";
    public const string Forewoman = "IroncladForewoman", Guard = "IroncladGuard", Baron = "IroncladBaron";

    /// <summary>
    /// Bare names without the folder, which PawnSkins.LoadEnemy puts in front. A new soldier needs
    /// an entry here as well as a call in Register.
    /// </summary>
    public static readonly string[] Soldiers = [Worker, Welder, Stoker];

    public static readonly Paint Orange = Color.Hex("#FF7A1A");
    private static readonly Paint OrangeDeep = Color.Hex("#D85A0A");
    private static readonly Paint Soot = Color.Hex("#2B2A30");
    private static readonly Paint SootLight = Color.Hex("#4A4852");
    private static readonly Paint Ember = Color.Hex("#FFC04A");
    private static readonly Paint Leather = Color.Hex("#3E3236");
    private static readonly Paint Ash = Color.Hex("#8E8C94");
    private static readonly Paint Lips = Color.Hex("#B85A50");

    /// <summary>
    /// Must come after the paints, since static fields are set in the order they are written and
    /// Dressed reads Soot and SootLight too.
    /// </summary>
    private static readonly FigureLook ForewomanLook = Dressed(FactionSkins.Tan, Orange, Soot, Soot) with { Brows = Ash };
    /// <summary>
    /// Sets no brows, unlike the other two bosses, so FigureLook's default colour is used.
    /// </summary>
    private static readonly FigureLook GuardLook = Dressed(FactionSkins.Deep, Orange, Soot, Soot);
    private static readonly FigureLook BaronLook = Dressed(FactionSkins.Fair, Soot, Soot, Orange) with { Brows = Ash };

    public static Sprite ForewomanBadge => field ??= new BossBadge(ForewomanLook).Bun(Ash.Color).Shoulders().Head(Ash.Color)
        .Hair(Ash.Color).Lips(Lips.Color).Earrings(Ember.Color).Goggles(Soot.Color, Ember.Color).ToSprite("Forewoman badge", IroncladLogo.Mark);

    /// <summary>
    /// Takes the mask's shell paint first and its window second, the same order and colours as the
    /// mask in Register.
    /// </summary>
    public static Sprite GuardBadge => field ??= new BossBadge(GuardLook).Shoulders().Head(Soot.Color).WelderMask(Orange.Color, Soot.Color)
        .ToSprite("Guard badge", IroncladLogo.Mark);

    public static Sprite BaronBadge => field ??= new BossBadge(BaronLook).Shoulders().Head(Ash.Color, frown: 6f).Beard(Ash.Color)
        .TopHat(Soot.Color, Orange.Color).ToSprite("Baron badge", IroncladLogo.Mark);

    public static void Register()
    {
        FactionSkins.Register(Worker, () => FactionSkins.Soldier(Worker,
            FactionSkins.Figure(Worker, Dressed(FactionSkins.Brown, Orange, Orange, Soot),
                f => GearParts.Respirator(f, Soot, SootLight), f => GearParts.Holster(f, Soot)),
            [Headgear.HardHat("WorkerHardHat", Soot, Orange)]));
        // Two ornaments make two separate loose bodies on the head, each named after its mesh,
        // hence the distinct names.
        FactionSkins.Register(Welder, () => FactionSkins.Soldier(Welder,
            FactionSkins.Figure(Welder, Dressed(FactionSkins.Fair, Orange, Orange, Soot), f => GearParts.Apron(f, OrangeDeep, Soot)),
            [Headgear.Bandana("WelderBandana", OrangeDeep, Soot), Headgear.WeldingGoggles("WelderGoggles", Soot, Ember)]));
        // The olive sleeve matches the skin, so the arms look bare. The mask's paints are the
        // Guard's swapped round: a soot shell with an orange window.
        FactionSkins.Register(Stoker, () => FactionSkins.Soldier(Stoker,
            FactionSkins.Figure(Stoker, Dressed(FactionSkins.Olive, Orange, FactionSkins.Olive, Soot),
                f => GearParts.ShoulderPlates(f, Soot), f => GearParts.Holster(f, Leather)),
            [Headgear.WelderMask("StokerMask", Soot, Orange)], scale: 1.12f));
        FactionSkins.Register(Forewoman, () => FactionSkins.Boss(Forewoman,
            FactionSkins.Woman(Forewoman, ForewomanLook, Lips,
                f => GearParts.Bun(f, Ash), f => GearParts.CoatTails(f, Soot, Orange)),
            [Headgear.WeldingGoggles("ForewomanGoggles", Soot, Ember), Headgear.Earrings("ForewomanEarrings", Ember)], scale: 1.15f, male: false));
        FactionSkins.Register(Guard, () => FactionSkins.Boss(Guard,
            FactionSkins.Figure(Guard, GuardLook,
                f => GearParts.ChestRig(f, OrangeDeep, Soot), f => GearParts.ShoulderPlates(f, SootLight)),
            [Headgear.WelderMask("GuardMask", Orange, Soot)], scale: 1.35f));
        // Built with Figure, so he gets the heavier frown and no lashes or lips. The hat's top is
        // modelled at 2.21 + 0.19 = 2.40 units, which the scale of 1.2 lifts to 2.88.
        FactionSkins.Register(Baron, () => FactionSkins.Boss(Baron,
            FactionSkins.Figure(Baron, BaronLook,
                f => GearParts.Beard(f, Ash), f => GearParts.CoatTails(f, Soot, Orange), f => GearParts.Chain(f, Ember, front: 0.18f)),
            [Headgear.TopHat("BaronTopHat", Soot, Orange)], scale: 1.2f));
    }

    /// <summary>
    /// The order of the four paints matters, since all share one type and a swap would still
    /// compile. Trousers, belt, boots and soles are common to everyone here.
    /// </summary>
    private static FigureLook Dressed(Paint skin, Paint top, Paint sleeve, Paint trim) => new()
    {
        Skin = skin,
        Top = top,
        Sleeve = sleeve,
        Trim = trim,
        Trousers = Soot,
        Belt = SootLight,
        Boots = Color.Hex("#1E1D22"),
        Soles = Color.Hex("#3A3F4C"),
    };
}
