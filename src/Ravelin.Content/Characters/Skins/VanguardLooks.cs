/*
 * Registers the Vanguard's figures with FactionSkins by name and draws the badges of its three
 * leaders. Register pairs each name with a lambda that assembles a figure from a FigureLook, worn
 * gear and headgear. Dressed gives the looks their common trousers, belt, boots and soles. The
 * leaders' looks are static fields because figure and badge both read them, so a colour changed
 * there shows in both, while the soldiers' looks are made inside their lambdas.
 */
using Ravelin.Content.Characters.Models;
using Ravelin.Content.Characters.Portraits;
using Ravelin.Content.Factions;

namespace Ravelin.Content.Characters.Skins;

/// <summary>
/// The Vanguard's people, mercenaries dressed for the snow in teal over white: goggles and fur, packs and plates, a
/// captain who reads the wind, a bearded breacher in a fur hat, and the colonel in a long white coat.
/// </summary>
public static class VanguardLooks
{
    /// <summary>
    /// Each constant serves as the registration key, the name given to Soldier or Boss and the
    /// figure's name, so the three cannot drift apart.
    /// </summary>
    public const string Rifleman = "VanguardRifleman", Scout = "VanguardScout", Heavy = "VanguardHeavy";
    public const string Captain = "VanguardCaptain", Breacher = "VanguardBreacher", Colonel = "VanguardColonel";

    /// <summary>
    /// Holds the rank and file; the captain, breacher and colonel go through Boss and stay out of
    /// it. Readonly fixes the reference and not the elements, so readers of this shared array must
    /// not write to it.
    /// </summary>
    public static readonly string[] Soldiers = [Rifleman, Scout, Heavy];

    public static readonly Paint Teal = Color.Hex("#14B3A8");
    private static readonly Paint TealDark = Color.Hex("#0B7C75");
    private static readonly Paint Snow = Color.Hex("#EEF3F6");
    private static readonly Paint Fur = Color.Hex("#F7F2E6");
    private static readonly Paint Slate = Color.Hex("#3E4A5C");
    private static readonly Paint Ice = Color.Hex("#9FE8F2");
    private static readonly Paint Gold = Color.Hex("#FFC533");
    private static readonly Paint Beard = Color.Hex("#6B4428");
    private static readonly Paint Grey = Color.Hex("#B9BCC4");
    private static readonly Paint Platinum = Color.Hex("#EDE4C8");
    private static readonly Paint Lips = Color.Hex("#C8606A");

    /// <summary>
    /// Static fields are initialised from top to bottom, so these looks must stay below the paints:
    /// Dressed reads Slate, which would still be unset if they ran first. Brows are added
    /// afterwards because Dressed does not set them, and they match the hair or beard.
    /// </summary>
    private static readonly FigureLook CaptainLook = Dressed(FactionSkins.Fair, Teal, Snow, Fur) with { Brows = Platinum };
    private static readonly FigureLook BreacherLook = Dressed(FactionSkins.Tan, Teal, Slate, Slate) with { Brows = Beard };
    private static readonly FigureLook ColonelLook = Dressed(FactionSkins.Tan, Snow, Snow, Teal) with { Brows = Grey };

    /// <summary>
    /// Built on first read and then kept. Headgear is not part of the look, so its colours are
    /// given here and again in Register: a new beanie colour must be changed in both places.
    /// </summary>
    public static Sprite CaptainBadge => field ??= new BossBadge(CaptainLook).Bun(Platinum.Color).Shoulders().Head(Platinum.Color)
        .Lips(Lips.Color).Beanie(Snow.Color, Slate.Color).Goggles(Slate.Color, Ice.Color, up: true).ToSprite("Captain badge", VanguardLogo.Mark);

    public static Sprite BreacherBadge => field ??= new BossBadge(BreacherLook).Shoulders().Head(Beard.Color, frown: 7f).Beard(Beard.Color)
        .FurHat(Slate.Color, Fur.Color).ToSprite("Breacher badge", VanguardLogo.Mark);

