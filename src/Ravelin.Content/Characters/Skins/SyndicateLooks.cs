using Ravelin.Content.Characters.Models;
using Ravelin.Content.Characters.Portraits;
using Ravelin.Content.Factions;

namespace Ravelin.Content.Characters.Skins;

/// <summary>
/// The Syndicate's two lesser bosses, each told from its head in a white suit at a glance: the street boss in a red
/// track jacket with a cap turned back and a gold chain, and the enforcer, a bald and bearded giant,
/// bare-armed in a red waistcoat with a bandolier across it.
/// </summary>
public static class SyndicateLooks
{
    public const string StreetBoss = "SyndicateStreetBoss", Enforcer = "SyndicateEnforcer";

    private static readonly Paint Red = Color.Hex("#E0303A");
    private static readonly Paint RedDark = Color.Hex("#9E1C26");
    private static readonly Paint White = Color.Hex("#F2EEE4");
    private static readonly Paint Ink = Color.Hex("#1E2129");
    private static readonly Paint Gold = Color.Hex("#FFC533");
    private static readonly Paint Hair = Color.Hex("#2A1E1A");

    /// <summary>Dressed as the soldiers are below the belt, so the street boss and the enforcer read as theirs.</summary>
    private static readonly FigureLook StreetBossLook = SoldierModel.Look with
    {
        Skin = FactionSkins.Olive,
        Top = Red,
        Sleeve = Red,
        Trim = White,
        Brows = Hair,
    };

    private static readonly FigureLook EnforcerLook = SoldierModel.Look with
    {
        Skin = FactionSkins.Brown,
        Top = Red,
        Sleeve = FactionSkins.Brown,
        Trim = RedDark,
        Brows = Hair,
    };

    public static Sprite StreetBossBadge => field ??= new BossBadge(StreetBossLook).Shoulders().Head(Hair.Color, frown: 5f)
        .BackwardsCap(Ink.Color, Red.Color).Earrings(Gold.Color).ToSprite("Street boss badge", SyndicateLogo.Mark);

    public static Sprite EnforcerBadge => field ??= new BossBadge(EnforcerLook).Shoulders().Head(Hair.Color, frown: 8f)
        .Beard(Hair.Color).Shades(UiPalette.Ink).ToSprite("Enforcer badge", SyndicateLogo.Mark);

    public static void Register()
    {
        FactionSkins.Register(StreetBoss, () => FactionSkins.Boss(StreetBoss,
            FactionSkins.Figure(StreetBoss, StreetBossLook, f => GearParts.Chain(f, Gold), f => GearParts.Holster(f, Ink)),
            [Headgear.BackwardsCap("StreetBossCap", Ink, Red), Headgear.Earrings("StreetBossEarrings", Gold)], scale: 1.15f));
        FactionSkins.Register(Enforcer, () => FactionSkins.Boss(Enforcer,
            FactionSkins.Figure(Enforcer, EnforcerLook,
                f => GearParts.Beard(f, Hair), f => GearParts.ShoulderPlates(f, RedDark), f => GearParts.Holster(f, Ink),
                f => FaceParts.Sash(f, Ink, roll: 35f, width: 0.08f, front: 0.18f)),
            [SkinParts.Shades], scale: 1.35f));
    }
}
