/*
 * Registers builders for the Cartel's six skins and draws the badges of its three bosses. Register
 * only hands over lambdas; each one, when its skin is first looked up, makes a figure mesh through
 * FactionSkins and puts it on the rig with its headgear. Each boss's look is a static field read
 * by both its figure and its badge, so body colours agree, while gear and headgear are listed
 * separately in the two places.
 */
using Ravelin.Content.Characters.Models;
using Ravelin.Content.Characters.Portraits;
using Ravelin.Content.Factions;

namespace Ravelin.Content.Characters.Skins;

/// <summary>
/// The Cartel's people, smugglers in violet with gold: bandanas, flat caps and chains on the street, a
/// fixer in a long coat, a bare-armed giant, and the queen of it all in cream under a wide violet hat.
/// </summary>
public static class CartelLooks
{
    /// <summary>
    /// Each name is the end of the skin's asset path, as in "PawnSkins/Enemy/CartelRunner", and
    /// also names its mesh and rig.
    /// </summary>
    public const string Runner = "CartelRunner", Shooter = "CartelShooter", Bruiser = "CartelBruiser";
    public const string Fixer = "CartelFixer", Muscle = "CartelMuscle", Queen = "CartelQueen";

    /// <summary>Its soldiers on foot, the rank and file first.</summary>
    public static readonly string[] Soldiers = [Runner, Shooter, Bruiser];

    public static readonly Paint Violet = Color.Hex("#9B4DE0");
    private static readonly Paint VioletLight = Color.Hex("#AE66EC");
    private static readonly Paint VioletDark = Color.Hex("#5E2A94");
    private static readonly Paint Gold = Color.Hex("#FFC533");
    private static readonly Paint Cream = Color.Hex("#F2EEE4");
    private static readonly Paint Denim = Color.Hex("#3A3448");
    private static readonly Paint Leather = Color.Hex("#5A3A28");
    private static readonly Paint Hair = Color.Hex("#2A1E1A");
    private static readonly Paint Lips = Color.Hex("#B8485A");

    /// <summary>
    /// Static fields initialise from top to bottom, so the looks must stay below the paints that
    /// they and Dressed read; placed above, they would copy unset values.
    /// </summary>
    private static readonly FigureLook FixerLook = Dressed(FactionSkins.Olive, Violet, Violet, Gold) with { Brows = Hair };
    private static readonly FigureLook MuscleLook = Dressed(FactionSkins.Deep, Violet, FactionSkins.Deep, Gold) with { Brows = Hair };
    /// <summary>
    /// Dressed gives denim trousers, so the cream ones are set on the copy that the with expression
    /// makes.
    /// </summary>
    private static readonly FigureLook QueenLook = Dressed(FactionSkins.Fair, Cream, Cream, Violet) with { Trousers = Cream, Brows = Hair };

    public static Sprite FixerBadge => field ??= new BossBadge(FixerLook).Bun(Hair.Color).Shoulders().Head(Hair.Color).Hair(Hair.Color)
        .Lips(Lips.Color).Earrings(Gold.Color).Shades(UiPalette.Ink).ToSprite("Fixer badge", CartelLogo.Mark);

    /// <summary>
    /// Drawn on first read and kept. The frown belongs to the badge alone, as the mesh gets a fixed
    /// tilt of 16 from FactionSkins.Figure.
    /// </summary>
    public static Sprite MuscleBadge => field ??= new BossBadge(MuscleLook).Shoulders().Head(Hair.Color, frown: 7f).Beard(Hair.Color)
        .Bandana(Violet.Color, Gold.Color).ToSprite("Muscle badge", CartelLogo.Mark);

    public static Sprite QueenBadge => field ??= new BossBadge(QueenLook).Bun(Hair.Color).Shoulders().Head(Hair.Color, frown: 2f)
        .Hair(Hair.Color).Lips(Lips.Color).Earrings(Gold.Color).Fedora(Violet.Color, Gold.Color).ToSprite("Queen badge", CartelLogo.Mark);

    public static void Register()
    {
        FactionSkins.Register(Runner, () => FactionSkins.Soldier(Runner,
            FactionSkins.Figure(Runner, Dressed(FactionSkins.Olive, Violet, VioletLight, VioletDark),
                f => GearParts.Scarf(f, VioletDark), f => GearParts.Holster(f, Leather)),
            [Headgear.Bandana("RunnerBandana", Gold, VioletDark)]));
        FactionSkins.Register(Shooter, () => FactionSkins.Soldier(Shooter,
            FactionSkins.Figure(Shooter, Dressed(FactionSkins.Brown, Violet, Violet, Gold), f => GearParts.Chain(f, Gold)),
            [Headgear.FlatCap("ShooterCap", VioletDark, Gold), SkinParts.Shades]));
        // Passing the skin tone as the sleeve paint leaves the arms bare. The scale is set on the
        // root, so headgear grows along with the body: 2 units times 1.12 stands 2.24 tall.
        FactionSkins.Register(Bruiser, () => FactionSkins.Soldier(Bruiser,
            FactionSkins.Figure(Bruiser, Dressed(FactionSkins.Tan, Violet, FactionSkins.Tan, VioletDark),
                f => GearParts.Chain(f, Gold), f => GearParts.Holster(f, Leather)),
            [SkinParts.Shades, Headgear.Bandana("BruiserBandana", VioletDark, Gold)], scale: 1.12f));
        // Woman shapes only the face, so male: false must be passed as well; left out, the skin
        // would be marked male.
        FactionSkins.Register(Fixer, () => FactionSkins.Boss(Fixer,
            FactionSkins.Woman(Fixer, FixerLook, Lips,
                f => GearParts.Bun(f, Hair), f => GearParts.CoatTails(f, Violet, Gold)),
            [SkinParts.Shades, Headgear.Earrings("FixerEarrings", Gold)], scale: 1.15f, male: false));
        FactionSkins.Register(Muscle, () => FactionSkins.Boss(Muscle,
            FactionSkins.Figure(Muscle, MuscleLook,
                f => GearParts.Beard(f, Hair), f => GearParts.Chain(f, Gold), f => GearParts.ShoulderPlates(f, Gold)),
            [Headgear.Bandana("MuscleBandana", Violet, Gold)], scale: 1.35f));
        FactionSkins.Register(Queen, () => FactionSkins.Boss(Queen,
            FactionSkins.Woman(Queen, QueenLook, Lips,
                f => GearParts.Bun(f, Hair), f => GearParts.CoatTails(f, Cream, Violet), f => GearParts.Chain(f, Gold, front: 0.18f)),
            [SkinParts.Fedora(Violet, Gold), Headgear.Earrings("QueenEarrings", Gold)], scale: 1.2f, male: false));
    }

    /// <summary>
    /// Makes a look only, unlike the method of the same name in FactionSkins, which builds the
    /// mesh. Brows are not set here, so a look without its own keeps FigureLook's default.
    /// </summary>
    private static FigureLook Dressed(Paint skin, Paint top, Paint sleeve, Paint trim) => new()
    {
        Skin = skin,
        Top = top,
        Sleeve = sleeve,
        Trim = trim,
        Trousers = Denim,
        Belt = Leather,
        Boots = Color.Hex("#2A2530"),
        Soles = Color.Hex("#1B2030"),
    };
}