    public static Sprite ColonelBadge => field ??= new BossBadge(ColonelLook).Shoulders().Head(Grey.Color).Beard(Grey.Color)
        .Shades(UiPalette.Ink).OfficerCap(Snow.Color, Teal.Color, Gold.Color).ToSprite("Colonel badge", VanguardLogo.Mark);

    /// <summary>
    /// Soldiers go through Soldier and leaders through Boss. Size helps tell them apart: the heavy
    /// stands at 1.12, the captain at 1.15, the colonel at 1.2 and the breacher at 1.35, while the
    /// rifleman and scout pass no scale.
    /// </summary>
    public static void Register()
    {
        FactionSkins.Register(Rifleman, () => FactionSkins.Soldier(Rifleman,
            FactionSkins.Figure(Rifleman, Dressed(FactionSkins.Fair, Teal, Teal, Slate),
                f => GearParts.ChestRig(f, TealDark, Slate), f => GearParts.FurCollar(f, Fur), f => GearParts.Scarf(f, Slate)),
            [Headgear.GogglesOnBeanie("RiflemanBeanie", TealDark, Slate, Ice)]));
        FactionSkins.Register(Scout, () => FactionSkins.Soldier(Scout,
            FactionSkins.Figure(Scout, Dressed(FactionSkins.Brown, Teal, Snow, Slate),
                f => GearParts.Pack(f, Slate, TealDark, Snow), f => GearParts.Holster(f, Slate)),
            [Headgear.FurHat("ScoutFurHat", Teal, Fur)]));
        FactionSkins.Register(Heavy, () => FactionSkins.Soldier(Heavy,
            FactionSkins.Figure(Heavy, Dressed(FactionSkins.Olive, Teal, Teal, Slate),
                f => GearParts.ChestRig(f, TealDark, Slate), f => GearParts.ShoulderPlates(f, Snow)),
            [Headgear.VisorHelmet("HeavyVisorHelmet", Snow, Slate)], scale: 1.12f));
        FactionSkins.Register(Captain, () => FactionSkins.Boss(Captain,
            FactionSkins.Woman(Captain, CaptainLook, Lips,
                f => GearParts.Bun(f, Platinum), f => GearParts.FurCollar(f, Fur), f => GearParts.CoatTails(f, Teal, Snow)),
            [Headgear.GogglesOnBeanie("CaptainBeanie", Snow, Slate, Ice)], scale: 1.15f, male: false));
        FactionSkins.Register(Breacher, () => FactionSkins.Boss(Breacher,
            FactionSkins.Figure(Breacher, BreacherLook,
                f => GearParts.Beard(f, Beard), f => GearParts.ChestRig(f, Snow, Slate), f => GearParts.ShoulderPlates(f, Snow),
                f => GearParts.FurCollar(f, Fur)),
            [Headgear.FurHat("BreacherFurHat", Slate, Fur)], scale: 1.35f));
        // The coat tails take Snow then Teal, the reverse of the captain's, in keeping with a look
        // whose top is white and trim teal.
        FactionSkins.Register(Colonel, () => FactionSkins.Boss(Colonel,
            FactionSkins.Figure(Colonel, ColonelLook,
                f => GearParts.Beard(f, Grey), f => GearParts.CoatTails(f, Snow, Teal), f => FaceParts.Sash(f, Teal, roll: -35f, width: 0.09f, front: 0.18f)),
            [Headgear.OfficerCap("ColonelCap", Snow, Teal, Gold), SkinParts.Shades], scale: 1.2f));
    }

    /// <summary>
    /// Starts from a new FigureLook, not from SoldierModel.Look as the Syndicate's do, so whatever
    /// is not set here keeps FigureLook's own default and changes to the soldier model do not reach
    /// the Vanguard.
    /// </summary>
    private static FigureLook Dressed(Paint skin, Paint top, Paint sleeve, Paint trim) => new()
    {
        Skin = skin,
        Top = top,
        Sleeve = sleeve,
        Trim = trim,
        Trousers = Color.Hex("#D9E1E8"),
        Belt = Slate,
        Boots = Slate,
        Soles = Color.Hex("#1B2030"),
    };
}
